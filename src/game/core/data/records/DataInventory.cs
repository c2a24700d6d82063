namespace Quorvane.DataSystem;

/// <summary>The equipment, designs and materials that the player owns.</summary>
public sealed class DataInventory : SaveRecord<DataInventory>
{
    const int Slots = 6;

    /// <summary>By slot, an index into <see cref="equip_items"/>; -1 when the slot is empty.</summary>
    public int[] equipped_ids = [0, 1, -1, -1, -1, -1];
    public List<EquipItem> equip_items =
    [
        new()
        {
            type = EquipType.weapon,
            equip_id = 14,
            state = EquipState.epic,
            equipped = true,
        },
        new()
        {
            type = EquipType.grenade,
            equip_id = 1,
            state = EquipState.common,
            equipped = true,
        },
    ];
    public List<EquipDesign> equip_designs = [];
    public List<EquipMaterial> equip_materials = [];

    // By slot, the items whose details the player has seen.
    public List<int>[] used_gen_equips =
    [
        [],
        [],
        [],
        [],
        [],
        [],
    ];
    public List<int>[] used_spec_equips =
    [
        [],
        [],
        [],
        [],
        [],
        [],
    ];

    // The set lent for a bonus run.
    public int[] equipped_bonus_ids { get; set; } = new int[Slots];
    public List<EquipItem> equip_bonus_items { get; set; } = [];

    /// <summary>What is equipped in the active game mode.</summary>
    public int[] EquippedIDs => IsLent ? equipped_bonus_ids : equipped_ids;

    /// <summary>The items that <see cref="EquippedIDs"/> points into.</summary>
    public List<EquipItem> EquipItems => IsLent ? equip_bonus_items : equip_items;

    static bool IsLent => SessionData.data.ActiveGameMode == GameMode.Bonus;
}
