namespace Halvorine.Content;

/// <summary>
/// The long climb: a ladder up a pier, down over its side onto a ledge, into the inner corner, across the face of a
/// tower, round its outer corner and up. Letting go ends in the yard below, at the foot of the ladder.
/// </summary>
public static class LedgeTraverse
{
    public const float Length = 7.2f;
    public const float Rise = 6.5f;

    // The soldier lowers himself only over an edge with more than 5 units below it.
    const float PierHeight = 5.3f;
    const float Low = PierHeight - 1.2f;
    const float Half = Gateway.Width / 2;
    const float FenceHeight = Rise + 3;

    static readonly Box Yard = new(V(-4.2, -.8, 0), V(2.6, 0, Length));
    static readonly Box Pier = new(V(0, 0, 1.6), V(2.6, PierHeight, 4));
    static readonly Box Tower = new(V(-2.6, 0, 4), V(2.6, Rise, Length));

    /// <summary>In the order in which they are climbed.</summary>
    static readonly Handhold[] Holds =
    [
        // The whole of the pier's edge, since a soldier walks to it wherever he is.
        new(V(0, PierHeight, (Pier.Min.Z + Pier.Max.Z) / 2), -90, Pier.Max.Z - Pier.Min.Z, -.6f, -.1f, .4f),
        new(V(0, Low, 2.9), -90, .8f, 0),
        new(V(-.8, Low, 4), 180, .8f, 0),
        new(V(-2.3, Low, 4), 180, .7f, .23f),
        new(V(-2.6, Low, 4.55), -90, .9f, 0),
        new(V(-2.6, PierHeight, 5.8), -90, .8f, 0),
        new(V(-2.6, Rise, 5.8), -90, 1, 0),
    ];

    static readonly (Prop Prop, Vector3 Spot)[] Stores =
    [
        // Clear of where a fall from the ledges lands and of the way back to the ladder.
        (Supplies.Crate, V(-3.55, 0, 6.6)),
        (Supplies.Crate, V(1.7, Rise, 4.9)),
    ];

    /// <summary>What stands in the way of sight and shots.</summary>
    public static Box[] Blocks => [Pier, Tower];

    public static Vector3 LadderFoot => V(1, 0, Pier.Min.Z);

    /// <summary>Where the soldier goes over the side of the pier.</summary>
    public static Vector3 Brink => V(0, PierHeight, 2.8);

    public static Node[] Parts() =>
        [
            ClimbNodes.Solid(Yard, Layers.Ground),
            .. Blocks.SelectMany(ClimbNodes.Tower),
            ClimbNodes.Ladder(LadderFoot, PierHeight, Pier.Min.X, Pier.Max.X),
            PierTop(),
            AroundThePier(),
            .. Holds.Select(ClimbNodes.Ledge),
            .. Stores.Select(store =>
                ClimbNodes.Solid(
                    Box.Around(store.Spot + V(0, store.Prop.Solid!.Value.Y / 2, 0), store.Prop.Solid.Value),
                    Layers.Cover
                )
            ),
            .. ClimbNodes.Fence(
                0,
                FenceHeight,
                (-Half, -.1f),
                (Yard.Min.X, -.1f),
                (Yard.Min.X, Length),
                (Tower.Min.X, Length)
            ),
            .. ClimbNodes.Fence(0, FenceHeight, (Half, Length), (Yard.Max.X, Length), (Yard.Max.X, -.1f), (Half, -.1f)),
            .. ClimbNodes.Fence(PierHeight, 3, (0, Pier.Max.Z), (0, Pier.Min.Z)),
            .. ClimbNodes.Fence(
                Rise,
                3,
                (-Half, Length),
                (Tower.Min.X, Length),
                (Tower.Min.X, Tower.Min.Z),
                (Tower.Max.X, Tower.Min.Z)
            ),
        ];

    /// <summary>
    /// Up the screen from the ladder's top is the tower's wall, too high to climb from the pier: a push that has
    /// brought him against it is led over the side instead, where the way on goes. Only there, so that it bends no
    /// other way across the pier.
    /// </summary>
    static Node PierTop()
    {
        var volume = new Box(V(Pier.Min.X, PierHeight, Pier.Max.Z - .6), V(Pier.Max.X, PierHeight + 1, Pier.Max.Z));
        return ClimbNodes.Steering("pier-top", volume, new OverTheSide());
    }

