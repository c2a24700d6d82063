namespace Halvorine.Content;

/// <summary>A level laid out and dressed: all that its nodes are then built from.</summary>
public sealed class LevelSite
{
    const float HostageRoom = 1;

    /// <summary>The side of the square that a gantry's leg stands on.</summary>
    public const float GantryLegRoom = .4f;
    const float WidestSpacing = 3;
    const float TightestSpacing = 1.3f;
    const float SpawnRoom = .7f;
    const float NearestSpawn = 5;
    const int SpawnTries = 600;
    const float BarReach = 10;
    const float BarStep = .1f;
    const float BarInset = .5f;
    const float BarOverhang = .3f;
    const float BagsLength = 2;
    const float BagsOverlap = .15f;

    public LevelSite(StagePlan stage, LevelPlan plan)
    {
        (Stage, Plan) = (stage, plan);
        Route = new RouteLayout(plan, WorldTheme.Of(stage));
        Fairway = new Fairway(Route);
        foreach (Plot plot in Route.Plots)
            plot.Taken.AddRange(Posts);
        // An arena's own cover counts towards what its plan asks for.
        int built = Route.Arena is { } arena ? new PlotDresser(arena).DressArena(stage, plan.Type) : 0;
        foreach (Leg leg in Route.Legs)
            if (leg.Piece == Piece.Checkpoint)
                new PlotDresser(leg.Plot!).DressPassage(Route.Theme.Lamp);
            else if (leg.Plot is { } plot)
                new PlotDresser(plot).DressPlace(
                    Math.Max(0, leg.Plan.Cover - (plot == Route.Arena ? built : 0)),
                    Route.Theme.Lamp
                );
        if (plan.Type is LvlType.trial or LvlType.boss)
            BarTheWayOn(Route.Arena!);
        Surroundings = new Surroundings(Route, Fairway, Venue.Of(stage));
    }

    public StagePlan Stage { get; }
    public LevelPlan Plan { get; }
    public RouteLayout Route { get; }
    public Fairway Fairway { get; }
    public Surroundings Surroundings { get; }

    /// <summary>Where the hostage waits, beside the lane and facing the way in.</summary>
    public Gateway? HostageSpot =>
        Plan.Type == LvlType.hostage ? new Gateway(Route.Arena!.Middle.At(Fairway.Side * 2, 0, 1), 180) : null;

    /// <summary>What stands on a plot besides its props: the hostage, and the legs of a zip line's gantries.</summary>
    public IEnumerable<Stretch> Posts =>
        [
            .. GantryLegs,
            .. HostageSpot is { } hostage ? [new Stretch(hostage.Position, HostageRoom)] : Array.Empty<Stretch>(),
        ];

    IEnumerable<Stretch> GantryLegs =>
        from leg in Route.Legs
        where leg.Piece == Piece.ZipLine
        from gantry in (Gateway[])
            [leg.Start.Ahead(-RouteLayout.ZipLaunchInset), leg.End.Ahead(RouteLayout.ZipLandingInset)]
        from side in (int[])[-1, 1]
        select new Stretch(gantry.At(side * WorksModels.GantryHalfSpan, 0, 0), GantryLegRoom);

    /// <summary>Free places on a plot where enemies appear, well away from where the soldier will be.</summary>
    public List<Vector3> SpawnPoints(Plot plot, int count)
    {
        var scatter = new Scatter(plot.Seed + count);
        bool isArena = plot == Route.Arena;
        // A trial's enemies come from its far half, down the screen at him: those that came from behind fought him from
        // under the stick.
        bool onlyAhead = isArena && Plan.Type == LvlType.trial;
        Vector3 soldier = isArena ? plot.Centre : plot.Entry.Position;
        float distance = isArena ? plot.Size.X * .36f : plot.Entry.Position.DistanceTo(plot.Centre) * .9f;
        List<Vector3> points = [];

        bool IsFree(Vector3 point, float spacing) =>
            plot.Floor.Depth(point) > 1.1f
            && plot.Props.All(placed => placed.Prop.Solid is null || placed.DistanceTo(point) > SpawnRoom)
            && Posts.All(post => post.DistanceTo(point) > SpawnRoom)
            && points.All(other => other.DistanceTo(point) > spacing);

        for (int i = 0; i < SpawnTries && points.Count < count; i++)
        {
            Vector3 point = plot.AnyPoint(scatter);
            if (
                point.DistanceTo(soldier) > distance
                && (!onlyAhead || plot.Middle.ToLocal(point).Z > 0)
                && point.DistanceTo(plot.Entry.Position) > NearestSpawn
                && (i > SpawnTries / 2 || !IsBehindCrown(plot, point))
                && IsFree(point, Maths.Lerp(WidestSpacing, TightestSpacing, 2f * i / SpawnTries))
            )
                points.Add(point);
        }
        return points;
    }

    // A trial or a boss is fought out in its arena, and the terraces beyond are there to be seen. Open, they led a push
    // held up the screen out of the fight to the last of them, with every enemy behind him, below the picture.
    void BarTheWayOn(Plot arena)
    {
        int next = Route.Legs.FindIndex(leg => leg.Plot == arena) + 1;
        if (next >= Route.Legs.Count)
            return;
        Gateway exit = Route.Legs[next].Start;
        Plot? beyond = Route.Legs[next].Plot;
        bool IsOpen(float x) =>
            arena.Floor.Depth(exit.At(x, 0, -.4)) > 0
            && (beyond is null ? MathF.Abs(x) < Gateway.Width / 2 : beyond.Floor.Depth(exit.At(x, 0, .4)) > 0);
        float left = 0,
            right = 0;
        while (left > -BarReach && IsOpen(left - BarStep))
            left -= BarStep;
        while (right < BarReach && IsOpen(right + BarStep))
            right += BarStep;
        // Overlapping a little, and out past the opening's ends, so that no gap is left at a shoulder.
        int count = (int)MathF.Ceiling((right - left + 2 * BarOverhang) / (BagsLength - BagsOverlap));
        float spacing = BagsLength - BagsOverlap;
        var scatter = new Scatter(arena.Seed + 2);
        for (int i = 0; i < count; i++)
        {
            var spot = new Gateway(
                exit.At((left + right) / 2 + (i - (count - 1) / 2f) * spacing, 0, -BarInset),
                exit.Yaw
            );
            Placement placed = Placement.Of(Supplies.Sandbags, spot, scatter);
            arena.Props.Add(placed);
            arena.Taken.Add(placed.Footprint);
        }
    }

    // Crowns fade only for the soldier, so an enemy is better not placed behind one.
    static bool IsBehindCrown(Plot plot, Vector3 point) =>
        plot.Props.Any(placed =>
            placed.Prop.Canopy is { } crown
            && new Stretch(
                placed.Spot.Position,
                placed.Spot.Position + plot.Middle.Forward * crown.Y * .7f,
                crown.X / 2
            ).DistanceTo(point) < 0
        );
}
