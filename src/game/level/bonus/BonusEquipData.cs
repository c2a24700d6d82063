namespace Halvorine.Levels;

/// <summary>One general item of a lent set.</summary>
public readonly record struct BonusEquipData(EquipType type, int id);
