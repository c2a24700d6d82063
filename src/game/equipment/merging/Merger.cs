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
        products.Remove(Items[baseID]);
        foreach (var id in fodderIDs)
            products.Remove(Items[id]);
        products.Add(Combine(baseID, fodderIDs));
    }

    // The base comes first; an equipped item is always the base, so that it stays equipped. Plain loops: grouping by a
    // tuple of enums would compile its code at the first merge, in the frame of the tap.
    static int[]? FindTriplet()
    {
        for (int first = 0; first < Items.Count; first++)
        {
            if (!MergeRules.SuitsMergeAll(Items[first]) || HasTwinBefore(first))
                continue;
            int wanted = MergeRules.FodderNeeded(Items[first].state) + 1;
            List<int> twins = [];
            for (int i = first; i < Items.Count; i++)
                if (AreTwins(Items[first], Items[i]))
                    twins.Add(i);
            if (twins.Count >= wanted)
                return EquippedFirst(twins[..wanted]);
        }
        return null;
    }

    static bool HasTwinBefore(int index)
    {
        for (int i = 0; i < index; i++)
            if (AreTwins(Items[index], Items[i]))
                return true;
        return false;
    }

    static bool AreTwins(EquipItem one, EquipItem other) =>
        MergeRules.SuitsMergeAll(other)
        && one.type == other.type
        && one.equip_id == other.equip_id
        && one.state == other.state;

    // A stable sort on being equipped.
    static int[] EquippedFirst(List<int> ids)
    {
        var sorted = new int[ids.Count];
        int next = 0;
        foreach (var equipped in (ReadOnlySpan<bool>)[true, false])
        foreach (var id in ids)
            if (Items[id].equipped == equipped)
                sorted[next++] = id;
        return sorted;
    }

    static EquipItem Combine(int baseID, int[] fodderIDs)
    {
        var result = Items[baseID] with { state = Items[baseID].state + 1 };
        foreach (var id in fodderIDs)
            RefundLevels(Items[id]);
        List<EquipItem> consumed = [Items[baseID]];
        foreach (var id in fodderIDs)
            consumed.Add(Items[id]);
        foreach (var item in consumed)
            Items.Remove(item);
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
