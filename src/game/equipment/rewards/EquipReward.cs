namespace Halvorine.Equipment;

/// <summary>One generated general item; whoever hands it out chooses its state.</summary>
public readonly record struct EquipReward(int equip_id, EquipType type);
