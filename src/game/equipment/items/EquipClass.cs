namespace Halvorine.Equipment;

/// <summary>The general item line, and the special line that only offers and special rewards give.</summary>
public enum EquipClass
{
    gen,
    spec,
}
