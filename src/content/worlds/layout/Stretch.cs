namespace Halvorine.Content;

/// <summary>A line on the map with a margin around it; a disc, when its ends are the same. Heights are ignored.</summary>
public readonly record struct Stretch(Vector3 From, Vector3 To, float Radius = 0)
{
    public Stretch(Vector3 centre, float radius)
        : this(centre, centre, radius) { }

    public float Length => (To - From).Flat.Length();
    public Vector3 Direction => (To - From).Flat.Normalised;

    /// <summary>Away from the inside, for an edge of an <see cref="Outline"/>.</summary>
    public Vector3 Outward => Vector3.Cross(Direction, Vector3.UnitY);

    public Vector3 At(float share) => Vector3.Lerp(From, To, share);

    /// <summary>The distance from its rim to a point; negative inside.</summary>
    public float DistanceTo(Vector3 point)
    {
        Vector2 line = new(To.X - From.X, To.Z - From.Z);
        Vector2 offset = new(point.X - From.X, point.Z - From.Z);
        float share = Maths.Clamp01(Vector2.Dot(offset, line) / (line.LengthSquared() + 1e-9f));
        return (offset - line * share).Length() - Radius;
    }

    public static float Nearest(IReadOnlyList<Stretch> stretches, Vector3 point)
    {
        float nearest = float.MaxValue;
        for (int i = 0; i < stretches.Count; i++)
            nearest = MathF.Min(nearest, stretches[i].DistanceTo(point));
        return nearest;
    }
}
