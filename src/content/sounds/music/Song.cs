/*
 * Renders sections of lines into a finished stereo recording. Compose wraps the work in a
 * function; when that runs, Perform turns each line's notes into samples and Lay adds them to a
 * stereo tape and a mono hall send. Only after every note is laid does AddHall mix in the reverb,
 * and then the result is scaled to an average loudness. The tapes are unmanaged memory, so a song
 * must be disposed.
 */
namespace Halvorine.Content.Sounds;

/// <summary>Plays sections onto a circular tape: what rings past the end sounds at the start, so the loop has no seam.</summary>
sealed class Song : IDisposable
{
    /// <summary>
    /// Semitones above the root. Line counts an octave as seven degrees, so a scale needs seven
    /// entries.
    /// </summary>
    public static readonly int[] Major = [0, 2, 4, 5, 7, 9, 11];
    public static readonly int[] Minor = [0, 2, 3, 5, 7, 8, 10];
    public static readonly int[] Dorian = [0, 2, 3, 5, 7, 9, 10];
    public static readonly int[] Phrygian = [0, 1, 3, 5, 7, 8, 10];

    const float AverageLoudness = -16;
    const float HallSeconds = 1.9f;
    const int HallSpread = 37;

    /// <summary>
    /// Repeated notes share one array, so whoever gets it must only read it.
    /// </summary>
    readonly Dictionary<(Instrument, int Note, float Length), float[]> played = [];
    readonly Synth synth = new(seed: 1);
    readonly int key;
    readonly int[] scale;
    readonly float barSeconds;
    readonly Tape stereoTape;
    readonly Tape hallTape;

    /// <summary>
    /// Four beats of 60 / tempo seconds make a bar: 240 / 120 would be 2 seconds.
    /// </summary>
    Song(float tempo, int key, int[] scale, int sections)
    {
        (this.key, this.scale, barSeconds) = (key, scale, 240 / tempo);
        var frames = Signal.Frames(sections * Section.Bars * barSeconds);
        (hallTape, stereoTape) = (new(frames), new(frames * 2));
    }

    /// <summary><paramref name="key"/> is the note number of the scale's root.</summary>
    public static Sound Compose(string name, float tempo, int key, int[] scale, Section[] sections) =>
        new(
            name,
            () =>
            {
                // The tapes can be freed on return because the recording holds its own quantised
                // samples.
                using var song = new Song(tempo, key, scale, sections.Length);
                return song.Perform(sections);
            }
        );

    public void Dispose()
    {
        stereoTape.Dispose();
        hallTape.Dispose();
    }

    Recording Perform(Section[] sections)
    {
        foreach (var (index, section) in sections.Index())
        foreach (var line in section.Lines)
        foreach (var (start, length, degree, strength) in line.Notes(section.Chords))
        {
            var note = NoteOf(degree + line.Octave * scale.Length);
            Lay(line.Instrument, Play(line.Instrument, note, length), index * Section.Bars + start, strength);
        }

        AddHall(side: 0);
        AddHall(side: 1);
        var stereo = stereoTape.Samples;
        var energy = 0d;
        foreach (var sample in stereo)
            energy += sample * sample;
        // The root mean square of both channels together; -16 decibels asks for about .158 of full
        // scale.
        var level = (float)Math.Sqrt(energy / stereo.Length);
        return new Recording(Recorder.Quantise(stereo, Recorder.Amplitude(AverageLoudness) / level), Channels: 2);
    }

    int NoteOf(int degree)
    {
        // Rounding down keeps the index in range below the root: degree -1 gives octave -1 and
        // scale[6], where truncation would give scale[-1].
        var octave = (int)MathF.Floor((float)degree / scale.Length);
        return key + 12 * octave + scale[degree - octave * scale.Length];
    }

    float[] Play(Instrument instrument, int note, float bars)
    {
        if (!played.TryGetValue((instrument, note, bars), out var samples))
            played[(instrument, note, bars)] = samples = instrument
                .Play(synth, Synth.Hertz(note), bars * barSeconds)
                .Samples;
        return samples;
    }

    void Lay(Instrument instrument, float[] samples, float bar, float strength)
    {
        var gain = instrument.Gain * strength * synth.Between(.88f, 1);
        // The squares of the two gains add up to the same total at any pan, so moving an
        // instrument keeps its power.
        var (left, right) = (gain * MathF.Sqrt(1 - instrument.Pan), gain * MathF.Sqrt(1 + instrument.Pan));
        var send = gain * instrument.Hall;
        var frame = Signal.Frames(bar * barSeconds);
        var stereo = stereoTape.Samples;
        var hall = hallTape.Samples;
        // Writing wraps to frame 0 at the end of the tape, which carries a last note's tail into
        // the start of the loop.
        foreach (var sample in samples)
        {
            if (frame >= hall.Length)
                frame = 0;
            stereo[frame * 2] += sample * left;
            stereo[frame * 2 + 1] += sample * right;
            hall[frame++] += sample * send;
        }
    }

    void AddHall(int side)
    {
        var stereo = stereoTape.Samples;
        var hall = hallTape.Samples;

        // The hall hears the song's end first, so that it is already ringing when the loop begins.
        var reverb = new Reverb(HallSeconds, side * HallSpread);
        // The song must last at least HallSeconds, or this range throws.
        foreach (var sample in hall[^Signal.Frames(HallSeconds)..])
            reverb.Step(sample);

        for (var frame = 0; frame < hall.Length; frame++)
            stereo[frame * 2 + side] += reverb.Step(hall[frame]);
    }
}
