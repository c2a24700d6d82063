namespace Halvorine.Equipment;

/// <summary>Puts owned items on and takes them off.</summary>
public static class Loadout
{
    static List<EquipItem> Items => DataInventory.data.equip_items;

    public static bool HasEmptySlotFor(EquipItem item) => DataInventory.data.equipped_ids[(int)item.type] < 0;

    /// <summary>Equips an item in place of its slot's, or takes it off if it is the one equipped.</summary>
    public static void Toggle(int itemID)
    {
        var item = Items[itemID];
        for (var i = 0; i < Items.Count; i++)
            if (Items[i].type == item.type)
                Items[i] = Items[i] with { equipped = i == itemID && !item.equipped };
        InventoryManager.Instance.RefreshEquippedItem((int)item.type);
        Rearm(item.type);
    }

    /// <summary>Brings slots, skills and the soldier in line with the item list, after items of one type changed or left it.</summary>
    public static void Refresh(EquipType changed)
    {
        InventoryManager.Instance.RefreshAllEquippedItems();
        Rearm(changed);
    }

    static void Rearm(EquipType changed)
    {
        if (changed == EquipType.weapon)
            MainPlayer.Instance.RefreshPlayerWeapon();
        if (changed == EquipType.grenade)
            MainPlayer.Instance.RefreshPlayerGrenade();
    }
}
