namespace Halvorine.Engine.Audio;

/// <summary>A two-pole state-variable filter, which stays stable and quiet while its cutoff moves.</summary>
public struct SweptFilter
{
    public const float Flat = .707f;
    const float HighestCutoff = Recording.SampleRate * .45f;

    // Keeps a decaying state out of the denormal range, where arithmetic is very slow.
    const float Floor = 1e-18f;

    float slope,
        damping,
        scale,
        bandState,
        lowState;

    public void Tune(float cutoff, float resonance = Flat)
    {
        slope = MathF.Tan(MathF.PI * Math.Clamp(cutoff, 10, HighestCutoff) / Recording.SampleRate);
        damping = 1 / resonance;
        scale = 1 / (1 + slope * (slope + damping));
    }

    public (float Low, float Band, float High) Step(float input)
    {
        var band = scale * (bandState + slope * (input + Floor - lowState));
        var low = lowState + slope * band;
        bandState = 2 * band - bandState;
        lowState = 2 * low - lowState;
        return (low, band * damping, input - damping * band - low);
    }
}
