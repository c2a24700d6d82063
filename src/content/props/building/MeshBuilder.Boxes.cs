namespace Halvorine.Content;

public sealed partial class MeshBuilder
{
    const int BoxCorners = 8;

    /// <summary>A bevel this large makes the outline, so even a coarse model keeps it.</summary>
    const double ShapingBevel = 0.1;

    /// <summary>A box about its centre: 44 triangles, or 12 without a bevel.</summary>
    /// <param name="taper">The size of its top as a share of its base.</param>
    public void Box(
        double x,
        double y,
        double z,
        double width,
        double height,
        double depth,
        Colour colour,
        double bevel = 0.03,
        double taper = 1,
        Matrix4x4? turn = null
    )
    {
        Vector3 half = V(width, height, depth) / 2;
        if (isCoarse && bevel < ShapingBevel)
            bevel = 0;
        float inset = MathF.Min((float)bevel, MathF.Min(half.X, MathF.Min(half.Y, half.Z)) * 0.95f);
        Matrix4x4 outer = Frame;
        Frame = (turn ?? Matrix4x4.Identity) * Move(x, y, z) * outer;
        int start = VertexCount;
        AddBoxCorners(half, inset, (float)taper, colour);
        JoinBoxCorners(start);
        DarkenTowardsBase(start);
        Frame = outer;
    }

    /// <summary>A box that reaches from one point to another.</summary>
    public void Beam(Vector3 from, Vector3 to, double width, double depth, Colour colour, double bevel = 0.02) =>
        Box(0, 0, 0, width, Vector3.Distance(from, to), depth, colour, bevel, 1, Along(to - from, (from + to) / 2));

    /// <summary>A convex outline of (z, y) pairs, given a width along x: a blade, a gable, a fin.</summary>
    public void Prism(Matrix4x4 frame, Colour colour, double width, ReadOnlySpan<double> outline)
    {
        Matrix4x4 outer = Frame;
        Frame = frame * outer;
        int start = VertexCount;
        int count = outline.Length / 2;
        Span<Vector3> rim = stackalloc Vector3[count];
        Vector3 middle = default;
        for (int i = 0; i < count; i++)
            middle += (rim[i] = V(0, outline[i * 2 + 1], outline[i * 2])) / count;
        Vector3 side = V(width / 2, 0, 0);
        for (int i = 0; i < count; i++)
        {
            (Vector3 a, Vector3 b) = (rim[i], rim[(i + 1) % count]);
            Quad(a - side, a + side, b + side, b - side, colour, colour, (a + b) / 2 - middle);
            Triangle(rim[0] + side, a + side, b + side, colour, side);
            Triangle(rim[0] - side, a - side, b - side, colour, -side);
        }
        DarkenTowardsBase(start);
        Frame = outer;
    }

    // Each corner has three vertices, one on each face that meets there; the bevels are the gaps between them.
    void AddBoxCorners(Vector3 half, float inset, float taper, Colour colour)
    {
        for (int corner = 0; corner < BoxCorners; corner++)
        {
            Vector3 signs = V((corner & 1) * 2 - 1, (corner >> 1 & 1) * 2 - 1, (corner >> 2) * 2 - 1);
            for (int axis = 0; axis < 3; axis++)
            {
                Vector3 normal = default;
                normal[axis] = signs[axis];
                Vector3 position = signs * (half - new Vector3(inset)) + normal * inset;
                float narrowing = float.Lerp(1, taper, position.Y / (2 * half.Y) + 0.5f);
                Point(position * new Vector3(narrowing, 1, narrowing), normal, colour);
            }
        }
    }

    void JoinBoxCorners(int start)
    {
        int At(int corner, int axis) => start + corner * 3 + axis;

        for (int axis = 0; axis < 3; axis++)
        {
            (int second, int third) = ((axis + 1) % 3, (axis + 2) % 3);
            (int along, int across, int over) = (1 << axis, 1 << second, 1 << third);
            for (int end = 0; end <= along; end += along)
                Face(At(end, axis), At(end + across, axis), At(end + across + over, axis), At(end + over, axis));
            for (int edge = 0; edge < 4; edge++)
            {
                int corner = (edge & 1) * across + (edge >> 1) * over;
                Face(At(corner, second), At(corner + along, second), At(corner + along, third), At(corner, third));
            }
        }
        for (int corner = 0; corner < BoxCorners; corner++)
            Face(At(corner, 0), At(corner, 1), At(corner, 2));
    }
}