    /// <summary>
    /// Beside the pier and along the tower's foot a push up only presses him into a corner, and the ladder stands
    /// back and aside: he is led out from beside the walls, along before the pier's face and up the ladder.
    /// </summary>
    static Node AroundThePier()
    {
        // Clear of a wall's line by more than his width, and lined up with the ladder within its rungs. Far enough
        // out that he turns to the ladder and takes it before the wall beside it would lead him round.
        const float Clear = .35f;
        const float Aside = .55f;
        const float Before = 1.1f;
        const float Lined = ClimbNodes.LinedWithLadder;
        var (low, high) = (-.5f, 1.5f);
        var foot = LadderFoot;
        var beforeTheLadder = foot with { Z = foot.Z - Before };
        var pastThePier = V(Pier.Min.X - Aside, 0, Pier.Min.Z - Before);
        var pastTheTower = V(Tower.Min.X - Aside, 0, Tower.Min.Z - Aside);
        var volume = new Box(V(Yard.Min.X, low, Yard.Min.Z), V(Yard.Max.X, high, Length));
        return ClimbNodes.Steering(
            "round-the-pier",
            volume,
            new RoundToTheFoot
            {
                Foot = foot,
                HalfWidth = ClimbNodes.LadderHalfWidth,
                Stages =
                [
                    (new Box(V(foot.X - Lined, low, -1), V(foot.X + Lined, high, foot.Z)), foot, false),
                    (new Box(V(Pier.Min.X, low, -1), V(Pier.Max.X, high, Pier.Min.Z)), beforeTheLadder, false),
                    (new Box(V(Yard.Min.X, low, -1), V(Pier.Min.X, high, Pier.Min.Z - Clear)), beforeTheLadder, false),
                    (
                        new Box(V(Yard.Min.X, low, Tower.Min.Z - Clear), V(Tower.Min.X, high, Length)),
                        pastTheTower,
                        true
                    ),
                    (new Box(V(Yard.Min.X, low, Pier.Min.Z - Clear), V(Pier.Min.X, high, Length)), pastThePier, true),
                ],
            }
        );
    }

    public static void Model(MeshBuilder b, float depth, WorldTheme theme, Scatter scatter)
    {
        var deck = theme.Deck;
        Masonry.Terrace(b, Yard, depth, deck, scatter);
        Masonry.Block(b, Pier, deck, scatter);
        Masonry.Block(b, Tower, deck, scatter);
        b.Add(RideModels.Ladder(PierHeight), Move(LadderFoot));
        b.In(Turn(-90) * Move(Brink), () => WorksModels.WayDown(b));
        foreach (var hold in Holds)
            ClimbNodes.DrawLedge(b, hold);
        Kerbs(b, deck, scatter);
        Furnish(b, theme, scatter);
        b.DropUndersides();
    }

    static void Kerbs(MeshBuilder b, Deck deck, Scatter scatter)
    {
        Masonry.Kerb(b, deck, scatter, 0, (-Half - .3f, 0), (Yard.Min.X, 0), (Yard.Min.X, Length));
        Masonry.Kerb(b, deck, scatter, 0, (Yard.Max.X, Pier.Min.Z), (Yard.Max.X, 0));
        Masonry.Kerb(b, deck, scatter, PierHeight, (Pier.Max.X, Pier.Max.Z), (Pier.Max.X, Pier.Min.Z));
        Masonry.Kerb(
            b,
            deck,
            scatter,
            Rise,
            (Tower.Max.X, Length),
            (Tower.Max.X, Tower.Min.Z),
            (Tower.Min.X, Tower.Min.Z),
            (Tower.Min.X, 5)
        );
    }

    static void Furnish(MeshBuilder b, WorldTheme theme, Scatter scatter)
    {
        foreach (var (prop, spot) in Stores)
            b.Add(scatter.Pick(prop.Meshes), Turn(scatter.Spread(15)) * Move(spot));
        b.Add(theme.Lamp.Meshes[0], Move(Yard.Min.X + .15, 0, .15));
        b.In(Move(0, Rise, Length), () => WorksModels.WayDown(b));
    }
}
