namespace Halvorine.Equipment;

/// <summary>What an item looks like and which skills it gains as its rarity rises.</summary>
public sealed record EquipInfo(string spr_icon, SkillsInfo[] skills);
