/*
 * Supplies the building blocks of sound effects as extensions of Synth, from single clicks and
 * thumps to layered blasts and cries. Each makes fresh signals, shapes them and adds them up.
 * Shaping changes a signal in place and + writes into the longer operand, so a signal needed twice
 * has to be copied first. The helpers that go through Signal.Series need at least one item, since
 * it throws on an empty series.
 */
namespace Halvorine.Content.Sounds;

/// <summary>The everyday layers from which the effects are put together.</summary>
static class Foley
{
    /// <summary>
    /// The pitch drops from 2.6 to .7 times the given one: 48 hertz slides from about 125 to 34.
    /// </summary>
    public static Signal Thump(this Synth s, float seconds, float hertz) =>
        s.Sine(seconds, (hertz * 2.6f, hertz * .7f)).Struck();

    /// <summary>
    /// The noise burst gives the snap and the short sine below it some body.
    /// </summary>
    public static Signal Click(this Synth s, float hertz) =>
        s.Noise(.035f).BandPass(hertz, 2.5f).Struck(.0003f) * 2 + s.Sine(.03f, hertz * .6f).Struck() * .4f;

    public static Signal Clank(this Synth s, float seconds, float hertz) =>
        s.Ring(seconds, hertz, 1.47f, 2.09f, 2.56f, 3.93f, 5.2f) * .5f + s.Click(hertz * 2.2f);

    public static Signal Knock(this Synth s, float hertz) =>
        s.Ring(.14f, hertz, 2.57f, 4.1f) + s.Noise(.04f).BandPass(hertz * 4).Struck() * .7f;

    public static Signal Whoosh(this Synth s, float seconds, Glide centre, float peak = .4f) =>
        s.Noise(seconds).BandPass(centre, 1.8f).Swell(peak) * 2;

    public static Signal Hiss(this Synth s, float seconds, float hertz = 4000) =>
        s.Noise(seconds).BandPass(hertz, .8f).Struck(.01f);

    /// <summary>Metal sliding on metal.</summary>
    public static Signal Slide(this Synth s, float seconds, Glide centre) =>
        s.Noise(seconds).BandPass(centre, 5).Flutter(90, .5f).Swell(.7f) * 2.5f;

    public static Signal Rustle(this Synth s, float seconds) => s.Crackle(seconds, 700).BandPass(2200, .8f).Swell(.3f);

    public static Signal Bell(this Synth s, float note, float seconds = .7f) =>
        s.Ring(seconds, Synth.Hertz(note), 2, 3.01f, 4.2f, 5.43f);

    public static Signal Mallet(this Synth s, float note, float seconds = .3f) =>
        s.Ring(seconds, Synth.Hertz(note), 4, 9.9f) + s.Click(1800) * .15f;

    public static Signal Coin(this Synth s, float note) =>
        s.Ring(.32f, Synth.Hertz(note), 1.51f, 2.76f, 4.07f) + s.Click(6000) * .3f;

    public static Signal Horn(this Synth s, float note, float seconds)
    {
        var hertz = Synth.Hertz(note);
        return s.Ensemble(seconds, hertz).LowPass((hertz * 8, hertz * 3.5f), 1.1f).Fade(.02f, seconds * .45f);
    }

    /// <summary>
    /// The .006 second stagger keeps the notes from starting as one, and dividing by their number
    /// keeps a big chord from growing louder than a small one.
    /// </summary>
    public static Signal Horns(this Synth s, float seconds, params float[] notes) =>
        Signal.Series(notes.Length, .006f, i => s.Horn(notes[i], seconds)) * (1.4f / notes.Length);

    public static Signal Chimes(this Synth s, float gap, params float[] notes) =>
        Signal.Series(notes.Length, gap, i => s.Bell(notes[i]));

    /// <summary>A scatter of tiny high bells on a pentatonic scale.</summary>
    public static Signal Sparkle(this Synth s, float seconds)
    {
        const float Gap = .045f;
        float[] notes = [96, 98, 100, 103, 105, 108];
        // One second gives 22 bells; less than one gap gives none, which Series rejects.
        var count = (int)(seconds / Gap);
        // The draw stops at 5.99, so the cast yields an index from 0 to 5. Each bell is quieter
        // than the one before, falling in even steps from .25.
        return Signal.Series(
            count,
            Gap,
            i => s.Ring(.25f, Synth.Hertz(notes[(int)s.Between(0, 5.99f)]), 2.01f) * (.25f * (count - i) / count)
        );
    }

    /// <summary>
    /// The random delay of up to one gap breaks up the regular spacing of the series.
    /// </summary>
    public static Signal Shards(this Synth s, int count, float gap) =>
        Signal.Series(
            count,
            gap,
            i => s.Ring(.22f, s.Between(2200, 6200), 1.34f, 2.2f).At(s.Between(0, gap)) * (.5f * (count - i) / count)
        );

    /// <summary>
    /// Each bubble rises in pitch, from at most 420 to at least 700 hertz.
    /// </summary>
    public static Signal Bubbles(this Synth s, int count, float gap) =>
        Signal.Series(count, gap, _ => s.Sine(.09f, (s.Between(180, 420), s.Between(700, 1500))).Struck(.006f));

    public static Signal Fire(this Synth s, float seconds) =>
        s.Noise(seconds).LowPass((1500, 450)).Flutter(23, .35f).Swell(.2f) * 3
        + s.Crackle(seconds, 90).HighPass(1800).Swell(.3f) * .7f;

    /// <summary>A short cry: a buzz through the two resonances that make its vowel.</summary>
    public static Signal Cry(this Synth s, float seconds, Glide pitch, Glide jaw, Glide tongue)
    {
        // The saw is the voice, roughened by the flutter, and the noise is the breath.
        var throat = s.Saw(seconds, pitch, vibrato: .02f).Flutter(37, .3f) + s.Noise(seconds) * .22f;
        // Both filters need the untouched throat, so each works on a copy. The third, on the next
        // line, may use up the throat itself because nothing reads it afterwards.
        var vowel = throat.Copy().BandPass(jaw, 5) + throat.Copy().BandPass(tongue, 7) * .6f;
        return (vowel + throat.BandPass(2600, 8) * .25f).Drive(3).Fade(.015f, seconds * .65f);
    }

    /// <summary>A blast; <paramref name="size"/> is about its length in seconds.</summary>
    public static Signal Blast(this Synth s, float size)
    {
        var crack = s.Noise(.09f).HighPass(900).Struck();
        var roar = s.Noise(size * 1.4f).LowPass((4200, 130)).Flutter(17, .25f).Struck(.004f) * 2.6f;
        var debris = s.Crackle(size * 1.2f, 110).BandPass((3200, 1200), .9f).Struck(.1f).At(.08f);
        // Debris joins after Drive, so the saturation of the loud layers does not squash it. Room
        // comes last and lengthens the whole by another size seconds.
        return ((crack + roar + s.Thump(size * .8f, 48) * 1.3f).Drive(1.8f) + debris * .8f).Room(size, .3f);
    }
}
