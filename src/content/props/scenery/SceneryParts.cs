/*
 * Adds reusable shapes to a mesh builder as extension methods, from rocks and leaves to flags and
 * lattices. Callers give positions in the builder's current frame, while the vertices it stores
 * are already transformed by that frame. Leaf and Flag depend on this difference: they note the
 * vertex count, add their faces, then go back over the new vertices to set sway by distance from a
 * fixed point in the stored space. Rock and Patch also draw from the caller's scatter, so the
 * number and order of their draws affect whatever is built after them.
 */
using static Halvorine.Content.PropColours;

namespace Halvorine.Content;

/// <summary>Shapes that many props are assembled from.</summary>
public static class SceneryParts
{
    /// <summary>A faceted stone standing on <paramref name="foot"/>, with a paler or an overgrown top.</summary>
    public static void Rock(
        this MeshBuilder b,
        Scatter s,
        Vector3 foot,
        double radius,
        double height,
        Colour colour,
        Colour? cap = null
    )
    {
        // The rings are the foot, the shoulder and the rim of the flat top.
        const int rings = 3;
        int sides = 5 + s.Below(2);
        Colour tone = colour.Times(s.Range(.93, 1.04));
        (float tilt, float stretch, float start) = (s.Spread(.14), s.Range(.88, 1.15), s.Angle());
        ReadOnlySpan<double> widths = [1.12, .94, .7];
        // The shoulder lies below the top by .22 of the radius, but by no more than .4 of the
        // height, so that flat stones keep their sides. With radius .6 and height .18 the drop is
        // .072 rather than .132, and the shoulder stands at .108.
        ReadOnlySpan<double> heights = [0, height - Math.Min(radius * .22, height * .4), height];
        // Points are stored side by side, three rings to a side, so a side's foot is at side *
        // rings and its shoulder and top follow.
        Span<Vector3> points = stackalloc Vector3[rings * sides];
        for (int side = 0; side < sides; side++)
        {
            // The shift in angle is a fraction of one side's step, which keeps the corners in
            // order round the stone. Tilt raises or lowers the upper rings only, so the foot stays
            // level.
            Vector3 arm = Heading(start + (side + s.Spread(.25)) * 360 / sides) * (float)radius * s.Range(.88, 1.1);
            for (int ring = 0; ring < rings; ring++)
                points[side * rings + ring] =
                    foot
                    + V(
                        arm.X * widths[ring] * stretch,
                        heights[ring] + (ring > 0 ? arm.X * tilt : 0),
                        arm.Z * widths[ring]
                    );
        }
        Colour top = cap ?? tone.Times(1.1);
        for (int side = 0; side < sides; side++)
        {
            (int i, int j) = (side * rings, (side + 1) % sides * rings);
            // The sum of two foot corners less twice the centre points level through the middle of
            // the side. It tells the faces which way is out, and the sloping shoulder adds an
            // upward part.
            Vector3 outward = points[i] + points[j] - 2 * foot;
            b.Quad(points[i], points[j], points[j + 1], points[i + 1], tone.Shaded(.75), tone, outward);
            b.Quad(
                points[i + 1],
                points[j + 1],
                points[j + 2],
                points[i + 2],
                Mix(tone.Times(1.1), top, .6),
                top.Times(1.05),
                outward + Vector3.UnitY
            );
            // The top is a fan from the first side's corner. For the first and last side two
            // corners coincide and the triangle has no area, so five sides give three real ones.
            b.Triangle(points[2], points[i + 2], points[j + 2], top, Vector3.UnitY);
        }
    }

