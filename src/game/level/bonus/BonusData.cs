namespace Halvorine.Levels;

/// <summary>A set of equipment that is lent for a day's bonus runs.</summary>
public sealed record BonusData(BonusEquipData[] bonusEquipment);
