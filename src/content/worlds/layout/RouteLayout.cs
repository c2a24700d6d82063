namespace Halvorine.Content;

/// <summary>Lays a level's pieces end to end, from the dock at the origin towards +z.</summary>
public sealed class RouteLayout
{
    public const float WaterLevel = -1.15f;

    /// <summary>How far into its deck a checkpoint's barrier stands.</summary>
    public const float BarrierInset = 2.7f;
    public const float ElevatorLength = 3.4f;

    /// <summary>A zip line hangs this high, from a little before its gap to a little after.</summary>
    public const float ZipHeight = 3.1f;
    public const float ZipLaunchInset = 0.7f;
    public const float ZipLandingInset = 2.6f;

    const float DockLength = 5.2f;

    // An arena has only a step: on a jetty the soldier would be cornered before he was in the fight.
    const float LandingLength = 1.7f;
    const float DockRise = 0.3f;
    const float StartInset = 1.3f;
    const float WaypointInset = 1.4f;

    static readonly Vector2 CheckpointSize = new(5.6f, 6.6f);
    static readonly Vector2 FinishSize = new(7, 7);

    public RouteLayout(LevelPlan plan, WorldTheme theme)
    {
        (Plan, Theme) = (plan, theme);
        var scatter = new Scatter(plan.Seed);
        var cursor = new Gateway(V(0, -DockRise, 0), 0);
        int section = 0;
        for (int i = 0; i < plan.Route.Length; i++)
        {
            Leg leg = Lay(plan.Route[i], cursor, section, isLast: i == plan.Route.Length - 1, scatter.NextSeed());
            Legs.Add(leg);
            cursor = leg.End;
            section += leg.Piece == Piece.Checkpoint ? 1 : 0;
        }
        MarkFacedCliffs();
    }

    public LevelPlan Plan { get; }
    public WorldTheme Theme { get; }
    public List<Leg> Legs { get; } = [];

    public IEnumerable<Plot> Plots => Legs.Select(leg => leg.Plot).OfType<Plot>();

    /// <summary>The place that a hostage, boss or trial level is fought in.</summary>
    public Plot? Arena => Plan.Type == LvlType.gen ? null : Legs.First(leg => leg.Plan.Zone is not null).Plot;

    /// <summary>Where the soldier first stands. A trial opens in the thick of it.</summary>
    public Gateway Start =>
        Plan.Type switch
        {
            LvlType.gen => Legs[0].Start.Ahead(StartInset, DockRise * StartInset / DockLength),
            LvlType.trial => Arena!.Middle.Ahead(-2),
            _ => Arena!.Entry.Ahead(StartInset * 1.5),
        };

    public bool StartsAshore => Plan.InstantBegin || Plan.Type == LvlType.trial;

    public Box Bounds =>
        Plots
            .Aggregate(
                Box.Around(Legs[0].Start.Position, new Vector3(Gateway.Width)),
                (box, plot) => box.Including(plot.Floor.Bounds)
            )
            .Grown(3);

    /// <summary>
    /// A boss or a trial is fought out in its arena, from where the soldier lands: the terraces beyond it are there to
    /// be used, not walked through.
    /// </summary>
    public IEnumerable<Waypoint> Waypoints() =>
        Plan.Type is LvlType.boss or LvlType.trial
            ? [new(Arena!.Centre, Traversal.Hold, 0)]
            : Legs.Skip(Arena is null ? 0 : 1)
                .SelectMany(WaypointsOf)
                .Prepend(new Waypoint(Start.Position, Traversal.Walk, 0));

    Leg Lay(PiecePlan piece, Gateway start, int section, bool isLast, int seed)
    {
        Leg Way(float length, float rise) => new(piece, start, start.Ahead(length, rise), null, section);

        Leg Place(Ground ground, Vector2 size)
        {
            var plot = Plot.OnRoute(ground, start, size, isLast ? null : piece.Turn, seed);
            return new Leg(piece, start, isLast ? plot.Middle : plot.Exit, plot, section);
        }

        return piece.Piece switch
        {
            Piece.Dock => Way(Plan.Type == LvlType.gen ? DockLength : LandingLength, DockRise),
            Piece.Yard => Place(Theme.Yard, piece.Size),
            Piece.Platform => Place(Theme.Deck, piece.Size),
            Piece.Checkpoint => Place(Theme.Deck, CheckpointSize),
            Piece.Finish => Place(Theme.Deck, FinishSize),
            Piece.Ledge => Way(LedgeWall.Length, piece.Rise),
            Piece.Traverse => Way(LedgeTraverse.Length, LedgeTraverse.Rise),
            Piece.Elevator => Way(ElevatorLength, piece.Rise),
            _ => Way(piece.Length, piece.Rise),
        };
    }

    void MarkFacedCliffs()
    {
        for (int i = 1; i < Legs.Count; i++)
        {
            if (
                Legs[i].Plot is { } upper
                && Legs[i - 1].Piece is Piece.Ladder or Piece.Ledge or Piece.Traverse or Piece.Elevator
            )
                upper.Faced.Add(new Stretch(upper.Entry.At(-2.3, 0, 0), upper.Entry.At(2.3, 0, 0), .7f));
            if (Legs[i].Piece == Piece.Drop && Legs[i - 1].Plot is { } brink)
                brink.Faced.Add(new Stretch(brink.Exit.At(-2.3, 0, 0), brink.Exit.At(2.3, 0, 0), .7f));
        }
    }

    IEnumerable<Waypoint> WaypointsOf(Leg leg)
    {
        Waypoint To(Vector3 position, Traversal traversal = Traversal.Walk) => new(position, traversal, leg.Section);

        Vector3 beyond = leg.End.At(0, 0, WaypointInset);
        Waypoint beforeExit = To(leg.End.At(0, 0, -WaypointInset));
        return leg.Piece switch
        {
            Piece.Dock or Piece.Bridge => [To(leg.End.Position)],
            Piece.WeaponBridge => [To(leg.Middle, Traversal.Pickup), To(leg.End.Position)],
            Piece.Checkpoint => [To(leg.Start.Position), To(beforeExit.Position, Traversal.Checkpoint)],
            Piece.Ladder => [To(beyond, Traversal.Ladder)],
            Piece.Ledge => [To(beyond, Traversal.Ledge)],
            Piece.Traverse => [To(beyond, Traversal.Traverse)],
            Piece.Drop => [To(beyond, Traversal.Drop)],
            Piece.Elevator => [To(beyond, Traversal.Elevator)],
            Piece.ZipLine => [To(leg.End.At(0, 0, 2 * WaypointInset), Traversal.ZipLine)],
            _ when leg.Plot!.Gates.Length == 1 => [To(leg.Middle, TraversalInto(leg))],
            _ => [To(leg.Middle, TraversalInto(leg)), beforeExit],
        };
    }

    Traversal TraversalInto(Leg place) =>
        place.Plan.Zone is null ? Traversal.Walk
        : Plan.Type == LvlType.gen ? Traversal.Fight
        : Traversal.Hold;
}
