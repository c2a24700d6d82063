/*
 * Pairs a slider with a mute icon for sound and for music, and writes each change into
 * DataSettings. Data flows both ways: Refresh, which MenuSettings calls from UpdateSettings,
 * copies stored volumes into the sliders, and a moved slider stores its value through the delegate
 * given to its Volume.
 */
namespace Halvorine.Ui;

/// <summary>The sound and music sliders. They change the settings at once; saving is left to their screen.</summary>
public sealed class VolumeSliders : Column
{
    readonly Volume sound = new("sound", Icons.Sound, UpdateSnd);
    readonly Volume music = new("music", Icons.Music, UpdateMsc);

    public VolumeSliders()
        : base(gap: 14) => Add([sound, music]);

    /// <summary>Shows the stored volumes.</summary>
    public void Refresh()
    {
        sound.Show(DataSettings.data.volume_sound);
        music.Show(DataSettings.data.volume_ambient);
    }

    static void UpdateSnd(float volume) => DataSettings.data.volume_sound = volume;

    static void UpdateMsc(float volume) => DataSettings.data.volume_ambient = volume;

    sealed class Volume : Row
    {
        readonly Icon muted = new(Icons.Mute, 34);
        readonly Slider slider;

        public Volume(string name, Sprite sprite, Action<float> store)
            : base(gap: 14)
        {
            slider = new Slider(value =>
            {
                // Stored before the event goes out, so whoever listens to SettingsRefresh reads
                // the new volume.
                store(value);
                muted.Active = value == 0;
                EventsManager.Instance.TriggerEvent(EventName.SettingsRefresh);
            });
            Add([
                new Widget { new Icon(sprite, 60), muted.At(Anchor.BottomRight) }.Size(60),
                slider.Named(name).Grow(),
            ]);
        }

        /// <summary>
        /// Sets the mute icon itself, so the icon does not depend on the slider's callback running.
        /// </summary>
        public void Show(float volume) => (slider.Value, muted.Active) = (volume, volume == 0);
    }
}
