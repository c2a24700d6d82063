/*
 * Checks which sounds, haptic pulses, volumes and filter settings the audio managers produce as
 * game time passes. The constructor builds both managers in a fresh game, then records each
 * channel the mixer starts and puts the test itself in place of the haptic motor. Tests play
 * something, advance the clock and read those lists or the mixer.
 */
namespace Halvorine.Tests;

public sealed class AudioTests : IDisposable, IHaptics
{
    readonly CoreFixture core = new();
    readonly List<(Sound Sound, Channel Channel)> started = [];
    readonly List<Pulse> pulses = [];

    public AudioTests()
    {
        core.Game.Add(new Node { SoundBank.CreateAudioManager(), SoundBank.CreateAmbientManager() });
        // Time passes before the listener is attached, so sounds started during the set-up stay
        // out of the list.
        core.Game.Wait(.2f);
        Mixer.Instance.Started += (sound, channel) => started.Add((sound, channel));
        Haptics.Instance.Motor = this;
    }

    public void Dispose() => core.Dispose();

    void IHaptics.Play(Pulse pulse) => pulses.Add(pulse);

    /// <summary>
    /// The gems come 0.05 seconds after the coins and are dropped, but no_currency at the same
    /// moment is not throttled. At 0.15 coins sound again. The fortune step plays without a pulse,
    /// hence five sounds and four pulses.
    /// </summary>
    [Fact]
    public void Collect_sounds_are_throttled_and_each_kind_has_its_pulse()
    {
        var audio = AudioManager.Instance;
        audio.Play(SndCurrency.coins_collect);
        core.Game.Wait(.05f);
        audio.Play(SndCurrency.gems_collect);
        audio.Play(SndCurrency.no_currency);
        core.Game.Wait(.1f);
        audio.Play(SndCurrency.coins_collect);
        audio.Play(SndInterface.result_win);
        audio.Play(SndInterface.fortune_step, pitch: 1.5f);

        Assert.Equal(
            ["coins_collect", "no_currency", "coins_collect", "result_win", "fortune_step"],
            started.Select(play => play.Sound.Name)
        );
        Assert.Equal([Pulse.Light, Pulse.Failure, Pulse.Light, Pulse.Success], pulses);
    }

    [Fact]
    public void Music_cross_fades_and_follows_a_volume_set_during_the_fade()
    {
        AmbientManager.Instance.Play(AmbientType.menu, -1);
        core.Game.Wait(1);
        Assert.Equal(.375f, started[0].Channel.Volume);

        AmbientManager.Instance.Play(AmbientType.boss, 0);
        // Ten frames move both tracks by 0.1, one down and one up.
        core.Game.Step(10);
        Assert.Equal(.275f, started[0].Channel.Volume, .001f);
        Assert.Equal(.1f, started[1].Channel.Volume, .001f);

        (DataSettings.data.volume_ambient, DataSettings.data.volume_sound) = (0, .3f);
        EventsManager.Instance.TriggerEvent(EventName.SettingsRefresh);
        core.Game.Wait(1);
        Assert.True(started[1].Channel.IsPaused);
        Assert.Equal(.3f, Mixer.Instance.ListenerVolume);
    }

    /// <summary>
    /// Thirty closings must not pile up: 21 frames still open the filter fully.
    /// </summary>
    [Theory]
    [InlineData(false, 500)]
    [InlineData(true, 200)]
    public void The_filter_opens_in_time_however_often_it_was_closed(bool inGame, float lowest)
    {
        SessionData.data.InGame = inGame;
        for (var i = 0; i < 30; i++)
        {
            AmbientManager.Instance.LowPass(true);
            core.Game.Step();
        }
        Assert.Equal(lowest, Mixer.Instance.AmbienceCutoff);

        AmbientManager.Instance.LowPass(false);
        core.Game.Step(21);
        Assert.Equal(16_000, Mixer.Instance.AmbienceCutoff);
    }
}
