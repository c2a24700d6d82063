/*
 * Takes five planes from a projection matrix and tests boxes against them; nothing is tested
 * against a near plane.
 */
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
        (left, right) = (rows.W + rows.X, rows.W - rows.X);
        (bottom, top) = (rows.W + rows.Y, rows.W - rows.Y);
        far = rows.W - rows.Z;
    }

    public bool Touches(in Box box) =>
        Inside(left, box) && Inside(right, box) && Inside(bottom, box) && Inside(top, box) && Inside(far, box);

    static bool Inside(Vector4 plane, in Box box)
    {
        Vector3 normal = plane.AsVector3();
        // Adds the box's reach along the normal to its centre's distance: normal (1, 0, 0), W 0,
        // centre -1 and width 4 give -1 + 2, so it touches.
        return Vector3.Dot(normal, box.Centre) + plane.W + Vector3.Dot(Vector3.Abs(normal), box.Size) / 2 >= 0;
    }
}
