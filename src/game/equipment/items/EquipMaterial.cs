namespace Halvorine.Equipment;

/// <summary>A stack of merge materials; each unit stands in for one general item of its type and state.</summary>
public readonly record struct EquipMaterial(EquipType type, EquipState state, double count);
