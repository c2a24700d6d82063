/*
 * Plays generated tones through a mixer and measures the loudness of what Mix writes. Listen mixes
 * a stretch of sound and gives the peak of each side; it also moves the mixer on, so some calls
 * are made just to let time pass. Tone peaks at half scale, which is why a lone sound at full
 * volume is expected at .5.
 */
namespace Halvorine.Tests;

public sealed class MixerTests
{
    readonly Mixer mixer = new();

    public MixerTests() => mixer.Connect();

    [Fact]
    public void A_one_shot_ends_sooner_at_a_higher_pitch_and_a_loop_only_when_stopped()
    {
        mixer.Play(Tone(440), new Channel { Pitch = 2 });
        // The one-second tone lasts half a second at pitch 2: it is still heard until .45, ends
        // during the next .1, and is silent after.
        Assert.Equal(.5f, Listen(.45f).Left, .02f);
        Listen(.1f);
        Assert.Equal(0, Listen(.1f).Left, .001f);

        var channel = new Channel();
        mixer.Play(Tone(440), channel, loops: true);
        Listen(2.5f);
        Assert.Equal(.5f, Listen(.1f).Left, .02f);
        mixer.Stop(channel);
        // Skips the moment after the stop, so that a short fade would not count as sound.
        Listen(.02f);
        Assert.Equal(0, Listen(.1f).Left, .001f);
    }

    [Fact]
    public void A_pile_of_sounds_never_clips()
    {
        var tone = Tone(200);
        for (var i = 0; i < 100; i++)
            mixer.Play(tone, new Channel());

        // A hundred peaks of .5 would add up to 50.
        Assert.InRange(Listen(.5f).Left, .8f, .99f);
    }

    [Fact]
    public void A_sudden_peak_is_turned_down_without_flattening_its_top()
    {
        var tone = Tone(200);
        for (var i = 0; i < 4; i++)
            mixer.Play(tone, new Channel());
        var stereo = new float[2048];
        mixer.Mix(stereo);

        var left = stereo.Where((_, i) => i % 2 == 0).ToList();
        // A clipped wave shows runs of equal samples at its top. A rounded one may have neighbours
        // level at a peak, so up to two pairs are let through.
        var flat = left.Zip(left.Skip(1)).Count(pair => pair.First > .8f && Math.Abs(pair.First - pair.Second) < 1e-6f);
        Assert.InRange(left.Max(), .8f, .99f);
        Assert.InRange(flat, 0, 2);
    }

    /// <summary>
    /// At 3000 hertz the tone is lost under a cutoff of 200. Effects ignore the cutoff and scale by
    /// the volume, .5 × .2 = .1, while ambience ignores the volume and passes or vanishes with the
    /// cutoff.
    /// </summary>
    [Theory]
    [InlineData(Bus.Effects, .2f, 200, .1f)]
    [InlineData(Bus.Ambience, 0, 16_000, .5f)]
    [InlineData(Bus.Ambience, 1, 200, 0)]
    public void Only_effects_follow_the_listener_and_only_ambience_is_filtered(
        Bus bus,
        float volume,
        float cutoff,
        float peak
    )
    {
        (mixer.ListenerVolume, mixer.AmbienceCutoff) = (volume, cutoff);
        mixer.Play(Tone(3000), new Channel { Bus = bus });
        Listen(.1f);

        Assert.Equal(peak, Listen(.1f).Left, .02f);
    }

    [Fact]
    public void A_positional_sound_pans_and_fades_as_it_moves()
    {
        var channel = new Channel { IsPositional = true, Position = new(8, 0, 0) };
        mixer.Play(Tone(440), channel);
        var (left, right) = Listen(.1f);
        Assert.True(right > left * 1.5f);

        channel.Position = new(0, 0, 200);
        Listen(.02f);
        Assert.Equal(0, Listen(.1f).Right, .001f);
    }

    static Sound Tone(float hertz)
    {
        var samples = new short[Recording.SampleRate];
        for (var i = 0; i < samples.Length; i++)
            samples[i] = (short)(Math.Sin(Math.Tau * hertz * i / samples.Length) * short.MaxValue / 2);

        var sound = new Sound("tone", () => new Recording(samples, Channels: 1));
        sound.Record();
        return sound;
    }

    (float Left, float Right) Listen(float seconds)
    {
        var stereo = new float[(int)(seconds * Recording.SampleRate) * 2];
        mixer.Mix(stereo);
        return (stereo.Where((_, i) => i % 2 == 0).Max(Math.Abs), stereo.Where((_, i) => i % 2 == 1).Max(Math.Abs));
    }
}
