using System.CommandLine;
using System.Text.Json;

namespace Halvorine.Workbench;

/// <summary>Takes every climb of the campaign from several starts, with a person's thumb, and counts the successes.</summary>
sealed class ClimbsCommand : WorkbenchCommand
{
    /// <summary>Across the way in and back from it: 4 x 2 approaches.</summary>
    static readonly float[] Across = [-0.9f, -0.3f, 0.3f, 0.9f];
    static readonly float[] Back = [0.8f, 2.2f];

    /// <summary>Along a ladder's wall, where a push straight at the wall meets it beside the ladder.</summary>
    static readonly float[] BesideTheLadder = [-2.2f, -1.3f, 1.3f, 2.2f];

    static readonly float[] FromTheWall = [0.6f, 1];

    /// <summary>Across a zip line's start, behind its gantry's legs and beside them, where a push along the ride meets a leg.</summary>
    static readonly float[] BesideTheStart = [-2.2f, -1.9f, -1.6f, 1.6f, 1.9f, 2.2f];

    static readonly float[] FromTheEdge = [1.4f, 2.4f];

    /// <summary>How a thumb that means the ride points on the screen: along it, or a little in towards the handle.</summary>
    static readonly float[] InTowardsTheHandle = [0, 20];

    /// <summary>Longer than this in one place, with the stick held, and a newcomer thinks the game has stopped answering.</summary>
    const double LongestStill = 3;

    static readonly Piece[] Climbable = [Piece.Ladder, Piece.Ledge, Piece.Traverse, Piece.ZipLine];

    readonly Option<int?> stage = new("--stage") { Description = "Only this stage." };
    readonly Option<int> framesPerSecond = new("--fps")
    {
        Description = "How many frames a second the machine draws: a slow one takes longer steps.",
        DefaultValueFactory = _ => 60,
    };
    readonly Option<BotStyle> style = new("--style")
    {
        Description = "How the thumb moves: person taps, newcomer holds it down.",
        DefaultValueFactory = _ => BotStyle.Person,
    };

    public ClimbsCommand()
        : base(
            "climbs",
            "Takes every ladder, ledge wall, traverse and zip line from several approaches, as a person would."
        )
    {
        Add(stage);
        Add(style);
        Add(framesPerSecond);
    }

    protected override (object, bool) Run(ParseResult arguments, DriverOptions options)
    {
        var thumb = arguments.GetValue(style);
        var frameTime = 1f / arguments.GetValue(framesPerSecond);
        var tally = arguments.GetValue(stage) is { } only
            ? ClimbStage(only, thumb, frameTime, options)
            : Enumerable
                .Range(0, Campaign.Plans.Count)
                .AsParallel()
                .WithMergeOptions(ParallelMergeOptions.NotBuffered)
                .Select(one => RunProcess([.. arguments.Tokens.Select(token => token.Value), "--stage", $"{one}"]))
                .Aggregate(ClimbTally.None, (sum, part) => sum + part);
        // A held stick has no timing to get wrong, so it must take every climb, never standing still for long.
        var passes =
            thumb == BotStyle.Newcomer
                ? tally.Rate == 1 && tally.Drops == 0 && tally.StillSMax <= LongestStill
                : tally.Rate >= 0.98;
        return (tally.Report(), tally.Errors == 0 && passes);
    }

    /// <summary>From before the climb; and for a newcomer, from where a person's held thumb was seen to go wrong.</summary>
    static IEnumerable<Opening> Openings(Leg leg, BotStyle thumb)
    {
        foreach (var back in Back)
        foreach (var across in Across)
            yield return new($"from {across:F1}, {back:F1} m back", leg.Start.At(across, 0, -back), leg.Start.Rotation);
        if (thumb == BotStyle.Newcomer && leg.Piece == Piece.Traverse)
            foreach (var opening in TraverseOpenings.Of(leg))
                yield return opening;
        if (thumb == BotStyle.Newcomer && leg.Piece == Piece.ZipLine)
            foreach (var opening in BesideTheZipLine(leg))
                yield return opening;
        if (thumb == BotStyle.Newcomer && leg.Piece == Piece.Ladder)
            foreach (var across in BesideTheLadder)
            foreach (var back in FromTheWall)
            {
                // A spot that the dressing beside the wall covers is no place to stand.
                var spot = leg.Start.At(across, 0, -back);
                if (!IsFree(spot))
                {
                    Console.WriteLine(
                        $"{leg.Piece} from {across:F1}, {back:F1} m back: covered by the dressing, not tried"
                    );
                    continue;
                }
                yield return new(
                    $"from {across:F1}, {back:F1} m back, held straight at the wall",
                    spot,
                    leg.Start.Rotation,
                    Mark: leg.Start.At(across, 0, 1)
                );
            }
    }

