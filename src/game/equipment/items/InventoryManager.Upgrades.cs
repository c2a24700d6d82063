/*
 * Answers whether an owned item can be levelled or merged, and what recycling gives back. The
 * checks read the player's balances and the saved record, while the recycling sums depend on the
 * level alone. Those sums use the same price functions as levelling up, so changing a price moves
 * both the cost and the refund.
 */
namespace Halvorine.Equipment;

// Whether an item can be levelled or merged, and what recycling it returns.
public sealed partial class InventoryManager
{
    public static bool CanItemLvlUp(EquipItem item) =>
        CurrencyManager.Instance.GetCurrency(GameCurrencyType.coins) >= NumberCalculator.GetLvlUpCoinsPrice(item.lvl)
        && CurrencyManager.Instance.GetDesign(item.type) >= NumberCalculator.GetLvlUpDesignsPrice(item.lvl)
        && item.lvl + 1 < item.state.Levels;

    public static bool CanEquipMerge(int itemID)
    {
        var items = Record.equip_items;
        var item = items[itemID];
        // Legendary is the last state, so there is nothing to merge into.
        if (item.state == EquipState.legendary)
            return false;

        // Counts down over the owned items, leaving out the item itself, and then over whole
        // stacks of materials. With 2 needed, one matching item and a stack of 3 leave 2 - 1 - 3 =
        // -2, which passes.
        double missing = MergeRules.FodderNeeded(item.state);
        for (var i = 0; i < items.Count && missing > 0; i++)
            if (i != itemID && MergeRules.Accepts(item, items[i]))
                missing--;
        foreach (var material in Record.equip_materials)
            if (MergeRules.Accepts(item, material))
                missing -= material.count;
        return missing <= 0;
    }

    public static EquipTemplateType CalculateTemplateType(EquipState state) =>
        state
            is EquipState.epic
                or EquipState.epic1
                or EquipState.mythical
                or EquipState.mythical1
                or EquipState.mythical2
            ? EquipTemplateType.same_type
            : EquipTemplateType.same_item;

    /// <summary>The coins paid to raise an item from level 0 to <paramref name="lvlID"/>.</summary>
    public static double GetRecycleCoins(int lvlID) => PaidUpTo(lvlID, NumberCalculator.GetLvlUpCoinsPrice);

    public static double GetRecycleDesigns(int lvlID) => PaidUpTo(lvlID, NumberCalculator.GetLvlUpDesignsPrice);

    /// <summary>
    /// A level's price is the cost of leaving it, so level 3 sums the prices at 0, 1 and 2. Level 0
    /// or below gives an empty range and returns 0.
    /// </summary>
    static double PaidUpTo(int level, Func<int, double> price) => Enumerable.Range(0, Math.Max(level, 0)).Sum(price);
}
