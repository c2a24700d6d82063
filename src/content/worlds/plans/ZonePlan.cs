namespace Halvorine.Content;

/// <summary>An entry of the zone table: who holds a place.</summary>
/// <param name="Guards">They all appear when the soldier arrives.</param>
/// <param name="Waves">They come one by one, and hunt.</param>
public sealed record ZonePlan(Squad[]? Guards = null, Squad[]? Waves = null, bool HasBoss = false);
