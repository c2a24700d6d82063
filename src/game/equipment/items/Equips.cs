namespace Halvorine.Equipment;

/// <summary>The general and the special items of one type, each by <c>equip_id</c>.</summary>
public sealed record Equips(EquipInfo[] gen, EquipInfo[] spec);
