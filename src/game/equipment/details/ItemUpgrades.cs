/*
 * Raises an owned item by one level in return for coins and designs. TryLevelUp checks, pays and
 * then has the list entry replaced, returning false with nothing changed when the check fails, so
 * a caller may loop on it until it stops.
 */
namespace Halvorine.Equipment;

/// <summary>Buys the levels of owned items.</summary>
public static class ItemUpgrades
{
    static List<EquipItem> Items => DataInventory.data.equip_items;

    /// <summary>Pays for one level and applies it, if the balances and the rarity allow. The caller saves.</summary>
    public static bool TryLevelUp(int itemID, bool withSound)
    {
        var item = Items[itemID];
        if (!InventoryManager.CanItemLvlUp(item))
            return false;

        // Both prices belong to the level being left, so they are read before the item changes.
        var coins = NumberCalculator.GetLvlUpCoinsPrice(item.lvl);
        var designs = NumberCalculator.GetLvlUpDesignsPrice(item.lvl);
        CurrencyManager.Instance.TryDeductCurrency(
            GameCurrencyType.coins,
            coins,
            null,
            withSound,
            false,
            SpendCurrencyType.empty
        );
        CurrencyManager.Instance.TryDeductDesign(item.type, designs, null);
        OnPurchaseLvlUpSuccess(itemID);
        return true;
    }

    static void OnPurchaseLvlUpSuccess(int itemID)
    {
        // Replaces the entry in the list; a caller holding the item from before has to read it
        // again.
        Items[itemID] = Items[itemID] with { lvl = Items[itemID].lvl + 1 };

        TaskCenterManager.Instance.IncreaseTaskValue(TasksDailies.lvl_up_equipment, 1);
        // Levels are stored from 0 and reported from 1: a stored 4 counts as level 5.
        TaskCenterManager.Instance.SetMaxTaskValue(TasksAchievements.reach_lvl_per_equipment, Items[itemID].lvl + 1);
    }
}
