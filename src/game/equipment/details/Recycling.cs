namespace Halvorine.Equipment;

/// <summary>An item before and after it is levelled down or downgraded, and what comes back for the difference.</summary>
public sealed record Recycling(EquipItem Before, EquipItem After)
{
    /// <summary>The new item, and what went into the levels and steps that it loses.</summary>
    public RewardBundle Refund => WithMaterials(WithLevels(Outcome));

    /// <summary>The same cards, with the materials beside the item that they come out of.</summary>
    public RewardBundle Offer => WithLevels(WithMaterials(Outcome));

    RewardBundle Outcome => new RewardBundle { AnimatesHud = true }.OwnedItem(After);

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

    RewardBundle WithMaterials(RewardBundle bundle) => bundle.Material(After.type, After.state, MaterialCount);

    RewardBundle WithLevels(RewardBundle bundle) =>
        bundle
            .Coins(InventoryManager.GetRecycleCoins(Before.lvl))
            .Design(After.type, InventoryManager.GetRecycleDesigns(Before.lvl));
}
