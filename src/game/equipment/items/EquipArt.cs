/*
 * Finds the sprite or hue for an item, slot, type, state or stat. Sprites come either from the
 * shared Icons or, through Named, from a name under items/, which for designs and materials
 * contains the enum member's own name. Renaming such a member therefore changes which picture is
 * looked up.
 */
namespace Halvorine.Equipment;

/// <summary>The pictures and colours of equipment.</summary>
public static class EquipArt
{
    public static readonly Sprite RandomItem = Named("item-random");
    public static readonly Sprite RandomDesign = Named("design-random");
    public static readonly Sprite Special = Named("item-special");

    /// <summary>
    /// Indexed by EquipType, so the order must match it: clothing is 4 and takes SlotVest, shoes is
    /// 5 and takes SlotBoots.
    /// </summary>
    static readonly Sprite[] Slots =
    [
        Icons.SlotPistol,
        Icons.SlotGrenade,
        Icons.SlotGloves,
        Icons.SlotHelmet,
        Icons.SlotVest,
        Icons.SlotBoots,
    ];

    /// <summary>
    /// An item without a definition gets the indexer's fallback card, and so the item-random
    /// picture.
    /// </summary>
    public static Sprite Icon(EquipItem item) => Icon(InventoryManager.ActiveEquipData[item]);

    public static Sprite Icon(EquipInfo info) => Named(info.spr_icon);

    public static Sprite Slot(EquipType type) => Slots[(int)type];

    public static Sprite Design(EquipType type) => Named($"design-{type}");

    public static Sprite Material(EquipType type) => Named($"material-{type}");

    public static Hue HueOf(EquipState state) => Hue.Rarity[state.Family];

    public static Sprite Stat(EquipSpecs spec) =>
        spec switch
        {
            EquipSpecs.rate => Icons.FireRate,
            EquipSpecs.fire_dist => Named("distance"),
            EquipSpecs.accuracy => Icons.Range,
            EquipSpecs.ammo => Icons.Ammo,
            EquipSpecs.reload => Named("reload"),
            EquipSpecs.throw_dist => Named("throw"),
            EquipSpecs.exp_radius => Named("blast"),
            EquipSpecs.health => Icons.Heart,
            _ => Icons.Attack,
        };

    static Sprite Named(string name) => new("items/" + name);
}
