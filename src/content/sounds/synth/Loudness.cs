namespace Halvorine.Content.Sounds;

/// <summary>The mix plan: how loud the loudest moment of each kind of sound is, in decibels below full scale.</summary>
public enum Loudness
{
    Blast = -11,
    Feature = -16,
    Gun = -18,
    Normal = -20,
    Rapid = -23,
    Soft = -26,
    Faint = -32,
}
