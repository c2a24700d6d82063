namespace Halvorine.Equipment;

/// <summary>The soldier's six slots; also the kind of a design stock or a merge material.</summary>
public enum EquipType
{
    weapon,
    grenade,
    gloves,
    helmet,
    clothing,
    shoes,
}
