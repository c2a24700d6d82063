/*
 * Defines the band as recipes that turn a pitch in hertz and a length in seconds into a fresh
 * signal. Song calls Play once for each combination of instrument, note and length and reuses the
 * samples, then applies Gain, Pan and Hall as it lays each note on the tapes. Recipes that ignore
 * the length ring for a fixed time, however long the pattern holds the note.
 */
namespace Halvorine.Content.Sounds;

/// <summary>A member of the band: how it plays a note of some frequency and length, and where it sits in the mix.</summary>
sealed record Instrument(Func<Synth, float, float, Signal> Play, float Gain, float Pan = 0, float Hall = .15f)
{
    /// <summary>
    /// Both pitch and length are ignored, so the octave that Line.Beat sets has no effect here.
    /// </summary>
    public static readonly Instrument Kick = new(
        (s, _, _) => (s.Sine(.32f, (150, 44)).Struck() * 1.5f + s.Click(2200) * .25f).Drive(1.4f),
        .8f,
        Hall: 0
    );

    public static readonly Instrument Snare = new(
        (s, _, _) => s.Noise(.26f).BandPass(2800, .5f).Struck() * 1.3f + s.Sine(.14f, (270, 175)).Struck(),
        .55f,
        Hall: .3f
    );

    public static readonly Instrument Rim = new((s, _, _) => s.Knock(820), .22f, Pan: -.25f, Hall: .3f);

    /// <summary>
    /// The length matters here: at tempo 146 a single step gives about .10 seconds of noise and a
    /// step held once about .14, which makes the hat sound more open.
    /// </summary>
    public static readonly Instrument Hat = new(
        (s, _, length) => s.Noise(.06f + length * .4f).HighPass(7500).Struck(),
        .22f,
        Pan: .35f,
        Hall: .05f
    );

    public static readonly Instrument Shaker = new(
        (s, _, _) => s.Noise(.09f).BandPass(6500).Swell(.25f),
        .24f,
        Pan: -.4f
    );

    /// <summary>
    /// Longer than a bar at the tempos used, so it rings on under the following bar.
    /// </summary>
    public static readonly Instrument Cymbal = new(
        (s, _, _) => s.Noise(2.6f).HighPass(4200).Struck(),
        .24f,
        Pan: -.2f,
        Hall: .4f
    );

    /// <summary>
    /// Tuned by the note: the pitch starts 1.7 times too high and falls to it, as a struck skin
    /// does.
    /// </summary>
    public static readonly Instrument Drum = new(
        (s, hertz, _) => s.Sine(.5f, (hertz * 1.7f, hertz)).Struck() + s.Noise(.12f).LowPass(1100).Struck(),
        .5f,
        Pan: .2f,
        Hall: .4f
    );

    /// <summary>
    /// Fade is linear and takes the last 40% of the note, so the level holds until 60% of the way.
    /// </summary>
    public static readonly Instrument RoundBass = new(
        (s, hertz, length) =>
            (s.Sine(length, hertz) + s.Saw(length, hertz).LowPass((900, 220)) * .6f).Fade(.006f, length * .4f),
        .3f,
        Hall: 0
    );

    public static readonly Instrument DrivenBass = new(
        (s, hertz, length) =>
            (s.Saw(length, hertz).LowPass((1700, 260), 1.8f) + s.Sine(length, hertz) * -.7f)
                .Drive(1.5f)
                .Fade(.003f, length * .35f),
        .28f,
        Hall: 0
    );

    /// <summary>
    /// The second saw lies a fifth above the note, so a single symbol sounds as a power chord.
    /// Drive adds harmonics, which is why a second low-pass follows it.
    /// </summary>
    public static readonly Instrument Guitar = new(
        (s, hertz, length) =>
            (s.Ensemble(length, hertz, .003f) + s.Saw(length, hertz * 1.498f) * .6f)
                .LowPass((2600, 600))
                .Drive(5)
                .LowPass(3000)
                .HighPass(140)
                .Fade(.003f, length * .5f),
        .14f,
        Pan: -.45f
    );

    /// <summary>
    /// Lasts .35 seconds beyond its note and starts to fade .15 seconds before the note's end, so
    /// that it overlaps the slow rise of the next chord.
    /// </summary>
    public static readonly Instrument Pad = new(
        (s, hertz, length) => s.Ensemble(length + .35f, hertz).LowPass(1500).Fade(.25f, .5f),
        .11f,
        Pan: -.15f,
        Hall: .7f
    );

    public static readonly Instrument Strings = new(
        (s, hertz, length) => s.Ensemble(length + .06f, hertz).LowPass((4200, 1600)).Fade(.012f, length * .8f),
        .2f,
        Pan: .4f,
        Hall: .45f
    );

    /// <summary>
    /// The cutoff is a multiple of the pitch, so high and low notes keep the same brightness.
    /// </summary>
    public static readonly Instrument Brass = new(
        (s, hertz, length) =>
            (s.Ensemble(length + .06f, hertz, .004f) + s.Saw(length + .06f, hertz / 2) * .3f)
                .LowPass((hertz * 7, hertz * 3.5f), 1.1f)
                .Fade(.025f, .1f),
        .27f,
        Pan: -.1f,
        Hall: .5f
    );

    /// <summary>
    /// The saw is .4% sharp of the square, which makes the two beat slowly against each other.
    /// </summary>
    public static readonly Instrument Lead = new(
        (s, hertz, length) =>
            (s.Square(length + .04f, hertz, .005f) * .6f + s.Saw(length + .04f, hertz * 1.004f, .005f) * .5f)
                .LowPass((4500, 2000))
                .Fade(.008f, .08f),
        .17f,
        Pan: .1f,
        Hall: .55f
    );

    /// <summary>
    /// The low-pass sits just above the pitch and leaves little but the fundamental; the noise an
    /// octave higher is the breath.
    /// </summary>
    public static readonly Instrument Flute = new(
        (s, hertz, length) =>
            (
                s.Square(length + .08f, hertz, .006f).LowPass(hertz * 1.6f)
                + s.Noise(length).BandPass(hertz * 2, 6) * .4f
            ).Fade(.04f, .14f),
        .15f,
        Pan: .15f,
        Hall: .7f
    );

    public static readonly Instrument Pluck = new(
        (s, hertz, _) => s.Saw(.55f, hertz).LowPass((hertz * 12, hertz * 1.2f), 1.6f).Struck(.002f),
        .26f,
        Pan: .45f,
        Hall: .45f
    );

    public static readonly Instrument Marimba = new(
        (s, hertz, _) => s.Ring(.6f, hertz, 4, 9.9f),
        .22f,
        Pan: -.35f,
        Hall: .4f
    );

    public static readonly Instrument Bells = new(
        (s, hertz, _) => s.Ring(1.6f, hertz, 2, 3.01f, 4.2f),
        .17f,
        Pan: .25f,
        Hall: .8f
    );
}
