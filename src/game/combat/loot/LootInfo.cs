namespace Halvorine.Combat;

/// <summary>One card of a loot case.</summary>
public readonly record struct LootInfo(LootType type);
