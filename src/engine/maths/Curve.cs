namespace Halvorine.Engine.Mathematics;

/// <summary>A value over time through a few keys. It never overshoots a key, and holds outside the first and last.</summary>
public sealed class Curve
{
    readonly (float Time, float Value)[] keys;
    readonly float[]? slopes;

    Curve((float Time, float Value)[] keys, bool smooth)
    {
        ArgumentOutOfRangeException.ThrowIfZero(keys.Length);
        this.keys = keys;
        if (smooth)
            slopes = [.. Enumerable.Range(0, keys.Length).Select(SlopeAt)];
    }

    public float EndTime => keys[^1].Time;

    public static Curve Linear(params (float Time, float Value)[] keys) => new(keys, smooth: false);

    /// <summary>Rounds the corners at the keys, and eases out of the first and into the last.</summary>
    public static Curve Smooth(params (float Time, float Value)[] keys) => new(keys, smooth: true);

    public float At(float time)
    {
        if (!(time > keys[0].Time))
            return keys[0].Value;
        if (time >= EndTime)
            return keys[^1].Value;
        var next = 1;
        while (keys[next].Time < time)
            next++;

        var (from, to) = (keys[next - 1], keys[next]);
        var span = to.Time - from.Time;
        var t = (time - from.Time) / span;
        if (slopes is null)
            return Maths.Lerp(from.Value, to.Value, t);
        var bend = span * t * (1 - t) * (slopes[next - 1] * (1 - t) - slopes[next] * t);
        return Maths.Lerp(from.Value, to.Value, Maths.Smooth(t)) + bend;
    }

    // The harmonic mean of the neighbouring slopes keeps each span monotonic.
    float SlopeAt(int index)
    {
        if (index == 0 || index == keys.Length - 1)
            return 0;
        var (before, after) = (Secant(index - 1), Secant(index));
        return before * after > 0 ? 2 * before * after / (before + after) : 0;
    }

    float Secant(int index) => (keys[index + 1].Value - keys[index].Value) / (keys[index + 1].Time - keys[index].Time);
}
