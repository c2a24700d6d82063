using System.CommandLine;
using System.Text.Json;

namespace Halvorine.Workbench;

/// <summary>
/// How hard the campaign grows for a player who upgrades only where the tutorial leads: the damage of each level and
/// the time that each boss stands.
/// </summary>
sealed class CurveCommand : WorkbenchCommand
{
    // No level may cost more than twice the one before it, and no boss may fall sooner.
    const double SteepestStep = 2;
    const double QuickestBoss = 15;

    static readonly string[] Styles = ["expert"];

    readonly Option<string> style = new("--style") { Description = "Only this way of playing." };
    readonly Option<int?> levels = new("--levels") { Description = "Stop after so many levels of the main mode." };

    public CurveCommand()
        : base("curve", "Plays the main mode, upgrading only as shown, and measures each level.")
    {
        style.AcceptOnlyFromAmong(Styles);
        Add(style);
        Add(levels);
    }

    protected override (object, bool) Run(ParseResult arguments, DriverOptions options)
    {
        var curve = arguments.GetValue(style) is { } only
            ? Curve.Play(only, arguments.GetValue(levels), options)
            : Curve.Join(
                Styles
                    .AsParallel()
                    .AsOrdered()
                    .Select(each => RunProcess([.. arguments.Tokens.Select(token => token.Value), "--style", each]))
            );
        var passed =
            curve.Won == curve.Levels
            && curve.WorstStep <= SteepestStep
            && curve.ShortestBossS >= QuickestBoss
            && curve.Errors == 0;
        return (curve, passed);
    }

    // The game is full of statics, so each style gets a process of its own.
    static Curve RunProcess(string[] arguments) =>
        OwnProcess.Run(arguments).Report is { } report
        && JsonSerializer.Deserialize<Curve>(report, Curve.Format) is { Styles: not null } curve
            ? curve
            : new([], 0, 0, double.PositiveInfinity, 0, Errors: 1);
}
