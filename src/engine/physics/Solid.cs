/*
 * Measures the distance from a rounded, turned box to a capsule, and finds where a moving capsule
 * first touches it. Gap and Sweep bring the capsule's ends into the box's own frame, where the box
 * is upright and centred on the origin, and turn the results back into world space. Rounding and
 * the capsule's radius are simply subtracted from the distance between box and line. Sweep solves
 * a thin ray against a sharp box directly in EnterBox; otherwise Advance steps along the path,
 * measuring with LocalGap each time.
 */
namespace Halvorine.Engine.Physics;

/// <summary>
/// A turned box with rounded edges, in world space. Every collider is one: a sphere is a rounded point, a capsule a
/// rounded line, so one exact distance function answers all queries.
/// </summary>
readonly record struct Solid(Vector3 Centre, Quaternion Rotation, Vector3 Half, float Rounding)
{
    /// <summary>
    /// Serves both as the gap that counts as contact and as the slowest approach that is still
    /// followed.
    /// </summary>
    const float Touching = 1e-4f;
    const int MaxAdvances = 24;
    /// <summary>
    /// Fourteen halvings narrow the line to 1/16384 of its length.
    /// </summary>
    const int Bisections = 14;

    /// <summary>Half the size of the upright box that holds the solid.</summary>
    public Vector3 Reach =>
        Vector3.Abs(ToWorld(Vector3.UnitX)) * Half.X
        + Vector3.Abs(ToWorld(Vector3.UnitY)) * Half.Y
        + Vector3.Abs(ToWorld(Vector3.UnitZ)) * Half.Z
        + new Vector3(Rounding);

    /// <summary>The distance to a shape, negative when they overlap, with the solid's nearest point and normal.</summary>
    public float Gap(in Capsule shape, out Vector3 point, out Vector3 normal)
    {
        var gap = LocalGap(ToLocal(shape.A - Centre), ToLocal(shape.B - Centre), out point, out normal);
        point = Centre + ToWorld(point);
        normal = ToWorld(normal);
        return gap - shape.Radius;
    }

    /// <summary>Moves a shape until it touches. One that overlaps from the start touches at distance 0.</summary>
    public bool Sweep(
        in Capsule shape,
        Vector3 direction,
        float range,
        out float distance,
        out Vector3 point,
        out Vector3 normal
    )
    {
        var a = ToLocal(shape.A - Centre);
        var b = ToLocal(shape.B - Centre);
        var heading = ToLocal(direction);
        var touches =
            Rounding == 0 && shape.Radius == 0
                ? EnterBox(a, heading, range, out distance, out point, out normal)
                : Advance(a, b, shape.Radius, heading, range, out distance, out point, out normal);
        // On a miss, point and normal stay in the local frame and mean nothing to the caller.
        if (touches)
            (point, normal) = (Centre + ToWorld(point), ToWorld(normal));
        return touches;
    }

    // The gap is convex along the path, so stepping by gap / closing speed can never pass the first touch.
    bool Advance(
        Vector3 a,
        Vector3 b,
        float radius,
        Vector3 heading,
        float range,
        out float distance,
        out Vector3 point,
        out Vector3 normal
    )
    {
        distance = 0;
        for (var advance = 0; ; advance++)
        {
            var gap = LocalGap(a + heading * distance, b + heading * distance, out point, out normal) - radius;
            // The normal points from the solid to the shape, so this is how much the gap shrinks
            // per unit travelled.
            var closing = -Vector3.Dot(heading, normal);
            // Overlap is tested before the approach, so a shape that starts inside and moves away
            // still touches at 0. When the steps run out, the distance reached so far is taken as
            // the touch.
            if (gap < 0 || advance == MaxAdvances)
                return true;
            // Moving away or alongside, the shape can never arrive. This also keeps the division
            // below from a zero or negative divisor.
            if (closing < Touching)
                return false;

            // A gap of 2 closing at 0.5 gives a step of 4, which lands exactly on a flat face and
            // short of a curved one.
            distance += gap / closing;
            if (distance > range)
                return false;
            if (gap < Touching)
                return true;
        }
    }

    /// <summary>
    /// Intersects the spans in which the ray is between each pair of faces; it hits if the latest
    /// entry is no later than the earliest exit. With half 1, start -3 and speed 1, it enters at 2
    /// and leaves at 4.
    /// </summary>
    bool EnterBox(
        Vector3 origin,
        Vector3 heading,
        float range,
        out float distance,
        out Vector3 point,
        out Vector3 normal
    )
    {
        (distance, point, normal) = (0, origin, -heading);
        // Starting from 0 and range confines the hit to the ray itself: a box behind it has a
        // negative exit and fails the final test.
        var exit = range;
        for (var axis = 0; axis < 3; axis++)
        {
            float start = origin[axis],
                speed = heading[axis],
                half = Half[axis];
            // Parallel to these faces, the ray is either between them all the way or never.
            if (MathF.Abs(speed) < 1e-8f)
            {
                if (MathF.Abs(start) > half)
                    return false;
                continue;
            }

            var side = MathF.CopySign(1, -speed);
            var enter = (side * half - start) / speed;
            exit = MathF.Min(exit, (-side * half - start) / speed);
            if (enter > distance)
                (distance, normal) = (enter, Vector3.Zero.WithElement(axis, side));
        }
        point = origin + heading * distance;
        return distance <= exit;
    }

    float LocalGap(Vector3 a, Vector3 b, out Vector3 point, out Vector3 normal)
    {
        var nearest = a == b ? a : NearestAlong(a, b);
        var core = Clamp(nearest);
        var gap = Vector3.Distance(nearest, core);
        // With no measurable distance there is no direction to take a normal from, so the nearest
        // face supplies it and the gap turns negative.
        if (gap > 1e-5f)
            normal = (nearest - core) / gap;
        else
            gap = -ShortestWayOut(a, b, out normal);
        point = core + normal * Rounding;
        return gap - Rounding;
    }

    /// <summary>
    /// The sign of the dot product tells whether the distance to the box grows or shrinks along the
    /// line. As that distance is convex, an end where it already grows away is the nearest, and
    /// otherwise halving closes in on the turning point.
    /// </summary>
    Vector3 NearestAlong(Vector3 a, Vector3 b)
    {
        var along = b - a;
        if (Vector3.Dot(a - Clamp(a), along) >= 0)
            return a;
        if (Vector3.Dot(b - Clamp(b), along) <= 0)
            return b;

        for (var i = 0; i < Bisections; i++)
        {
            var middle = (a + b) / 2;
            if (Vector3.Dot(middle - Clamp(middle), along) < 0)
                a = middle;
            else
                b = middle;
        }
        return (a + b) / 2;
    }

    float ShortestWayOut(Vector3 a, Vector3 b, out Vector3 normal)
    {
        // The whole line must clear the face, so its farthest end counts. With half 1 and ends at
        // 0.5 and 0.8, leaving forwards takes 0.5 and backwards 1.8.
        var forwards = Half - Vector3.Min(a, b);
        var backwards = Half + Vector3.Max(a, b);
        var depth = float.MaxValue;
        normal = Vector3.UnitY;
        for (var axis = 0; axis < 3; axis++)
        {
            var shorter = MathF.Min(forwards[axis], backwards[axis]);
            if (shorter < depth)
                (depth, normal) = (shorter, Vector3.Zero.WithElement(axis, forwards[axis] <= backwards[axis] ? 1 : -1));
        }
        return depth;
    }

    Vector3 Clamp(Vector3 local) => Vector3.ClampNative(local, -Half, Half);

    /// <summary>
    /// Only rotates, so callers subtract Centre from positions first. The conjugate undoes Rotation
    /// only while that is of unit length.
    /// </summary>
    Vector3 ToLocal(Vector3 direction) => Vector3.Transform(direction, Quaternion.Conjugate(Rotation));

    Vector3 ToWorld(Vector3 direction) => Vector3.Transform(direction, Rotation);
}
