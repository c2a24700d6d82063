namespace Halvorine.Tests;

public sealed class BossFightSoundTests
{
    const int SamplesPerFrame = 2 * Recording.SampleRate / 60;
    const int SamplesPerMoment = 6 * SamplesPerFrame;

    [Fact]
    public void A_boss_fight_at_full_volume_never_clips_and_its_effects_stand_out_from_the_music()
    {
        var music = Listen(effectsVolume: 0);
        var mix = Listen(effectsVolume: 1);

        // The same seed plays the same fight, so each moment can be held against its music alone.
        var gains = Levels(mix).Zip(Levels(music), (both, alone) => both - alone).ToList();
        Assert.InRange(mix.Max(Math.Abs), .5f, .99f);
        Assert.InRange(Levels(music).Average(), -30, -18);
        Assert.InRange(gains.Count(decibels => decibels > 3) / (double)gains.Count, .15, .85);
    }

    static float[] Listen(float effectsVolume)
    {
        // A clip that is not made yet would be skipped, and not alike in each run.
        Parallel.ForEach(SoundBank.Effects.Concat(SoundBank.Tracks), sound => sound.Record());

        var bossLevel = GameDriver.FirstLevel(LvlType.boss);
        using var game = GameDriver.InLevel(0, bossLevel);
        (DataSettings.data.volume_sound, DataSettings.data.volume_ambient) = (effectsVolume, 1);
        EventsManager.Instance.TriggerEvent(EventName.SettingsRefresh);
        Mixer.Instance.Connect();

        List<float> recording = [];
        var frame = new float[SamplesPerFrame];
        game.Stepped += () =>
        {
            Mixer.Instance.Mix(frame);
            recording.AddRange(frame);
        };
        new Bot(game).Fight();
        return [.. recording];
    }

    /// <summary>The loudness of each tenth of a second, in decibels below full scale.</summary>
    static IEnumerable<double> Levels(float[] samples) =>
        samples.Chunk(SamplesPerMoment).Select(moment => 10 * Math.Log10(moment.Average(s => s * s) + 1e-9));
}