    /// <summary>Beside the start, held along the ride as the screen shows it, or a little in from it.</summary>
    static IEnumerable<Opening> BesideTheZipLine(Leg leg)
    {
        foreach (var across in BesideTheStart)
        foreach (var back in FromTheEdge)
        {
            var spot = leg.Start.At(across, 0, -back);
            if (
                !IsFree(spot)
                || !NavWorld.Instance.TrySnap(spot, 0.3f, out var floor)
                || (floor - spot).Flat.Length() > 0.15f
            )
            {
                Console.WriteLine(
                    $"{leg.Piece} from {across:F1}, {back:F1} m back: no free floor to stand on, not tried"
                );
                continue;
            }
            foreach (var inwards in InTowardsTheHandle)
            {
                var aside = -MathF.Sign(across) * MathF.Tan(float.DegreesToRadians(inwards));
                yield return new(
                    $"from {across:F1}, {back:F1} m back, held {inwards} degrees in from the ride's line",
                    spot,
                    leg.Start.Rotation,
                    Mark: leg.Start.At(across + aside, 0, 1 - back)
                );
            }
        }
    }

    static bool IsFree(Vector3 feet) =>
        !Probe.AnyInCapsule(
            feet + Vector3.Up * (Soldier.Radius + 0.3f),
            feet + Vector3.Up * (Soldier.Height - Soldier.Radius),
            Soldier.Radius,
            LayerSet.Of(Layers.Building, Layers.Cover, Layers.Fence)
        );

    static ClimbTally RunProcess(string[] arguments) =>
        OwnProcess.Run(arguments).Report is { } report
            ? JsonSerializer.Deserialize<ClimbTally>(report, ReportFormat)!
            : ClimbTally.None with
            {
                Errors = 1,
            };

    static ClimbTally ClimbStage(int stage, BotStyle thumb, float frameTime, DriverOptions options)
    {
        var tally = ClimbTally.None;
        var levels = Campaign.Plans[stage].Levels;
        for (var level = 0; level < levels.Length; level++)
        {
            if (!levels[level].Route.Any(piece => Climbable.Contains(piece.Piece)))
                continue;
            try
            {
                tally += ClimbLevel(stage, level, thumb, frameTime, options);
            }
            catch (Exception exception)
            {
                Console.WriteLine($"stage {stage} level {level}: {exception}");
                tally += ClimbTally.None with { Errors = 1 };
            }
        }
        return tally;
    }

    static ClimbTally ClimbLevel(int stage, int level, BotStyle thumb, float frameTime, DriverOptions options)
    {
        var tally = ClimbTally.None;
        var game = GameDriver.InLevel(stage, level, options);
        var seed = options.Seed * 1000 + stage * 100 + level * 10;
        try
        {
            var legs = LevelRoute.Current!.Site.Route.Legs.Where(leg => Climbable.Contains(leg.Piece)).ToList();
            foreach (var leg in legs)
            foreach (var opening in Openings(leg, thumb).ToList())
            {
                var approach = new Approach(game, leg, opening, seed++, thumb, frameTime);
                var climbed = approach.Climbs();
                tally += ClimbTally.Of(leg.Piece, climbed, approach.Drops, approach.LongestStill);
                Console.WriteLine(
                    $"stage {stage} level {level} {leg.Piece} {opening.Name}: {(climbed ? "climbed" : $"failed, at {leg.Start.ToLocal(MainPlayer.Instance.PlayerPos)} in the piece")}{(approach.Drops > 0 ? $", {approach.Drops} drops" : "")}, still for {approach.LongestStill:F1} s at most, {approach.Seconds:F1} s in all"
                );
                // A ride taken is spent until the level is tried again.
                if (climbed && leg.Piece != Piece.ZipLine)
                    continue;

                // A soldier left hanging or lying somewhere is no start for the next try.
                game.Dispose();
                game = GameDriver.InLevel(stage, level, options);
            }
        }
        finally
        {
            game.Dispose();
        }
        return tally;
    }
}
