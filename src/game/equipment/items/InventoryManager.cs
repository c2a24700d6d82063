namespace Halvorine.Equipment;

/// <summary>Owns the item definitions, knows which item fills each slot, and keeps the skills that they give.</summary>
[System.Diagnostics.CodeAnalysis.SuppressMessage(
    "Naming",
    "CA1708",
    Justification = "The skills' list and its reading are both named as the rest of the game calls them."
)]
public sealed partial class InventoryManager(EquipData myEquipData) : Component
{
    public const int EmptySlot = -1;

    public static readonly EquipType[] Types = Enum.GetValues<EquipType>();

    /// <summary>The skills of the equipped items, in slot order. A skill that two items give is listed twice.</summary>
    public static readonly List<EquipSkills> activeSkills = [];

    public static InventoryManager Instance { get; private set; } = null!;
    public static EquipData ActiveEquipData { get; private set; } = null!;
    public static List<EquipSkills> ActiveSkills => activeSkills;

    static DataInventory Record => DataInventory.data;

    public static EquipItem GetNewItem(EquipType type, EquipClass cardType, EquipState state, int id) =>
        new(type, cardType, id, state, lvl: 0, equipped: false);

    /// <summary>Adds to the main list, even during a bonus run. The caller saves.</summary>
    public static void AddEquipment(EquipItem newItem, bool isNew)
    {
        Record.equip_items.Add(newItem);
        if (!isNew)
            return;
        TaskCenterManager.Instance.IncreaseTaskValue(TasksAchievements.get_total_equipments, 1);
        if (newItem.state == EquipState.epic)
            TaskCenterManager.Instance.IncreaseTaskValue(TasksAchievements.get_epic_equipment, 1);
    }

    /// <summary>The item that fills a slot of the active set.</summary>
    public static EquipItem? EquippedItem(EquipType type)
    {
        var index = Record.EquippedIDs[(int)type];
        return index >= 0 && index < Record.EquipItems.Count ? Record.EquipItems[index] : null;
    }

    /// <summary>The ids of an item's type and class whose details the player has opened.</summary>
    public static List<int> SeenItems(EquipItem like) =>
        (like.card == EquipClass.spec ? Record.used_spec_equips : Record.used_gen_equips)[(int)like.type];

    public static void RefreshAllSkills()
    {
        CollectSkills();

        // The skills are first collected before the soldier exists.
        if (MainPlayer.Instance is { IsGone: false } soldier)
            soldier.VerifyHighlightEffects();
    }

    public void RefreshEquippedItem(int equipType)
    {
        FindEquipped((EquipType)equipType);
        RefreshAllSkills();
    }

    public void RefreshAllEquippedItems()
    {
        foreach (var type in Types)
            FindEquipped(type);
        RefreshAllSkills();
    }

    public void SetEquippedItem(int equip_type, int item_value) => Record.EquippedIDs[equip_type] = item_value;

    protected override void OnCreate()
    {
        Instance = this;
        ActiveEquipData = myEquipData;
        MendSavedItems();
        foreach (var type in Types)
            FindEquipped(type);

        // The soldier is created later, and reads the skills then.
        CollectSkills();
    }

    // A saved item that this version cannot show is damage, as is a level beyond its state's: the record is put back
    // as its previous save held it, or, when that one is no better, the item is left out or its level brought within.
    static void MendSavedItems()
    {
        var faults = ItemFaults(mend: false);
        if (faults.Count > 0)
            Record.PutBack(faults, () => ItemFaults(mend: false).Count == 0, () => ItemFaults(mend: true));
    }

    static List<string> ItemFaults(bool mend)
    {
        var items = Record.equip_items;
        var unknown = items.Count(item => !ActiveEquipData.Defines(item));
        var beyond = items.Count(item => item.lvl != LevelWithin(item));
        if (mend)
        {
            items.RemoveAll(item => !ActiveEquipData.Defines(item));
            for (var i = 0; i < items.Count; i++)
                items[i] = items[i] with { lvl = LevelWithin(items[i]) };
        }

        List<string> faults = [];
        if (unknown > 0)
            faults.Add($"equip_items hold {unknown} items that have no definition");
        if (beyond > 0)
            faults.Add($"equip_items hold {beyond} levels out of range");
        return faults;
    }

    static int LevelWithin(EquipItem item) => Math.Clamp(item.lvl, 0, item.state.Levels - 1);

    static void FindEquipped(EquipType type) =>
        Record.EquippedIDs[(int)type] = Record.EquipItems.FindIndex(item => item.equipped && item.type == type);

    static void CollectSkills()
    {
        activeSkills.Clear();
        foreach (var type in Types)
        {
            if (EquippedItem(type) is not { } item)
                continue;
            foreach (var (skill, skill_state) in ActiveEquipData[item].skills)
                if (skill_state <= item.state)
                    activeSkills.Add(skill);
        }
    }
}
