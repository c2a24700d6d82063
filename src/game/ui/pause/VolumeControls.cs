/*
 * Both lines share one class and differ in icon, name and the setting they write to. Refresh
 * carries the settings to the sliders; a moved slider goes the other way, through store, Show and
 * the SettingsRefresh event.
 */
namespace Halvorine.Ui;

/// <summary>The sliders for sound and ambience. A change is heard at once; saving it is up to the screen.</summary>
public sealed class VolumeControls : Column
{
    readonly Line sound = new(Icons.Sound, "slider_snd", volume => DataSettings.data.volume_sound = volume);
    readonly Line ambience = new(Icons.Music, "slider_msc", volume => DataSettings.data.volume_ambient = volume);

    public VolumeControls() => Add([sound, ambience]);

    public void Refresh()
    {
        sound.Show(DataSettings.data.volume_sound);
        ambience.Show(DataSettings.data.volume_ambient);
    }

    sealed class Line : Well
    {
        readonly Icon muted = new(Icons.Mute, 60);
        readonly Slider slider;

        public Line(Sprite sprite, string name, Action<float> store)
            : base(colour: Pale)
        {
            slider = new Slider(volume =>
            {
                // Stored before the event is raised, so that listeners reading DataSettings find
                // the new volume.
                store(volume);
                Show(volume);
                EventsManager.Instance.TriggerEvent(EventName.SettingsRefresh);
            });
            Add(new Row(gap: 18) { new Icon(sprite, 60) { muted }, slider.Named(name) }.Pad(18, 14));
        }

        /// <summary>
        /// The mute icon appears at exactly 0; a volume of 0.01 leaves it off.
        /// </summary>
        public void Show(float volume) => (slider.Value, muted.Active) = (volume, volume == 0);
    }
}
