namespace Halvorine.Content.Sounds;

/// <summary>A mono sound under construction. Shaping works in place and chains; <c>+</c> layers two signals.</summary>
public sealed class Signal(float[] samples)
{
    const float Rate = Recording.SampleRate;
    const int RetuneEvery = 16;

    // ln(1000): a decay has fallen by 60 dB when its time is up.
    const float DecayDepth = 6.9f;

    public float[] Samples => samples;

    public static int Frames(float seconds) => (int)(seconds * Rate);

    public static Signal operator +(Signal a, Signal b)
    {
        var (longer, shorter) = a.Samples.Length >= b.Samples.Length ? (a, b) : (b, a);
        for (var i = 0; i < shorter.Samples.Length; i++)
            longer.Samples[i] += shorter.Samples[i];
        return longer;
    }

    public static Signal operator *(Signal signal, float gain) => signal.Shape(_ => gain);

    /// <summary>Layers <paramref name="count"/> signals, each starting <paramref name="gap"/> after the last.</summary>
    public static Signal Series(int count, float gap, Func<int, Signal> make) =>
        Enumerable.Range(0, count).Select(i => make(i).At(i * gap)).Aggregate((a, b) => a + b);

    /// <summary>Starts after a silence.</summary>
    public Signal At(float seconds) => new([.. new float[Frames(seconds)], .. samples]);

    /// <summary>Makes room for a tail.</summary>
    public Signal Padded(float seconds) => new([.. samples, .. new float[Frames(seconds)]]);

    /// <summary>Rises over <paramref name="attack"/> and dies away by the end, as something struck does.</summary>
    public Signal Struck(float attack = .001f)
    {
        var fall = MathF.Exp(-DecayDepth / samples.Length);
        var level = 1f;
        for (var i = 0; i < samples.Length; i++, level *= fall)
            samples[i] *= level;
        return Fade(attack, .003f);
    }

    /// <summary>Grows to a peak at a fraction of its length and sinks again, as something passing does.</summary>
    public Signal Swell(float peak = .5f)
    {
        var length = samples.Length / Rate;
        return Shape(time =>
        {
            var at = time / length;
            var level = at < peak ? at / peak : (1 - at) / (1 - peak);
            return level * level;
        });
    }

    public Signal Fade(float rise, float fall)
    {
        var length = (samples.Length - 1) / Rate;
        return Shape(time => Math.Min(1, Math.Min(time / rise, (length - time) / fall)));
    }

    public Signal Flutter(float hertz, float depth = 1) =>
        Shape(time => 1 - depth * (.5f - .5f * MathF.Cos(MathF.Tau * hertz * time)));

    /// <summary>Saturates, which thickens a hit.</summary>
    public Signal Drive(float amount)
    {
        for (var i = 0; i < samples.Length; i++)
            samples[i] = MathF.Tanh(samples[i] * amount);
        return this;
    }

    public Signal LowPass(Glide cutoff, float resonance = SweptFilter.Flat) => Filter(cutoff, resonance, 1, 0, 0);

    public Signal BandPass(Glide centre, float resonance = 1.5f) => Filter(centre, resonance, 0, 1, 0);

    public Signal HighPass(Glide cutoff) => Filter(cutoff, SweptFilter.Flat, 0, 0, 1);

    /// <summary>Adds a reverberant tail.</summary>
    public Signal Room(float seconds, float wet)
    {
        var result = Padded(seconds);
        var reverb = new Reverb(seconds);
        for (var i = 0; i < result.Samples.Length; i++)
            result.Samples[i] += reverb.Step(result.Samples[i]) * wet;
        return result;
    }

    /// <summary>Blends the last <paramref name="overlap"/> seconds into the start, so that it repeats without a seam.</summary>
    public Signal Looped(float overlap)
    {
        var blend = Frames(overlap);
        var loop = samples[..^blend];
        for (var i = 0; i < blend; i++)
            loop[i] = float.Lerp(samples[loop.Length + i], loop[i], (float)i / blend);
        return new(loop);
    }

    public Signal Copy() => new([.. samples]);

    Signal Shape(Func<float, float> gainAt)
    {
        for (var i = 0; i < samples.Length; i++)
            samples[i] *= gainAt(i / Rate);
        return this;
    }

    Signal Filter(Glide cutoff, float resonance, float low, float band, float high)
    {
        var filter = new SweptFilter();
        for (var i = 0; i < samples.Length; i++)
        {
            if (i % RetuneEvery == 0)
                filter.Tune(cutoff.At((float)i / samples.Length), resonance);
            var output = filter.Step(samples[i]);
            samples[i] = output.Low * low + output.Band * band + output.High * high;
        }
        return this;
    }
}
