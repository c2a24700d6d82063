namespace Halvorine.Content;

/// <summary>The enemies of one role in a zone.</summary>
/// <param name="Count">For guards, how many there are; for waves, how many are alive at once.</param>
/// <param name="Total">How many a wave brings in all. On a timed level it never runs out.</param>
/// <param name="Delay">Least and most seconds between two of a wave.</param>
/// <param name="Period">The part of a countdown, 0 to 1, in which the wave comes.</param>
public sealed record Squad(Role Role, int Count, int Total = 0, Vector2 Delay = default, Vector2? Period = null);
