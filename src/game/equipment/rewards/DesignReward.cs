namespace Halvorine.Equipment;

/// <summary>Generated designs of one type.</summary>
public readonly record struct DesignReward(int count, EquipType type);
