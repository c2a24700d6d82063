/*
 * Has the bot play campaign levels and counts the wins, losses and errors. Without a stage, Run
 * starts one child process per stage and adds up the tallies read from their reports; with one,
 * TourStage plays the levels in this process, one after another. TourLevel gives each level its
 * own driver and bot, and Fight decides the result. Tally is both the report of this command and
 * what a parent reads back, so a change to its shape affects both.
 */
using System.CommandLine;
using System.Text.Json;

namespace Halvorine.Workbench;

/// <summary>The bot walks every level to its end, with its health topped up.</summary>
sealed class TourCommand : WorkbenchCommand
{
    readonly Option<int?> stage = new("--stage") { Description = "Only this stage." };
    readonly Option<int?> level = new("--level") { Description = "Only this level of the stage." };
    readonly Option<string> shots = new("--shots") { Description = "A folder for three pictures of each level." };

    public TourCommand()
        : base("tour", "Walks every level to its end.")
    {
        Add(stage);
        Add(level);
        Add(shots);
    }

    protected override (object, bool) Run(ParseResult arguments, DriverOptions options)
    {
        // All tokens are handed on, so a level or picture folder given without a stage applies to
        // every stage. The children get a stage added and so take the first branch.
        var tally = arguments.GetValue(stage) is { } only
            ? TourStage(only, arguments.GetValue(level), arguments.GetValue(shots), options)
            : TourInParallel([.. arguments.Tokens.Select(token => token.Value)]);
        // Both tests count: a child without a report adds 0 levels and 0 wins, which would pass as
        // all won but for its error.
        return (tally, tally.Won == tally.Levels && tally.Errors == 0);
    }

    // The game is full of statics, so each stage gets a process of its own.
    static Tally TourInParallel(string[] arguments) =>
        Enumerable
            .Range(0, Campaign.Plans.Count)
            .AsParallel()
            .WithMergeOptions(ParallelMergeOptions.NotBuffered)
            .Select(stage => RunProcess([.. arguments, "--stage", $"{stage}"]))
            .Aggregate(new Tally(0, 0, 0), (sum, part) => sum + part);

    static Tally RunProcess(string[] arguments) =>
        OwnProcess.Run(arguments).Report is { } report
            ? JsonSerializer.Deserialize<Tally>(report, JsonSerializerOptions.Web)
            : new(0, 0, Errors: 1);

    static Tally TourStage(int stage, int? only, string? folder, DriverOptions options)
    {
        var tally = new Tally(0, 0, 0);
        foreach (var level in only is { } one ? [one] : Enumerable.Range(0, Campaign.Plans[stage].Levels.Length))
            try
            {
                // If TourLevel throws, nothing has been added yet, so the catch counts the level
                // just once. One won, one lost and one thrown give 3 levels, 1 won, 1 error.
                tally += new Tally(1, TourLevel(stage, level, folder, options) ? 1 : 0, 0);
            }
            catch (Exception exception)
            {
                Console.WriteLine($"stage {stage} level {level}: {exception}");
                tally += new Tally(1, 0, Errors: 1);
            }
        return tally;
    }

    static bool TourLevel(int stage, int level, string? folder, DriverOptions options)
    {
        using var game = GameDriver.InLevel(
            stage,
            level,
            options with
            {
                DataFolder = LevelFolder(options, stage, level),
            }
        );
        var bot = new Bot(game);
        var began = game.Elapsed;
        bot.Playing += GameDriver.TopUpHealth;
        if (folder is not null)
            bot.Playing += new Photographer(
                game,
                Path.Combine(Directory.CreateDirectory(folder).FullName, $"{stage:D2}-{level}")
            ).Step;

        var won = bot.Fight();
        // Damage is a share of full health and can pass 100%, since health is topped up on the
        // way: 250 taken with a maximum of 100 prints as 250%.
        Console.WriteLine(
            $"stage {stage} level {level}: {(won ? "won" : "lost")} in {game.Elapsed - began:F0} s, {SessionData.data.TotalEnemyDown} enemies, damage {SessionData.data.DamageReceived / MainPlayer.Instance.HealthMax:P0}"
        );
        return won;
    }

    // Every level starts from saves of its own: levels that shared one folder would write it at once, or each start
    // from what the last one left.
    static string? LevelFolder(DriverOptions options, int stage, int level) =>
        options.DataFolder is { } shared ? Path.Combine(shared, $"{stage:D2}-{level}") : null;

    readonly record struct Tally(int Levels, int Won, int Errors)
    {
        public static Tally operator +(Tally a, Tally b) =>
            new(a.Levels + b.Levels, a.Won + b.Won, a.Errors + b.Errors);
    }

    /// <summary>Pictures a level's arrival, its first fight and a later one.</summary>
    sealed class Photographer(GameDriver game, string name)
    {
        // The quickest boss falls soon after.
        const float LateShot = 13;

        readonly double began = game.Elapsed;
        int taken;

        public void Step()
        {
            // Having no target gives null, which is not equal to false, so it counts as not
            // fighting, just as a dead target does.
            var (time, isFighting) = (game.Elapsed - began, ControlPlayer.Instance.MyTarget?.IsDead() == false);
            // The count of pictures taken picks the next condition, so they come in order and end
            // after three. The last also waits for the level's final part: with 3 parts, an index
            // of 2.
            var isDue = taken switch
            {
                0 => time > 3.5,
                1 => time > 9 && isFighting,
                2 => time > LateShot
                    && isFighting
                    && SessionData.data.CurrentLvlPart + 1 >= SessionData.data.MaxLvlParts,
                _ => false,
            };
            // The count only moves on with a picture, so one that falls due while the clock stands
            // still is tried again at the next step.
            if (isDue && Clock.Scale > 0)
                game.Screenshot($"{name}-{taken++}.png");
        }
    }
}
