namespace Halvorine.Content.Sounds;

/// <summary>Turns recipes into sounds that are trimmed and evenly loud.</summary>
static class Recorder
{
    const float TuningSpread = .045f;
    const float LoudnessWindow = .12f;
    const float Silence = .002f;

    // Rumble below this adds little to how loud a sound seems.
    const float WeightingCutoff = 110;
    const float Subsonic = 28;

    /// <summary>Several takes of one recipe, so that a repeated sound never drones.</summary>
    public static Clips Takes(string name, int count, Loudness loudness, Func<Synth, Signal> recipe) =>
        new([.. Enumerable.Range(0, count).Select(take => Take(name, take, loudness, recipe))]);

    /// <summary>A single take, exactly in tune.</summary>
    public static Clips Once(string name, Loudness loudness, Func<Synth, Signal> recipe) =>
        Takes(name, 1, loudness, recipe);

    public static Sound Take(string name, int take, Loudness loudness, Func<Synth, Signal> recipe) =>
        new(name, () => Master(Trim(recipe(SynthFor(name, take)).HighPass(Subsonic)), loudness));

    /// <summary>A steady sound that repeats; the recipe is given the length to fill.</summary>
    public static Sound Loop(string name, float seconds, Loudness loudness, Func<Synth, float, Signal> recipe)
    {
        const float Overlap = .25f;
        return new(name, () => Master(recipe(SynthFor(name, 0), seconds + Overlap).Looped(Overlap), loudness));
    }

    /// <summary>Scales to 16 bits, rounding off the peaks that would clip.</summary>
    public static short[] Quantise(ReadOnlySpan<float> samples, float gain)
    {
        var quantised = new short[samples.Length];
        for (var i = 0; i < samples.Length; i++)
            quantised[i] = (short)(MathF.Tanh(samples[i] * gain) * (short.MaxValue - 1));
        return quantised;
    }

    public static float Amplitude(float decibels) => MathF.Pow(10, decibels / 20);

    static Synth SynthFor(string name, int take)
    {
        var seed = name.Aggregate(take, (hash, letter) => unchecked(hash * 31 + letter));
        var side = take % 2 == 0 ? 1 : -1;
        return new Synth(seed, 1 + side * ((take + 1) / 2) * TuningSpread);
    }

    static Signal Trim(Signal signal)
    {
        var floor = signal.Samples.Max(Math.Abs) * Silence;
        var end = Array.FindLastIndex(signal.Samples, sample => Math.Abs(sample) > floor);
        return new Signal(signal.Samples[..(end + 1)]).Fade(.0003f, .005f);
    }

    static Recording Master(Signal signal, Loudness loudness)
    {
        var gain = Amplitude((int)loudness) / LoudestMoment(signal.Copy().HighPass(WeightingCutoff).Samples);
        return new Recording(Quantise(signal.Samples, gain), Channels: 1);
    }

    static float LoudestMoment(float[] samples)
    {
        var window = Signal.Frames(LoudnessWindow);
        var (energy, most) = (0d, 0d);
        for (var i = 0; i < samples.Length; i++)
        {
            energy += samples[i] * samples[i] - (i < window ? 0 : samples[i - window] * samples[i - window]);
            most = Math.Max(most, energy);
        }
        return (float)Math.Sqrt(most / window);
    }
}
