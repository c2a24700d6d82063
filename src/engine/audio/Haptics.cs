namespace Halvorine.Engine.Audio;

/// <summary>Passes pulses to the machine's motor, if it has one and the player wants them.</summary>
public sealed class Haptics
{
    public Haptics() => Instance = this;

    public static Haptics Instance { get; private set; } = null!;

    public bool Enabled { get; set; } = true;
    public IHaptics? Motor { get; set; }

    public void Play(Pulse pulse)
    {
        if (Enabled)
            Motor?.Play(pulse);
    }
}