    /// <summary>A folded, arching leaf that grows along +z from the origin and sways at its tip.</summary>
    public static void Leaf(
        this MeshBuilder b,
        double length,
        double width,
        double rise,
        double droop,
        Colour root,
        Colour tip,
        int joints,
        bool notched = false
    )
    {
        // The height is a parabola that ends at length * (rise - droop), so a droop larger than
        // the rise brings the tip below the root. The reach along z ends at .85 of the length.
        Vector3 Spine(double t) => V(0, length * (rise * t - droop * t * t), length * t * (1 - .15 * t));
        // The sine starts at .08 of its half turn, so the root keeps about .38 of the width, and
        // it closes to nearly nothing at the tip. Max guards the power, which gives NaN for a
        // negative base.
        double Width(double t) => width * Math.Pow(Math.Max(0, Math.Sin(Math.PI * (.08 + .92 * t))), .7);

        int start = b.VertexCount;
        for (int joint = 0; joint < joints; joint++)
        for (int side = -1; side <= 1; side += 2)
        {
            (double t0, double t1) = (joint / (double)joints, (joint + 1.0) / joints);
            (double w0, double w1) = (Width(t0) * (notched ? .7 : 1), Width(t1));
            // The edges hang below the spine by .38 of the half width, which makes the fold. When
            // notched, a joint starts at .7 of the width at which the last one ended, and the jump
            // between them makes the teeth.
            Vector3 near = Spine(t0) + V(side * w0, -w0 * .38, notched ? length * .03 : 0);
            Vector3 far = Spine(t1) + V(side * w1, -w1 * .38, notched ? length * .02 : 0);
            double light = side > 0 ? 1 : .93;
            b.Quad(
                Spine(t0),
                near,
                far,
                Spine(t1),
                Mix(root, tip, t0).Times(light),
                Mix(root, tip, t1).Times(light),
                V(0, 1, t0 * .6)
            );
        }
        // Stored positions are already in the outer space, so they are measured from the frame's
        // translation, which is the leaf's root. A vertex 1 away gets .6, and the cap of 1 is
        // reached at about 1.67.
        foreach (ref Vertex vertex in b.Since(start))
            vertex.Sway = Math.Min(1, Vector3.Distance(vertex.Position, b.Frame.Translation) * .6f);
    }

    /// <summary>A rope that hangs between two points.</summary>
    public static void Rope(this MeshBuilder b, Vector3 from, Vector3 to, double sag, Colour colour)
    {
        const int links = 4;
        // The dip is zero at both ends and equals sag at the middle, where 4 * .5 * .5 is 1.
        Vector3 At(float t) => Vector3.Lerp(from, to, t) - V(0, sag * 4 * t * (1 - t), 0);
        // Each beam runs 4% of a link too far, which closes the wedge where two meet at an angle.
        // The last one therefore ends just past the far point, at 1.01.
        for (float link = 0; link < links; link++)
            b.Beam(At(link / links), At((link + 1.04f) / links), .045, .045, colour, 0);
    }

    /// <summary>Two rails and their rungs, lying in x.</summary>
    public static void Rungs(
        this MeshBuilder b,
        Vector3 foot,
        Vector3 top,
        double width,
        Colour colour,
        float spacing = .3f
    )
    {
        for (int side = -1; side <= 1; side += 2)
            b.Beam(foot + V(side * width / 2, 0, 0), top + V(side * width / 2, 0, 0), .08, .08, colour);
        float length = Vector3.Distance(foot, top);
        // Spacing must be above zero, or the loop would not advance. No rung comes within .1 of
        // the top: a length of 2 gives six, from .3 to 1.8.
        for (float along = spacing; along < length - .1f; along += spacing)
        {
            Vector3 rung = Vector3.Lerp(foot, top, along / length);
            b.Box(rung.X, rung.Y, rung.Z, width, .06, .07, colour.Times(1.05), 0);
        }
    }

