namespace Halvorine.Equipment;

/// <summary>The stat rows of the item details.</summary>
public enum EquipSpecs
{
    empty,
    dmg,
    rate,
    fire_dist,
    accuracy,
    ammo,
    reload,
    throw_dist,
    exp_radius,
    health,
}
