/*
 * Mixes each loop from tones, filtered noise and crackle, and passes the recipe to Loop with a
 * name, the common Length and a loudness. All gathers them for SoundBank, which announces them to
 * the mixer.
 */
using static Halvorine.Content.Sounds.Recorder;

namespace Halvorine.Content.Sounds;

/// <summary>The steady sounds of rides and projectiles, for a looping <see cref="Speaker"/>.</summary>
public static class LoopSounds
{
    // Every steady tone fits this length a whole number of times, so the seam's blend never cancels it.
    const float Length = 2;

    public static Sound Elevator { get; } =
        Loop(
            "elevator",
            Length,
            Loudness.Soft,
            (s, seconds) =>
                s.Saw(seconds, 55).LowPass(420, 2)
                + s.Sine(seconds, 440).Flutter(3, .5f) * .06f
                + s.Noise(seconds).BandPass(700, 3).Flutter(8, .8f) * .9f
                + s.Crackle(seconds, 14).BandPass(1500, 6)
        );

    /// <summary>
    /// The slow flutter of 1.5 a second makes 3 turns in the 2 seconds of Length, and the one of 31
    /// makes 62. With a Length of 1 the slow one would stop halfway through a turn at the seam.
    /// </summary>
    public static Sound ZipLine { get; } =
        Loop(
            "zip_line",
            Length,
            Loudness.Rapid,
            (s, seconds) =>
                s.Saw(seconds, 620).BandPass(1900, 3).Flutter(31, .5f) * .5f
                + s.Noise(seconds).BandPass(3400, 7) * 1.4f
                + s.Noise(seconds).LowPass(650).Flutter(1.5f, .3f) * 1.6f
        );

    public static Sound Rocket { get; } =
        Loop(
            "rocket",
            Length,
            Loudness.Soft,
            (s, seconds) => s.Noise(seconds).BandPass(1100, 1).Flutter(23, .3f) + s.Noise(seconds).LowPass(260) * 3
        );

    public static Sound Puddle { get; } =
        Loop(
            "puddle",
            Length,
            Loudness.Soft,
            (s, seconds) => s.Noise(seconds).BandPass(4200, 1.5f) * .3f + s.Crackle(seconds, 40).BandPass(900, 5)
        );

    /// <summary>
    /// The three flutters work one on the result of another at the same rate, 24 beats in Length,
    /// which sharpens the chop. The hiss and the thin whine are added outside the brackets, so they
    /// stay steady between beats.
    /// </summary>
    public static Sound Rotor { get; } =
        Loop(
            "rotor",
            Length,
            Loudness.Gun,
            (s, seconds) =>
                (s.Noise(seconds).LowPass(620) * 5 + s.Saw(seconds, 48).LowPass(240))
                    .Flutter(12)
                    .Flutter(12)
                    .Flutter(12, .8f)
                + s.Noise(seconds).BandPass(1500, .8f) * .16f
                + s.Saw(seconds, 1320).LowPass(3000) * .015f
        );

    /// <summary>
    /// A new loop must be listed here too, or SoundBank.Effects leaves it out of what the mixer is
    /// told to expect.
    /// </summary>
    public static Sound[] All => [Elevator, ZipLine, Rocket, Puddle, Rotor];
}
