namespace Halvorine.Engine.Audio;

/// <summary>The kinds of haptic feedback.</summary>
public enum Pulse
{
    Light,
    Medium,
    Heavy,
    Success,
    Failure,
}
