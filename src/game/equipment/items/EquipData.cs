namespace Halvorine.Equipment;

/// <summary>The definitions of all items, by <see cref="EquipType"/>.</summary>
public sealed record EquipData(Equips[] equips)
{
    public EquipInfo this[EquipItem item] => Line(item.type, item.card)[item.equip_id];

    public EquipInfo[] Line(EquipType type, EquipClass card) =>
        card == EquipClass.spec ? equips[(int)type].spec : equips[(int)type].gen;

    public bool Defines(EquipItem item) =>
        Enum.IsDefined(item.type)
        && Enum.IsDefined(item.state)
        && item.equip_id >= 0
        && item.equip_id < Line(item.type, item.card).Length;
}
