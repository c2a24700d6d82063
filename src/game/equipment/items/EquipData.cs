namespace Halvorine.Equipment;

/// <summary>The definitions of all items, by <see cref="EquipType"/>.</summary>
public sealed record EquipData(Equips[] equips)
{
    // Drawn for an item that this version does not know, so that nothing that shows it fails.
    static readonly EquipInfo Unknown = new("item-random", []);

    /// <summary>The item's definition; for an item without one, a plain card with no skills.</summary>
    public EquipInfo this[EquipItem item] => Defines(item) ? Line(item.type, item.card)[item.equip_id] : Unknown;

    public EquipInfo[] Line(EquipType type, EquipClass card) =>
        card == EquipClass.spec ? equips[(int)type].spec : equips[(int)type].gen;

    public bool Defines(EquipItem item) =>
        Enum.IsDefined(item.type)
        && Enum.IsDefined(item.state)
        && item.equip_id >= 0
        && item.equip_id < Line(item.type, item.card).Length;
}
