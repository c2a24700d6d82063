namespace Halvorine.Combat;

/// <summary>The general or the special grenades, by identifier.</summary>
public sealed record GrenadeTypes(GrenadeData[] data);
