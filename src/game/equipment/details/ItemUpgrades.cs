namespace Halvorine.Equipment;

/// <summary>Buys the levels of owned items.</summary>
public static class ItemUpgrades
{
    /// <summary>Pays for one level and applies it, if the balances and the rarity allow. The caller saves.</summary>
    public static bool TryLevelUp(int itemID, bool withSound)
    {
        var items = DataInventory.data.equip_items;
        var item = items[itemID];
        if (!InventoryManager.CanItemLvlUp(item))
            return false;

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
        items[itemID] = item with { lvl = item.lvl + 1 };

        TaskCenterManager.Instance.IncreaseTaskValue(TasksDailies.lvl_up_equipment, 1);
        TaskCenterManager.Instance.SetMaxTaskValue(TasksAchievements.reach_lvl_per_equipment, items[itemID].lvl + 1);
        return true;
    }
}
