/*
 * Turns a dry signal into its reverberation, one sample at a time. Step averages six decaying echo
 * loops and passes the sum through three diffusers in turn. It returns only the wet sound, so
 * callers mix it in themselves, and the state carries over between calls, so each channel needs
 * its own instance.
 */
namespace Halvorine.Content.Sounds;

/// <summary>A small hall: damped comb filters side by side, diffused by all-pass filters.</summary>
sealed class Reverb
{
    const float Damping = .35f;
    const float Diffusion = .6f;
    /// <summary>
    /// Keeps the fading loops from sinking into denormal numbers, which can be slow to compute.
    /// </summary>
    const float Floor = 1e-18f;

    // Primes, so that no two echoes ever coincide.
    static readonly int[] CombLengths = [1087, 1259, 1399, 1553, 1693, 1871];
    static readonly int[] DiffuserLengths = [211, 379, 587];

    readonly Delay[] combs;
    readonly Delay[] diffusers;

    /// <summary>Two halls of different <paramref name="spread"/> make a wide stereo pair.</summary>
    public Reverb(float seconds, int spread = 0)
    {
        // A loop of n frames repeats Frames(seconds) / n times in the given time, so this feedback
        // leaves .001 of the level, a fall of 60 decibels.
        combs =
        [
            .. CombLengths.Select(n => new Delay(n + spread, MathF.Pow(.001f, (float)n / Signal.Frames(seconds)))),
        ];
        diffusers = [.. DiffuserLengths.Select(n => new Delay(n + spread, Diffusion))];
    }

    public float Step(float input)
    {
        var sum = 0f;
        foreach (var comb in combs)
        {
            // Oldest must be read before Push, which overwrites it and moves on.
            sum += comb.Oldest;
            comb.Smoothed = float.Lerp(comb.Oldest, comb.Smoothed, Damping);
            comb.Push(input + Floor + comb.Smoothed * comb.Feedback);
        }

        sum /= combs.Length;
        foreach (var diffuser in diffusers)
        {
            var fed = sum + diffuser.Oldest * diffuser.Feedback;
            sum = diffuser.Oldest - fed * diffuser.Feedback;
            diffuser.Push(fed);
        }
        return sum;
    }

    sealed class Delay(int length, float feedback)
    {
        readonly float[] samples = new float[length];
        int cursor;

        public float Feedback => feedback;
        public float Smoothed { get; set; }
        public float Oldest => samples[cursor];

        public void Push(float value)
        {
            samples[cursor] = value;
            if (++cursor == samples.Length)
                cursor = 0;
        }
    }
}
