/*
 * Compares the campaign's levels pair by pair by route, and the stages within a world by colour
 * when pictures are available. Run gathers the route results first, then finds or takes the
 * pictures, writes sheets if asked, and combines it all into a report and a verdict. Without
 * pictures the verdict rests on the routes alone.
 */
using System.CommandLine;

namespace Halvorine.Workbench;

/// <summary>
/// How far the shipped levels differ from one another: their routes, their arenas, and the colours of the stages of
/// one world in the tour's pictures.
/// </summary>
sealed class VarietyCommand : WorkbenchCommand
{
    // Stages of a world that share more colour than this look alike.
    const double MostSharedColour = .6;

    readonly Option<DirectoryInfo> pictures = new("--pictures")
    {
        Description = "A folder of the tour's pictures, as tour --shots leaves them.",
    };
    /// <summary>
    /// Ignored when a picture folder is given.
    /// </summary>
    readonly Option<bool> tour = new("--tour")
    {
        Description = "Take the tour's pictures first, in a folder of its own.",
    };
    /// <summary>
    /// Has an effect only when there are pictures, from either of the other two options.
    /// </summary>
    readonly Option<DirectoryInfo> sheets = new("--sheets")
    {
        Description = "Lay each stage's pictures out on one sheet here.",
    };

    public VarietyCommand()
        : base("variety", "Measures how much the levels and the stages of a world differ.")
    {
        Add(pictures);
        Add(tour);
        Add(sheets);
    }

    protected override (object, bool) Run(ParseResult arguments, DriverOptions options)
    {
        // Flattens the campaign into one list, so levels are compared across stages as well as
        // within them. The indexes in the names count from 0.
        PlanShape[] plans =
        [
            .. Campaign.Plans.SelectMany((stage, s) => stage.Levels.Select((level, l) => PlanShape.Of(s, l, level))),
        ];
        var twins = Twins(plans);
        var closest = Closest(plans);
        var folder = PictureFolder(arguments);
        var colour = folder is null ? null : ColourOverlap(new TourPictures(folder));
        var sheetCount =
            folder is not null && arguments.GetValue(sheets) is { } into
                ? new TourPictures(folder).WriteSheets(Directory.CreateDirectory(into.FullName).FullName)
                : 0;
        foreach (var plan in plans.Where(twins.Contains))
            Console.WriteLine($"{plan.Name}: too like another level");
        if (colour is { } measured)
            Console.WriteLine(
                $"closest stages of a world: {measured.Pair} share {measured.Overlap:F2} of their colour"
            );

        // DistinctPlans counts levels with no twin at all, not groups of alike levels: one pair
        // among 10 levels leaves 8, not 9.
        var report = new
        {
            Plans = plans.Length,
            DistinctPlans = plans.Length - twins.Count,
            ClosestPair = new
            {
                closest.A,
                closest.B,
                Distance = Math.Round(closest.Distance, 3),
            },
            Arenas = plans.Count(plan => plan.IsArena),
            ArenasDistinct = plans.Count(plan => plan.IsArena && !twins.Contains(plan)),
            WorldColourOverlapMax = colour is { } shared ? Math.Round(shared.Overlap, 3) : (double?)null,
            Sheets = sheetCount,
        };
        // The limit is tested on the unrounded overlap, so .6004 fails although the report shows
        // .6. An empty campaign fails too, since it would otherwise pass with nothing compared.
        var passed =
            twins.Count == 0 && (colour is null || colour.Value.Overlap <= MostSharedColour) && plans.Length > 0;
        return (report, passed);
    }

    /// <summary>
    /// Marks both levels of a matching pair. The set keeps a level with several twins only once, so
    /// its size can be subtracted from the number of plans.
    /// </summary>
    static HashSet<PlanShape> Twins(PlanShape[] plans)
    {
        HashSet<PlanShape> twins = [];
        for (var i = 0; i < plans.Length; i++)
        for (var j = i + 1; j < plans.Length; j++)
            if (plans[i].IsTwinOf(plans[j]))
                twins.UnionWith([plans[i], plans[j]]);
        return twins;
    }

    /// <summary>
    /// Looks at distance alone, so its result can exceed the twin limit while twins exist: four
    /// pieces in the same order, all resized, are 4 × .5 / 4 = .5 apart yet still twins. Ties keep
    /// the first pair found, and fewer than two plans leave empty names and the largest double.
    /// </summary>
    static (string A, string B, double Distance) Closest(PlanShape[] plans)
    {
        var closest = ("", "", double.MaxValue);
        for (var i = 0; i < plans.Length; i++)
        for (var j = i + 1; j < plans.Length; j++)
            if (plans[i].DistanceTo(plans[j]) is var distance && distance < closest.Item3)
                closest = (plans[i].Name, plans[j].Name, distance);
        return closest;
    }

    /// <summary>
    /// A given folder wins over taking the tour, and a missing one throws instead of being treated
    /// as no pictures. Null means that neither option was used, which skips the colour check.
    /// </summary>
    string? PictureFolder(ParseResult arguments)
    {
        if (arguments.GetValue(pictures) is { } given)
            return given.Exists ? given.FullName : throw new DirectoryNotFoundException(given.FullName);
        if (!arguments.GetValue(tour))
            return null;
        var folder = Directory.CreateTempSubdirectory("tour-").FullName;
        // A failed tour stops the command, because a partial set of pictures could leave stages
        // out of the comparison and let it pass.
        if (!OwnProcess.Run(["tour", "--shots", folder]).Passed)
            throw new InvalidOperationException("The tour failed, so its pictures are not the whole campaign.");
        return folder;
    }

    /// <summary>
    /// Returns the highest overlap found in any world, or null when no world has two stages with
    /// pictures.
    /// </summary>
    static (string Pair, double Overlap)? ColourOverlap(TourPictures pictures)
    {
        var colours = pictures.Colours();
        (string, double)? most = null;
        // Taking only b above a compares a pair once and keeps a stage from being matched with
        // itself. Starting from -1 lets a pair with an overlap of 0 still be reported.
        foreach (var world in colours.Keys.GroupBy(stage => Campaign.Plans[stage].World))
        foreach (var a in world)
        foreach (var b in world.Where(b => b > a))
            if (colours[a].Overlap(colours[b]) is var overlap && overlap > (most?.Item2 ?? -1))
                most = ($"stages {a} and {b}", overlap);
        return most;
    }
}
