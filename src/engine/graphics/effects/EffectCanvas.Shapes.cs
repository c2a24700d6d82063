namespace Halvorine.Engine.Graphics;

public sealed partial class EffectCanvas
{
    const float RingStepDegrees = 10;

    /// <summary>A band of even width that faces the camera.</summary>
    public void Beam(Vector3 from, Vector3 to, float halfWidth, Colour start, Colour end)
    {
        Vector3 side = Across(from, to - from) * halfWidth;
        Quad(from - side, from + side, to + side, to - side, start, end);
    }

    /// <summary>A long diamond that faces the camera, widest at the share <paramref name="waist"/> of its length.</summary>
    public void Streak(
        Vector3 tail,
        Vector3 tip,
        float halfWidth,
        Colour colour,
        float waist = 0.8f,
        float tailAlpha = 1
    )
    {
        Vector3 side = Across(tail, tip - tail) * halfWidth;
        Vector3 middle = Vector3.Lerp(tail, tip, waist);
        Quad(tail, tail, middle + side, middle - side, colour with { A = colour.A * tailAlpha }, colour);
        Quad(middle - side, middle + side, tip, tip, colour);
    }

    /// <summary>A star that faces the camera. With more than six rays, every second one is short.</summary>
    /// <param name="isLevel">It lies level instead of facing the camera, so that the ground cuts off no ray.</param>
    public void Star(Vector3 centre, float radius, Colour colour, int rays, float turn, bool isLevel)
    {
        var (x, y) = isLevel ? (Vector3.UnitX, Vector3.UnitZ) : (Right, Up);
        for (int i = 0; i < rays; i++)
        {
            (float sin, float cos) = MathF.SinCos(turn + i * MathF.Tau / rays);
            float length = rays > 6 && i % 2 == 0 ? radius * 0.6f : radius;
            Streak(centre, centre + (x * sin + y * cos) * length, radius * 0.15f, colour, waist: 0.22f);
        }
    }

    /// <summary>A ring that lies on the ground, or the part of it between two yaws.</summary>
    public void Ring(
        Vector3 centre,
        float inner,
        float outer,
        Colour inside,
        Colour outside,
        float from = 0,
        float to = 360
    ) => Arc(centre, Vector3.UnitX, Vector3.UnitZ, inner, outer, inside, outside, from, to);

    /// <summary>A ring in the plane of x and y, or the part of it between two angles from y.</summary>
    public void Arc(
        Vector3 centre,
        Vector3 x,
        Vector3 y,
        float inner,
        float outer,
        Colour inside,
        Colour outside,
        float from = 0,
        float to = 360
    )
    {
        int steps = (int)MathF.Ceiling((to - from) / RingStepDegrees);
        Vector3 last = Spoke(x, y, from);
        for (int i = 1; i <= steps; i++)
        {
            Vector3 next = Spoke(x, y, from + (to - from) * i / steps);
            Quad(
                centre + last * inner,
                centre + next * inner,
                centre + next * outer,
                centre + last * outer,
                inside,
                outside
            );
            last = next;
        }
    }

    /// <summary>An arrowhead with its tip at a point, as long as <paramref name="forward"/>.</summary>
    public void Chevron(Vector3 tip, Vector3 forward, Vector3 side, Colour colour)
    {
        Vector3 notch = tip - forward * 0.45f;
        Quad(tip, tip + side - forward * 0.55f, tip + side - forward, notch, colour);
        Quad(tip, tip - side - forward * 0.55f, tip - side - forward, notch, colour);
    }

    static Vector3 Spoke(Vector3 x, Vector3 y, float degrees)
    {
        (float sin, float cos) = MathF.SinCos(float.DegreesToRadians(degrees));
        return x * sin + y * cos;
    }
}
