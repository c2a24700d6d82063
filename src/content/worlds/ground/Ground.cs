namespace Halvorine.Content;

/// <summary>What a plot is made of: its shape, its model, the paint on its top and the props that suit it.</summary>
public abstract record Ground
{
    public required Dressing Dressing { get; init; }

    /// <summary>What grows or drifts over it from the edges.</summary>
    public required Overgrowth Overgrowth { get; init; }

    /// <summary>How far the growth reaches in from the rim.</summary>
    public float VergeWidth { get; init; }

    /// <summary>The convex floor of a plot.</summary>
    public abstract Outline Shape(Gateway middle, Vector2 size);

    public abstract Outline RimAround(Outline floor, int seed);

    public abstract void Model(MeshBuilder b, Plot plot);

    /// <summary>Its bare colour at a point, given in the plot's own frame.</summary>
    /// <param name="verge">The distance into the growth; negative on the bare ground.</param>
    /// <param name="patch">Noise in patches about a stride across.</param>
    public abstract Colour Paint(Plot plot, Vector2 local, float verge, float patch);

    /// <summary>The distance into the growth, before its edge is frayed; negative on the bare ground.</summary>
    public float Verge(Plot plot, Vector3 point)
    {
        const float laneHalfWidth = 1.3f;
        const float crestMargin = .3f;
        const float clumpLevel = .68f;
        if (!plot.IsOnRoute)
            return VergeWidth;
        float wander = Noise.Smooth(new Vector2(point.X, point.Z) * .33f) - .5f;
        float fromRim = VergeWidth * (1 + wander) - plot.Rim.Depth(point);
        float clump = (Noise.Smooth(new Vector2(point.Z + plot.Seed % 89, point.X) * .42f) - clumpLevel) * 3;
        float fromCrest = (point - plot.Centre).Flat.Length() - plot.Crest?.Radius - crestMargin ?? float.MaxValue;
        return MathF.Min(
            MathF.Min(Stretch.Nearest(plot.Lane, point) - laneHalfWidth, fromCrest),
            VergeWidth > 0 ? MathF.Max(fromRim, clump) : fromRim
        );
    }

    protected static void Top(MeshBuilder b, Outline rim, Colour colour)
    {
        foreach (Stretch edge in rim.Edges)
            b.Triangle(rim.Centre, edge.From, edge.To, colour, Vector3.UnitY);
    }

    /// <summary>A band all round a plot, between two rings that are each given by an offset outward and a height.</summary>
    protected static void Band(
        MeshBuilder b,
        Outline rim,
        (float Out, float Y) upper,
        (float Out, float Y) lower,
        Colour top,
        Colour bottom
    )
    {
        foreach (Stretch edge in rim.Edges)
            b.Quad(
                Offset(rim, edge.From, upper),
                Offset(rim, edge.To, upper),
                Offset(rim, edge.To, lower),
                Offset(rim, edge.From, lower),
                top,
                bottom,
                edge.Outward + Vector3.UnitY
            );
    }

    protected static Vector3 Offset(Outline rim, Vector3 corner, (float Out, float Y) ring) =>
        (corner + rim.Centre.DirectionTo(corner) * ring.Out) with
        {
            Y = ring.Y,
        };
}
