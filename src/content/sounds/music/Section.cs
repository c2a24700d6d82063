namespace Halvorine.Content.Sounds;

/// <summary>Eight bars of a song: the root of each bar's chord, written as in a <see cref="Line"/>, and who plays.</summary>
sealed record Section(string Chords, Line[] Lines)
{
    public const int Bars = 8;
}
