/*
 * Holds stateless helpers for blending, wrapping and stepping numbers, vectors and angles. The
 * springs keep their motion in a velocity that the caller owns and must pass back in on the next
 * step.
 */
namespace Halvorine.Engine.Mathematics;

/// <summary>Interpolation and easing. Every lerp clamps; angles are in degrees.</summary>
public static class Maths
{
    public const float DegreesToRadians = MathF.PI / 180;
    public const float RadiansToDegrees = 180 / MathF.PI;

    const float ShortestSmoothTime = 0.0001f;

    public static float Clamp01(float value) => Math.Clamp(value, 0, 1);

    public static float Lerp(float from, float to, float t) => from + (to - from) * Clamp01(t);

    public static Vector2 Lerp(Vector2 from, Vector2 to, float t) => from + (to - from) * Clamp01(t);

    public static Vector3 Lerp(Vector3 from, Vector3 to, float t) => from + (to - from) * Clamp01(t);

    public static Quaternion Lerp(Quaternion from, Quaternion to, float t) => Quaternion.Lerp(from, to, Clamp01(t));

    public static Quaternion Slerp(Quaternion from, Quaternion to, float t) => Quaternion.Slerp(from, to, Clamp01(t));

    /// <summary>
    /// Equal ends would divide by zero, so they answer 0.
    /// </summary>
    public static float InverseLerp(float from, float to, float value) =>
        from == to ? 0 : Clamp01((value - from) / (to - from));

    /// <summary>Eases 0 to 1 in and out.</summary>
    public static float Smooth(float t)
    {
        t = Clamp01(t);
        return t * t * (3 - 2 * t);
    }

    /// <summary>Wraps a value into 0 up to <paramref name="length"/>.</summary>
    public static float Wrap(float value, float length) => value - MathF.Floor(value / length) * length;

    /// <summary>The shortest signed turn from one angle to another.</summary>
    public static float AngleBetween(float from, float to) => 180 - Wrap(180 - (to - from), 360);

    /// <summary>
    /// Lands on the goal once it is within a step, so it does not swing around it.
    /// </summary>
    public static float Approach(float value, float goal, float step) =>
        MathF.Abs(goal - value) <= step ? goal : value + MathF.Sign(goal - value) * step;

    public static Vector3 Approach(Vector3 value, Vector3 goal, float step)
    {
        var distance = Vector3.Distance(value, goal);
        return distance <= step || distance == 0 ? goal : value + (goal - value) * (step / distance);
    }

    /// <summary>A critically damped spring that reaches its goal in about <paramref name="smoothTime"/>.</summary>
    public static float Spring(float value, float goal, ref float velocity, float smoothTime, float delta)
    {
        if (delta <= 0)
            return value;
        // The lower limit keeps a smooth time of zero from dividing by zero.
        var stiffness = 2 / MathF.Max(smoothTime, ShortestSmoothTime);
        var decay = MathF.Exp(-stiffness * delta);
        var offset = value - goal;
        // This is the exact solution for a damped spring, not an estimate per step, so the frame
        // length hardly matters. From 10 towards 0 at rest, with a smooth time of 0.2 and a delta
        // of 0.1, stiffness is 10, drift is 10 and the new offset is 20 * 0.368 = 7.36.
        var drift = (velocity + stiffness * offset) * delta;
        velocity = (velocity - stiffness * drift) * decay;
        var newOffset = (offset + drift) * decay;
        // A change of sign means that the goal was passed, so the spring stops there.
        if (newOffset * offset >= 0)
            return goal + newOffset;
        velocity = 0;
        return goal;
    }

    /// <summary>
    /// The result is not wrapped: from 350 to 10 the goal becomes 370, the short way round.
    /// </summary>
    public static float SpringAngle(float angle, float goal, ref float velocity, float smoothTime, float delta) =>
        Spring(angle, angle + AngleBetween(angle, goal), ref velocity, smoothTime, delta);
}
