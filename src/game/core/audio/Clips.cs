namespace Quorvane.AudioSystem;

/// <summary>The recordings of one sound: alternative takes, the steps of a reload, or the tracks of a mood.</summary>
public readonly record struct Clips(Sound[] clip)
{
    public Sound Any() => Dice.Pick(clip);
}
