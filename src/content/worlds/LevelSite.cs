namespace Halvorine.Content;

/// <summary>A level laid out and dressed: all that its nodes are then built from.</summary>
public sealed class LevelSite
{
    const float HostageRoom = 1.3f;
    const float SpawnSpacing = 1.3f;
    const int SpawnTries = 400;

    public LevelSite(StagePlan stage, LevelPlan plan)
    {
        (Stage, Plan) = (stage, plan);
        Route = new RouteLayout(plan, WorldTheme.All[stage.World]);
        Fairway = new Fairway(plan.Seed % 2 == 0 ? 1 : -1);
        KeepRoom();
        foreach (Leg leg in Route.Legs)
            if (leg.Plot is { } plot && leg.Piece != Piece.Checkpoint)
                new PlotDresser(plot).DressPlace(leg.Plan.Cover, Route.Theme.Lamp);
        Surroundings = new Surroundings(Route, Fairway.Room);
    }

    public StagePlan Stage { get; }
    public LevelPlan Plan { get; }
    public RouteLayout Route { get; }
    public Fairway Fairway { get; }
    public Surroundings Surroundings { get; }

    /// <summary>Where the hostage waits, beside the lane and facing the way in.</summary>
    public Gateway? HostageSpot =>
        Plan.Type == LvlType.hostage ? new Gateway(Route.Arena!.Middle.At(Fairway.Side * 2, 0, 1), 180) : null;

    /// <summary>Free places on a plot where enemies appear, well away from where the soldier will be.</summary>
    public List<Vector3> SpawnPoints(Plot plot, int count)
    {
        var scatter = new Scatter(plot.Seed + count);
        bool isArena = plot == Route.Arena;
        Vector3 soldier = isArena ? plot.Centre : plot.Entry.Position;
        float distance = isArena ? plot.Size.X * .33f : plot.Size.Y * .42f;
        List<Stretch> taken =
        [
            .. plot.Props.Where(placed => placed.Prop.Solid is not null).Select(placed => placed.Footprint),
        ];
        List<Vector3> points = [];
        for (int i = 0; i < SpawnTries && points.Count < count; i++)
        {
            Vector3 point = plot.AnyPoint(scatter);
            if (
                plot.Floor.Depth(point) < 1.1f
                || point.DistanceTo(soldier) < distance
                || point.DistanceTo(plot.Entry.Position) < 5
                || Stretch.Nearest(taken, point) < .7f
            )
                continue;
            points.Add(point);
            taken.Add(new Stretch(point, SpawnSpacing - .7f));
        }
        return points;
    }

    void KeepRoom()
    {
        if (Route.Arena is { } arena)
            arena.Taken.Add(new Stretch(arena.Centre, 2.6f));
        if (HostageSpot is { } hostage)
            Route.Arena!.Taken.Add(new Stretch(hostage.Position, HostageRoom));
    }
}
