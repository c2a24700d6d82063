namespace Halvorine.Desktop;

/// <summary>The part of the world that a projection shows.</summary>
readonly struct Frustum
{
    readonly Vector4 left,
        right,
        bottom,
        top,
        far;

    public Frustum(in Matrix4x4 projection)
    {
        Matrix4x4 rows = Matrix4x4.Transpose(projection);
        (left, right) = (Unit(rows.W + rows.X), Unit(rows.W - rows.X));
        (bottom, top) = (Unit(rows.W + rows.Y), Unit(rows.W - rows.Y));
        far = Unit(rows.W - rows.Z);
    }

    public bool Touches(in Box box) =>
        Inside(left, box) && Inside(right, box) && Inside(bottom, box) && Inside(top, box) && Inside(far, box);

    public bool Touches(Vector3 centre, float radius) =>
        Inside(left, centre, radius)
        && Inside(right, centre, radius)
        && Inside(bottom, centre, radius)
        && Inside(top, centre, radius)
        && Inside(far, centre, radius);

    static bool Inside(Vector4 plane, Vector3 centre, float radius) =>
        Vector3.Dot(plane.AsVector3(), centre) + plane.W >= -radius;

    // So that a plane's sums are distances.
    static Vector4 Unit(Vector4 plane) => plane / MathF.Max(plane.AsVector3().Length(), 1e-12f);

    static bool Inside(Vector4 plane, in Box box)
    {
        Vector3 normal = plane.AsVector3();
        return Vector3.Dot(normal, box.Centre) + plane.W + Vector3.Dot(Vector3.Abs(normal), box.Size) / 2 >= 0;
    }
}
