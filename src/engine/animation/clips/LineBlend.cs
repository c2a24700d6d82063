namespace Halvorine.Engine.Animation;

/// <summary>Blends the two motions whose stops lie either side of a parameter's value.</summary>
public sealed class LineBlend(AnimKey parameter, params (float At, IMotion Motion)[] stops) : IMotion
{
    /// <summary>A choice of motions by a parameter that counts from 0.</summary>
    public static LineBlend Choice(AnimKey parameter, params IEnumerable<IMotion> motions) =>
        new(parameter, [.. motions.Select((motion, index) => ((float)index, motion))]);

    public void Gather(AnimatorValues values, float weight, ClipMix mix)
    {
        var value = values[parameter];
        var upper = 1;
        while (upper < stops.Length - 1 && stops[upper].At < value)
            upper++;

        var (low, high) = (stops[upper - 1], stops[upper]);
        var share = Math.Clamp((value - low.At) / (high.At - low.At), 0, 1);
        if (share < 1)
            low.Motion.Gather(values, weight * (1 - share), mix);
        if (share > 0)
            high.Motion.Gather(values, weight * share, mix);
    }
}
