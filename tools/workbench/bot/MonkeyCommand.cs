/*
 * Lets a Monkey loose on a game for the asked minutes, from a veteran save if wanted, and reports
 * its inputs and the levels won. The verdict is a constant pass, because a failure leaves Run as
 * an exception before any report is made.
 */
using System.CommandLine;

namespace Halvorine.Workbench;

/// <summary>Random input for a long time: nothing may break, go negative or trap the player.</summary>
sealed class MonkeyCommand : WorkbenchCommand
{
    readonly Option<double> minutes = new("--minutes") { Description = "Minutes of game time.", Required = true };
    readonly Option<bool> late = new("--late") { Description = "Start from a save with every feature unlocked." };

    public MonkeyCommand()
        : base("monkey", "Taps, drags, waits and restarts at random.")
    {
        Add(minutes);
        Add(late);
    }

    protected override (object, bool) Run(ParseResult arguments, DriverOptions options)
    {
        using var game = arguments.GetValue(late)
            ? GameDriver.AtHome(options with { Save = Saves.Veteran })
            : new GameDriver(options);
        // The wins are read before play, since a save may already hold some and only the
        // difference is reported.
        var (monkey, wonBefore) = (new Monkey(game), DataProgress.data.level_total_done);
        monkey.Play(arguments.GetValue(minutes) * 60);
        return (
            new
            {
                monkey.Inputs,
                Won = DataProgress.data.level_total_done - wonBefore,
                Errors = 0,
            },
            true
        );
    }
}
