namespace Halvorine.Engine.Audio;

/// <summary>The two paths through the mixer.</summary>
public enum Bus
{
    /// <summary>Scaled by the listener's volume.</summary>
    Effects,

    /// <summary>Has its own low-pass and ignores the listener's volume.</summary>
    Ambience,
}
