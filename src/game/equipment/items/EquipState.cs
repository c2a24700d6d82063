namespace Halvorine.Equipment;

/// <summary>The eleven rarity steps that merging climbs.</summary>
public enum EquipState
{
    common,
    good,
    rare,
    epic,
    epic1,
    epic2,
    mythical,
    mythical1,
    mythical2,
    mythical3,
    legendary,
}
