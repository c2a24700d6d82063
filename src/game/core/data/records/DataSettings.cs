/*
 * Holds the display, haptic, sound and language choices as plain fields, whose initialisers give
 * the values a new record starts with.
 */
namespace Quorvane.DataSystem;

/// <summary>What the player chose in the settings.</summary>
public sealed class DataSettings : SaveRecord<DataSettings>
{
    public int quality;
    public bool haptic;

    [Within(0, 1)]
    public float volume_sound = 0.75f;

    [Within(0, 1)]
    public float volume_ambient = 0.75f;
    public float sensitivity = 1;
    public string lang = Terms.Language;
}
