namespace Halvorine.Engine.Audio;

/// <summary>The live settings that a speaker's sounds share. The game writes them while the mixer reads them.</summary>
public sealed class Channel
{
    public Bus Bus { get; set; }
    public float Volume { get; set; } = 1;
    public float Pitch { get; set; } = 1;
    public bool IsPaused { get; set; }
    public bool IsPositional { get; set; }
    public Vector3 Position { get; set; }
}
