using System.CommandLine;
using System.Text.Json.Serialization;

namespace Halvorine.Workbench;

/// <summary>
/// Pushes a straight held stick at every small solid thing and every exit of the campaign's levels, from eight
/// directions, and times how long the soldier stands held where a straight push can get past.
/// </summary>
sealed class SnagsCommand : WorkbenchCommand
{
    const float HeldLimit = 1;

    readonly Option<int?> stage = new("--stage") { Description = "Only this stage." };

    public SnagsCommand()
        : base("snags", "Pushes a straight held stick at every prop, post, gate and narrow exit from 8 directions.")
    {
        Add(stage);
    }

    protected override (object, bool) Run(ParseResult arguments, DriverOptions options)
    {
        var tally = arguments.GetValue(stage) is { } only
            ? SnagStage(only, options)
            : OwnProcess.EachStage(
                arguments.Tokens.Select(token => token.Value),
                SnagTally.None,
                SnagTally.None with
                {
                    Errors = 1,
                },
                (sum, part) => sum + part
            );
        return (tally, tally.Errors == 0 && tally.HeldOver1s == 0);
    }

    static SnagTally SnagStage(int stage, DriverOptions options)
    {
        var tally = SnagTally.None;
        for (var level = 0; level < Campaign.Plans[stage].Levels.Length; level++)
            try
            {
                tally += SnagLevel(stage, level, options);
            }
            catch (Exception exception)
            {
                Console.WriteLine($"stage {stage} level {level}: {exception}");
                tally += SnagTally.None with { Errors = 1 };
            }
        return tally;
    }

    static SnagTally SnagLevel(int stage, int level, DriverOptions options)
    {
        var tally = SnagTally.None;
        var game = Begin(stage, level, options);
        try
        {
            var pushes = Snag.PushesIn(LevelRoute.Current!).ToList();
            for (var (next, restarts) = (0, 0); next < pushes.Count; next++)
            {
                if (pushes[next].Time(game) is not { } held)
                {
                    // Without enemies a boss or a defence may end the level: go on in a new one.
                    if (restarts++ > pushes.Count)
                        throw new InvalidOperationException("The level keeps ending.");
                    game.Dispose();
                    game = Begin(stage, level, options);
                    continue;
                }
                tally += SnagTally.Of(held, HeldLimit);
                if (held > HeldLimit)
                    Console.WriteLine($"stage {stage} level {level}: held {held:F1} s by {pushes[next]}");
            }
        }
        finally
        {
            game.Dispose();
        }
        foreach (var aside in GateWait.Asides)
            tally += WaitAtGates(stage, level, aside, options);
        Console.WriteLine($"stage {stage} level {level}: {tally.Approaches} approaches, worst {tally.WorstS:F1} s");
        return tally;
    }

    /// <summary>Each gate in its turn, in a level of its own: passing them moves the level on.</summary>
    static SnagTally WaitAtGates(int stage, int level, float aside, DriverOptions options)
    {
        var tally = SnagTally.None;
        using var game = Begin(stage, level, options);
        foreach (var (what, held) in GateWait.Waits(game, aside))
        {
            tally += SnagTally.Of(held, HeldLimit);
            if (held > HeldLimit)
                Console.WriteLine($"stage {stage} level {level}: held {held:F1} s by {what}");
        }
        return tally;
    }

    static GameDriver Begin(int stage, int level, DriverOptions options)
    {
        var game = GameDriver.InLevel(stage, level, options);
        // A boss or a trial may open with a scene or a tip to answer before he can walk.
        new Bot(game).Fight(until: () => ControlPlayer.Instance.IsActive);
        // Nobody shoots or pushes him here, nor draws his aim: only the scenery may hold him.
        EnemyManager.Instance.DestroyEnemies();
        return game;
    }

    readonly record struct SnagTally(
        int Approaches,
        [property: JsonPropertyName("held_over_1s")] int HeldOver1s,
        [property: JsonPropertyName("worst_s")] double WorstS,
        int Errors
    )
    {
        public static SnagTally None => default;

        public static SnagTally Of(double held, float limit) => new(1, held > limit ? 1 : 0, Math.Round(held, 2), 0);

        public static SnagTally operator +(SnagTally a, SnagTally b) =>
            new(
                a.Approaches + b.Approaches,
                a.HeldOver1s + b.HeldOver1s,
                Math.Max(a.WorstS, b.WorstS),
                a.Errors + b.Errors
            );
    }
}
