/*
 * Turns a clamped share of time into progress from 0 to 1.
 */
namespace Halvorine.Engine.Mathematics;

/// <summary>The curves behind <see cref="Ease"/>.</summary>
public static class Easing
{
    /// <summary>
    /// Makes OutBack peak near 1.10 at t = 0.58, where rest is 0.42.
    /// </summary>
    const float Overshoot = 1.7f;

    public static float Apply(this Ease ease, float t)
    {
        t = Maths.Clamp01(t);
        float rest = 1 - t;
        return ease switch
        {
            Ease.In => t * t * t,
            Ease.Out => 1 - rest * rest * rest,
            Ease.InOut => Maths.Smooth(t),
            Ease.OutBack => 1 + rest * rest * (Overshoot - (Overshoot + 1) * rest),
            _ => t,
        };
    }
}
