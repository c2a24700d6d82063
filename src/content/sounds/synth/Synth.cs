namespace Halvorine.Content.Sounds;

/// <summary>The raw sources of one take. Takes differ in their noise and, slightly, in their tuning.</summary>
public sealed class Synth(int seed, float tuning = 1)
{
    const int RetuneEvery = 16;

    readonly Random random = new(seed);

    /// <summary>The frequency of a note number; 60 is middle C.</summary>
    public static float Hertz(float note) => 440 * MathF.Pow(2, (note - 69) / 12);

    public float Between(float low, float high) => float.Lerp(low, high, random.NextSingle());

    public Signal Noise(float seconds)
    {
        var samples = new float[Signal.Frames(seconds)];
        for (var i = 0; i < samples.Length; i++)
            samples[i] = Between(-1, 1);
        return new(samples);
    }

    /// <summary>Sparse random ticks: embers, grit, falling debris.</summary>
    public Signal Crackle(float seconds, float perSecond)
    {
        var samples = new float[Signal.Frames(seconds)];
        var level = 0f;
        for (var i = 0; i < samples.Length; i++)
        {
            level = random.NextSingle() < perSecond / Recording.SampleRate ? Between(.3f, 1) : level * .985f + 1e-9f;
            samples[i] = level * Between(-1, 1);
        }
        return new(samples);
    }

    public Signal Sine(float seconds, Glide hertz) =>
        Oscillate(seconds, hertz, 0, static (phase, _) => MathF.Sin(MathF.Tau * phase));

    public Signal Saw(float seconds, Glide hertz, float vibrato = 0) => Oscillate(seconds, hertz, vibrato, Ramp);

    public Signal Square(float seconds, Glide hertz, float vibrato = 0) =>
        Oscillate(seconds, hertz, vibrato, static (phase, step) => Ramp(phase, step) - Ramp((phase + .5f) % 1, step));

    /// <summary>Three detuned saws: the body of strings and brass.</summary>
    public Signal Ensemble(float seconds, Glide hertz, float detune = .006f) =>
        Signal.Series(
            3,
            .002f,
            i => Saw(seconds, (hertz.From * (1 + detune * (i - 1)), hertz.To * (1 + detune * (i - 1)))) * .4f
        );

    /// <summary>A struck body with the given overtones; the higher ones are weaker and die sooner.</summary>
    public Signal Ring(float seconds, float hertz, params float[] overtones) =>
        overtones
            .Where(ratio => hertz * ratio < Recording.SampleRate * .4f)
            .Select((ratio, i) => Sine(seconds / (1.5f + i * .7f), hertz * ratio).Struck() * (.55f / (i + 1)))
            .Aggregate(Sine(seconds, hertz).Struck(), (a, b) => a + b);

    Signal Oscillate(float seconds, Glide hertz, float vibrato, Func<float, float, float> wave)
    {
        const float VibratoRate = 5.5f;
        var samples = new float[Signal.Frames(seconds)];
        var (phase, step) = (0f, 0f);
        for (var i = 0; i < samples.Length; i++)
        {
            if (i % RetuneEvery == 0)
            {
                var wobble = 1 + vibrato * MathF.Sin(MathF.Tau * VibratoRate * i / Recording.SampleRate);
                step = hertz.At((float)i / samples.Length) * tuning * wobble / Recording.SampleRate;
            }
            samples[i] = wave(phase, step);
            phase += step;
            if (phase >= 1)
                phase--;
        }
        return new(samples);
    }

    /// <summary>A saw whose edge is rounded over one sample, so that high notes do not alias.</summary>
    static float Ramp(float phase, float step)
    {
        var value = 2 * phase - 1;
        if (phase < step)
            return value + (1 - phase / step) * (1 - phase / step);
        if (phase > 1 - step)
            return value - (1 + (phase - 1) / step) * (1 + (phase - 1) / step);
        return value;
    }
}
