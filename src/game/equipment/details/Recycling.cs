namespace Halvorine.Equipment;

/// <summary>An item before and after it is levelled down or downgraded, and what comes back for the difference.</summary>
public sealed record Recycling(EquipItem Before, EquipItem After)
{
    /// <summary>The new item, then the materials, coins and designs that went into what it loses.</summary>
    public RewardBundle Refund =>
        new RewardBundle { AnimatesHud = true }
            .OwnedItem(After)
            .Material(After.type, After.state, MaterialCount)
            .Coins(InventoryManager.GetRecycleCoins(Before.lvl))
            .Design(After.type, InventoryManager.GetRecycleDesigns(Before.lvl));

    int MaterialCount =>
        Enumerable
            .Range((int)After.state, Before.state - After.state)
            .Sum(step => MergeRules.FodderNeeded((EquipState)step));

    /// <summary>Back to the first level; null if the item is there already.</summary>
    public static Recycling? LevelDown(EquipItem item) => item.lvl > 0 ? new(item, item with { lvl = 0 }) : null;

    /// <summary>Back to the first level of its family's base; null if the item has no "+" to lose.</summary>
    public static Recycling? Downgrade(EquipItem item) =>
        item.state.Step > 0 ? new(item, item with { state = item.state.FamilyBase, lvl = 0 }) : null;

    /// <summary>Changes the item in its place in the list. The caller grants <see cref="Refund"/>.</summary>
    public void Apply(int itemID)
    {
        DataInventory.data.equip_items[itemID] = After;
        Loadout.Refresh(After.type);
    }
}
