namespace Halvorine.Engine.Physics;

/// <summary>All points within a radius of a segment: the one shape that queries use, spheres and points included.</summary>
readonly record struct Capsule(Vector3 A, Vector3 B, float Radius)
{
    public Vector3 Min => Vector3.Min(A, B) - new Vector3(Radius);

    public Vector3 Max => Vector3.Max(A, B) + new Vector3(Radius);

    public static Capsule Sphere(Vector3 centre, float radius) => new(centre, centre, radius);

    public Capsule Shifted(Vector3 offset) => new(A + offset, B + offset, Radius);
}
