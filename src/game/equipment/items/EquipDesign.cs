namespace Halvorine.Equipment;

/// <summary>The stock of designs that pays for levelling items of one type.</summary>
public readonly record struct EquipDesign(double count, EquipType type);
