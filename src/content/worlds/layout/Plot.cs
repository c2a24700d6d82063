namespace Halvorine.Content;

/// <summary>A level piece of ground above the water: a place on the route, or an islet beside it.</summary>
public sealed class Plot
{
    // Half of the straight edge that a gateway needs, so that a wall or a deck can stand against it.
    const float GateShoulder = 2.45f;
    const float GateSearchStep = 0.1f;
    const float GateMargin = 0.03f;

    Plot(Ground ground, Gateway middle, Vector2 size, Outline floor, Outline rim, Gateway[] gates, int seed)
    {
        (Ground, Middle, Size, Floor, Rim, Gates, Seed) = (ground, middle, size, floor, rim, gates, seed);
        Lane = [.. gates.Select(gate => new Stretch(gate.Position, middle.Position))];
    }

    public Ground Ground { get; }
    public Gateway Middle { get; }
    public Vector2 Size { get; }
    public int Seed { get; }

    /// <summary>Where the soldier may walk.</summary>
    public Outline Floor { get; }

    /// <summary>The edge that is seen, a little beyond the floor.</summary>
    public Outline Rim { get; }

    /// <summary>The way in and, unless the route ends here, the way out. An islet has none.</summary>
    public Gateway[] Gates { get; }

    /// <summary>The line of the route across it, which stays clear.</summary>
    public Stretch[] Lane { get; }

    /// <summary>The mosaic in its middle, if it is an arena.</summary>
    public Crest? Crest { get; set; }

    public List<Placement> Props { get; } = [];

    /// <summary>The room that is taken by props and kept for others.</summary>
    public List<Stretch> Taken { get; } = [];

    /// <summary>Where a built wall or a deck takes the place of its cliff.</summary>
    public List<Stretch> Faced { get; } = [];

    public Vector3 Centre => Middle.Position;
    public Gateway Entry => Gates[0];
    public Gateway Exit => Gates[^1];
    public bool IsOnRoute => Gates.Length > 0;

    /// <param name="turn">Degrees from the way in to the way out; none where the route ends.</param>
    public static Plot OnRoute(Ground ground, Gateway entry, Vector2 size, float? turn, int seed)
    {
        Outline trial = ground.Shape(entry, size);
        Gateway middle = entry.Ahead(GateDistance(trial, entry.Yaw + 180));
        Outline floor = ground.Shape(middle, size);
        Outline rim = ground.RimAround(floor, seed).AheadOf(entry);
        if (turn is not { } degrees)
            return new Plot(ground, middle, size, floor.AheadOf(entry), rim, [entry], seed);

        float yaw = entry.Yaw + degrees;
        Gateway exit = (middle with { Yaw = yaw }).Ahead(GateDistance(floor, yaw));
        return new Plot(ground, middle, size, floor.AheadOf(entry).Behind(exit), rim.Behind(exit), [entry, exit], seed);
    }

    public static Plot Islet(Ground ground, Gateway middle, Vector2 size, int seed)
    {
        Outline floor = ground.Shape(middle, size);
        return new Plot(ground, middle, size, floor, ground.RimAround(floor, seed), [], seed);
    }

    public float DistanceToGate(Vector3 point)
    {
        float nearest = float.MaxValue;
        foreach (Gateway gate in Gates)
            nearest = MathF.Min(nearest, (gate.Position - point).Flat.Length());
        return nearest;
    }

    public Vector3 AnyPoint(Scatter scatter) =>
        Middle.At(scatter.Spread(Size.X / 2 + .6), 0, scatter.Spread(Size.Y / 2 + .6));

    static float GateDistance(Outline outline, float yaw)
    {
        var ray = new Gateway(outline.Centre, yaw);
        bool Fits(float distance) =>
            outline.Depth(ray.At(GateShoulder, 0, distance)) > GateMargin
            && outline.Depth(ray.At(-GateShoulder, 0, distance)) > GateMargin;

        float reach = 0;
        while (Fits(reach + GateSearchStep))
            reach += GateSearchStep;
        return reach;
    }
}
