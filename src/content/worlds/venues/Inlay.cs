namespace Halvorine.Content;

/// <summary>
/// The outline of an arena's mosaic: round, or a star of <paramref name="Points"/> whose valleys sink by
/// <paramref name="Pinch"/> of its radius, turned by <paramref name="Turn"/> of a point's sector.
/// </summary>
public readonly record struct Inlay(int Points, float Pinch, float Turn = 0)
{
    public static Inlay Round { get; } = new(0, 0);

    public static Inlay Star(int points, float pinch) => new(points, pinch);

    /// <summary>A corner at each point, or with <paramref name="flatTop"/> an edge facing the way in.</summary>
    public static Inlay Polygon(int corners, bool flatTop = false) =>
        new(corners, 1 - MathF.Cos(MathF.PI / corners), flatTop ? .5f : 0);

    /// <summary>The distance to its edge, negative inside, for an outline whose points reach <paramref name="radius"/>.</summary>
    public float DistanceTo(Vector2 p, float radius)
    {
        if (Points == 0)
            return p.Length() - radius;
        Vector2 tip = new(0, radius);
        var (sin, cos) = MathF.SinCos(MathF.PI / Points);
        Vector2 along = Vector2.Normalize(new Vector2(sin, cos) * radius * (1 - Pinch) - tip);
        return Vector2.Dot(Sigils.Fold(p, Points, Turn) - tip, new Vector2(-along.Y, along.X));
    }

    /// <summary>The radius of the widest circle that it holds.</summary>
    public float Inner(float radius) => -DistanceTo(Vector2.Zero, radius);
}
