namespace Halvorine.Equipment;

/// <summary>One piece of equipment. Equal pieces are interchangeable; <c>lvl</c> 0 is shown as level 1.</summary>
public readonly record struct EquipItem(
    EquipType type,
    EquipClass card,
    int equip_id,
    EquipState state,
    int lvl,
    bool equipped
);
