namespace Halvorine.Equipment;

// What each rarity step is worth, by EquipState.
public sealed partial class InventoryManager
{
    public static readonly int[] EquipStateLevels = [10, 20, 30, 50, 75, 100, 125, 150, 175, 200, 300];

    /// <summary>Multiplies the attack of a weapon or grenade.</summary>
    public static readonly double[] EquipStateInitAttackWeapon = [1, 2, 3, 4, 5, 6, 7, 8, 9, 10, 15];

    /// <summary>The attack of gloves.</summary>
    public static readonly int[] EquipStateInitAttack = [10, 20, 30, 40, 50, 75, 100, 150, 200, 250, 300];

    /// <summary>The health of a helmet, clothing or shoes.</summary>
    public static readonly int[] EquipStateInitHealth = [10, 20, 30, 50, 75, 100, 150, 200, 300, 400, 500];

    /// <summary>Text colours, by colour family.</summary>
    public static readonly string[] EquipStateColors =
    [
        "#BCBCBC",
        "#75E78E",
        "#60C0FF",
        "#D076F0",
        "#E9C665",
        "#FF665F",
    ];
}
