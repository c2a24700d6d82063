/*
 * Makes round solids by sweeping a profile about the y axis. Ball, Cylinder and Torus only work
 * out a profile and a frame; Lathe does the rest, adding rings of vertices through AddLathePoint,
 * joining them with Face and shading the result. Profiles must run from the bottom up, because the
 * normals come from that order and Face winds its triangles by the normals.
 */
namespace Halvorine.Content;

public sealed partial class MeshBuilder
{
    const double FullTurn = 360;

    /// <summary>Turns a profile of (radius, y) pairs, listed from the bottom up, about y.</summary>
    /// <param name="roundness">1 gives a circular section; less squares it off.</param>
    public void Lathe(
        Matrix4x4 frame,
        Colour colour,
        int segments,
        ReadOnlySpan<double> profile,
        double roundness = 1,
        double fromAngle = 0,
        double toAngle = FullTurn
    )
    {
        Matrix4x4 outer = Frame;
        // The shape's own frame applies first and the surrounding one after it. The setter also
        // renews the matrix for normals.
        Frame = frame * outer;
        int start = VertexCount;
        // This must come before the columns are counted: a coarse model turns 8 segments into 5,
        // and both loops rely on the reduced number.
        segments = Sides(segments);
        int rings = profile.Length / 2;
        bool closed = toAngle - fromAngle >= FullTurn;
        // A closed sweep joins its last column to its first; an open one needs an extra column for
        // its far edge, so 8 segments take 9 columns.
        int columns = closed ? segments : segments + 1;
        for (int ring = 0; ring < rings; ring++)
        for (int column = 0; column < columns; column++)
        {
            // The half step lets a closed shape starting at 0 show a flat side, not a corner, at
            // angle 0: 4 segments put corners at 45, 135, 225 and 315. An open sweep starts and
            // ends exactly on its two angles.
            double angle = double.Lerp(fromAngle, toAngle, (column + (closed ? 0.5 : 0)) / segments);
            AddLathePoint(profile, ring, Heading(angle), roundness, colour);
        }
        for (int row = start; row < start + (rings - 1) * columns; row += columns)
        for (int column = 0; column < segments; column++)
        {
            // This wraps to 0 only when closed; in an open sweep the highest value is the extra
            // column.
            int next = (column + 1) % columns;
            // Where a ring has radius 0 its corners coincide, and Face skips the triangle without
            // area.
            Face(row + column, row + next, row + columns + next, row + columns + column);
        }
        DarkenTowardsBase(start);
        Frame = outer;
    }

    /// <summary>How many sides a round shape asked for with so many has in this model.</summary>
    public int Sides(int wanted) => isCoarse ? Math.Max(4, wanted * 5 / 8) : wanted;

    /// <summary>An ellipsoid about its centre; with less <paramref name="roundness"/>, a cushion.</summary>
    public void Ball(
        double x,
        double y,
        double z,
        double radiusX,
        double radiusY,
        double radiusZ,
        Colour colour,
        int segments = 8,
        double roundness = 1,
        Matrix4x4? turn = null
    )
    {
        int bands = isCoarse ? 4 : Math.Max(4, segments * 5 / 8);
        Span<double> profile = stackalloc double[bands * 2 + 2];
        for (int i = 0; i <= bands; i++)
        {
            double latitude = Math.PI * i / bands;
            // The poles are set to exactly 0 because the sine of Math.PI comes out slightly above
            // it, and AddLathePoint tests for 0 to choose a pole's normal.
            profile[i * 2] = i == 0 || i == bands ? 0 : Math.Pow(Math.Sin(latitude), roundness);
            profile[i * 2 + 1] = SignedPower(-Math.Cos(latitude), roundness);
        }
        // The unit ball is scaled along its own axes, then turned about its centre, then moved.
        Matrix4x4 frame = Scale(radiusX, radiusY, radiusZ) * (turn ?? Matrix4x4.Identity) * Move(x, y, z);
        Lathe(frame, colour, segments, profile, roundness);
    }

    public void Ball(Vector3 centre, double radius, Colour colour, int segments = 8) =>
        Ball(centre.X, centre.Y, centre.Z, radius, radius, radius, colour, segments);

    /// <summary>A capped cylinder between two points; with an <paramref name="endRadius"/>, a cone.</summary>
    public void Cylinder(
        Vector3 from,
        Vector3 to,
        double radius,
        Colour colour,
        int segments = 8,
        double? endRadius = null,
        double bevel = 0
    )
    {
        double end = endRadius ?? radius;
        double length = Vector3.Distance(from, to);
        // The bevel is held to half the smaller radius and .4 of the length, so the two bevels
        // cannot meet. A cone with an end radius of 0 therefore gets none.
        double edge = Math.Min(bevel, Math.Min(Math.Min(radius, end) / 2, length * 0.4));
        // Both profiles start and end on the axis, which closes the caps.
        ReadOnlySpan<double> profile =
            edge == 0
                ? [0, 0, radius, 0, end, length, 0, length]
                : [0, 0, radius - edge, 0, radius, edge, end, length - edge, end - edge, length, 0, length];
        Lathe(Along(to - from, from), colour, segments, profile);
    }

    /// <summary>A ring lying about y.</summary>
    public void Torus(Matrix4x4 frame, double radius, double thickness, Colour colour, int segments = 12)
    {
        int sides = isCoarse ? 3 : 6;
        Span<double> profile = stackalloc double[sides * 2 + 2];
        // One ring more than there are sides: the last repeats the first, since Lathe does not
        // join the top ring to the bottom one.
        for (int i = 0; i <= sides; i++)
        {
            // Starting at the inner edge and passing underneath first makes the normals point out
            // of the tube.
            double angle = Math.PI + i * Math.Tau / sides;
            profile[i * 2] = radius + thickness * Math.Cos(angle);
            profile[i * 2 + 1] = thickness * Math.Sin(angle);
        }
        Lathe(frame, colour, segments, profile);
    }

    /// <summary>
    /// Math.Pow gives NaN for a negative base with a fractional exponent, so the sign is set aside
    /// and put back: -.25 to the power .5 gives -.5.
    /// </summary>
    static double SignedPower(double value, double exponent) =>
        exponent == 1 ? value : Math.CopySign(Math.Pow(Math.Abs(value), exponent), value);

    void AddLathePoint(ReadOnlySpan<double> profile, int ring, Vector3 heading, double roundness, Colour colour)
    {
        (double radius, double y) = (profile[ring * 2], profile[ring * 2 + 1]);
        // The neighbouring rings give the slope; the first and last ring stand in for their own
        // missing neighbour.
        int below = Math.Max(ring - 1, 0) * 2;
        int above = Math.Min(ring * 2 + 2, profile.Length - 2);
        // Positions use the exponent roundness, so normals need 2 - roundness to stay square to
        // the flattened outline. At 1 both equal the heading.
        Vector3 outward = Unit(V(SignedPower(heading.X, 2 - roundness), 0, SignedPower(heading.Z, 2 - roundness)));
        // A point on the axis has no outward direction, so it faces down on the first ring and up
        // on later ones. Elsewhere the normal is the profile's slope turned a quarter; its length
        // does not matter, as Placed makes it a unit vector.
        Vector3 normal =
            radius == 0
                ? V(0, ring == 0 ? -1 : 1, 0)
                : outward * (float)(profile[above + 1] - profile[below + 1]) + V(0, profile[below] - profile[above], 0);
        Point(
            V(SignedPower(heading.X, roundness) * radius, y, SignedPower(heading.Z, roundness) * radius),
            normal,
            colour
        );
    }
}