    /// <summary>The enemy's flag on a pole.</summary>
    public static void Flag(this MeshBuilder b, Vector3 foot, double height)
    {
        const int folds = 5;
        b.Cylinder(foot, foot + V(0, height, 0), .035, Chalk, 5);
        // Both waves are zero at fold 0, so the cloth's first edge runs straight down the pole.
        Vector3 Cloth(int fold, double down) =>
            foot + V(-fold * .17, height - .05 - down + Math.Sin(fold * 1.1) * .03, Math.Sin(fold * 1.4) * .09);
        int start = b.VertexCount;
        // Each fold is drawn twice, facing -z and +z, so that the flag shows from both sides.
        for (int fold = 0; fold < folds; fold++)
        for (int side = -1; side <= 1; side += 2)
            b.Quad(
                Cloth(fold, 0),
                Cloth(fold + 1, 0),
                Cloth(fold + 1, .52),
                Cloth(fold, .52),
                EnemyRed,
                EnemyRed.Shaded(.4),
                V(0, 0, side)
            );
        // The middle of the hoist edge is brought into the space of the stored vertices. That
        // edge's corners are .26 away, under the ramp's start of .27, so they stay on the pole,
        // while the free corners are about .89 away, near its end.
        Vector3 hoist = Vector3.Transform(Cloth(0, .26), b.Frame);
        foreach (ref Vertex vertex in b.Since(start))
            vertex.Sway = Ramp(.27, .9, Vector3.Distance(vertex.Position, hoist));
    }

    /// <summary>A flat, irregular patch: moss, a puddle, a lily pad.</summary>
    public static void Patch(this MeshBuilder b, Scatter s, Vector3 centre, double radius, Colour colour, int sides = 9)
    {
        int first = b.VertexCount;
        (float start, float phase) = (s.Angle(), s.Angle());
        for (int i = 0; i < sides; i++)
        {
            // Doubling the angle inside the sine gives two bulges and two hollows, hence a rough
            // oval that phase turns at random.
            float reach = (float)radius * (1 + .16f * MathF.Sin(phase + i * 2 * MathF.Tau / sides) + s.Spread(.06));
            b.Point(centre + Heading(start + i * 360.0 / sides) * reach, Vector3.UnitY, colour);
        }
        // The rim is filled as a fan from its first point, with no vertex at the centre: nine
        // sides give seven triangles, and fewer than three give none.
        for (int i = 2; i < sides; i++)
            b.Face(first, first + i - 1, first + i);
    }

    /// <summary>A lit pane on a wall that faces -z.</summary>
    public static void Window(
        this MeshBuilder b,
        double x,
        double y,
        double z,
        double width,
        double height,
        Colour light
    ) =>
        b.Glowing(
            () =>
                b.Quad(
                    V(x - width / 2, y - height / 2, z),
                    V(x + width / 2, y - height / 2, z),
                    V(x + width / 2, y + height / 2, z),
                    V(x - width / 2, y + height / 2, z),
                    light.Shaded(.25),
                    light,
                    -Vector3.UnitZ
                ),
            .85
        );

    /// <summary>A tapering lattice of four legs and their braces.</summary>
    public static void Lattice(
        this MeshBuilder b,
        double foot,
        double top,
        double height,
        int storeys,
        Colour colour
    ) =>
        b.Around(
            4,
            _ =>
            {
                // Gives a corner of one face at a height counted in storeys, where side is -1 or
                // 1. It divides by storeys, which must therefore be at least 1.
                Vector3 Leg(double side, double storey)
                {
                    double half = double.Lerp(foot, top, storey / storeys) / 2;
                    return V(side * half, height * storey / storeys, half);
                }

                b.Gradient = .2;
                // Only the leg at side 1 is drawn, because the neighbouring face supplies the
                // other one as the lattice is repeated round four sides.
                b.Beam(Leg(1, 0), Leg(1, storeys), .13, .13, colour, 0);
                for (int storey = 0; storey < storeys; storey++)
                {
                    // Side is -1 on even storeys and 1 on odd ones, so a brace starts at the leg
                    // where the one below it ended and they form one zigzag.
                    int side = storey % 2 * 2 - 1;
                    b.Beam(Leg(side, storey), Leg(-side, storey + 1), .07, .05, colour.Times(.9), 0);
                    b.Beam(Leg(-1, storey + 1), Leg(1, storey + 1), .07, .05, colour, 0);
                }
            }
        );
}
