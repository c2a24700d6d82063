namespace Halvorine.Equipment;

/// <summary>Carries out merges on the inventory. The caller saves.</summary>
public static class Merger
{
    static List<EquipItem> Items => DataInventory.data.equip_items;

    /// <summary>
    /// Spends the fodder, refunding its levels, and puts the base at the end of the list one rarity step higher. Each
    /// entry of <paramref name="materials"/> spends one unit.
    /// </summary>
    public static EquipItem Merge(int baseID, int[] fodderIDs, EquipMaterial[] materials)
    {
        var result = Combine(baseID, fodderIDs);
        foreach (var material in materials)
            SpendUnit(material);
        Loadout.Refresh(result.type);
        return result;
    }

    /// <summary>Merges low-rarity triplets until none is left, and answers the final products.</summary>
    /// <param name="onMerge">Hears of each base just before it is merged.</param>
    public static List<EquipItem> MergeAll(Action<EquipItem> onMerge)
    {
        List<EquipItem> products = [];
        while (FindTriplet() is [var baseID, .. var fodderIDs])
        {
            onMerge(Items[baseID]);
            MergeAllAction(baseID, fodderIDs, products);
        }

        // Fodder is never equipped here, so the soldier holds what it held.
        InventoryManager.Instance.RefreshAllEquippedItems();
        return products;
    }

    // The product of an earlier step stops being one when it is merged again.
    static void MergeAllAction(int baseID, int[] fodderIDs, List<EquipItem> products)
    {
        foreach (var id in fodderIDs.Prepend(baseID))
            products.Remove(Items[id]);
        products.Add(Combine(baseID, fodderIDs));
    }

    // The base comes first; an equipped item is always the base, so that it stays equipped.
    static int[]? FindTriplet() =>
        Items
            .Index()
            .Where(owned => MergeRules.SuitsMergeAll(owned.Item))
            .GroupBy(owned => (owned.Item.type, owned.Item.equip_id, owned.Item.state), owned => owned.Index)
            .FirstOrDefault(twins => twins.Count() > MergeRules.FodderNeeded(twins.Key.state))
            is { } found
            ? [.. found.Take(MergeRules.FodderNeeded(found.Key.state) + 1).OrderByDescending(id => Items[id].equipped)]
            : null;

    static EquipItem Combine(int baseID, int[] fodderIDs)
    {
        var result = Items[baseID] with { state = Items[baseID].state + 1 };
        foreach (var id in fodderIDs)
            RefundLevels(Items[id]);
        foreach (var consumed in fodderIDs.Prepend(baseID).Select(id => Items[id]).ToList())
            Items.Remove(consumed);
        InventoryManager.AddEquipment(result, isNew: false);
        TaskCenterManager.Instance.IncreaseTaskValue(TasksWeeklies.merge_equipment, 1);
        return result;
    }

    static void RefundLevels(EquipItem fodder)
    {
        if (fodder.lvl == 0)
            return;
        CurrencyManager.Instance.AddCurrency(
            GameCurrencyType.coins,
            InventoryManager.GetRecycleCoins(fodder.lvl),
            true,
            true
        );
        CurrencyManager.Instance.AddDesign(fodder.type, InventoryManager.GetRecycleDesigns(fodder.lvl), true, false);
    }

    static void SpendUnit(EquipMaterial material)
    {
        var stacks = DataInventory.data.equip_materials;
        var index = stacks.FindIndex(stack => stack.type == material.type && stack.state == material.state);
        if (stacks[index].count > 1)
            stacks[index] = stacks[index] with { count = stacks[index].count - 1 };
        else
            stacks.RemoveAt(index);
    }
}
