/*
 * Tidies the equipment in a fixed order: merging, then for each type wearing a better item and
 * levelling the one worn. Upgrade both helps decide whether the errand is due and picks what to
 * wear. The item queries read the saved inventory afresh each time, so every step sees what the
 * last one changed.
 */
namespace Halvorine.Workbench;

/// <summary>Merges what can be merged, wears the best item of each type, and levels what is worn.</summary>
sealed class InventoryErrand() : Errand(UnlockType.nav_inventory)
{
    public override bool IsDue =>
        MenuInventory.Instance.NeedToHighlight() || InventoryManager.Types.Any(type => Upgrade(type) is not null);

    static List<EquipItem> Items => DataInventory.data.equip_items;
    static IEnumerable<EquipItem> Mergeable => Items.Where((_, id) => InventoryManager.CanEquipMerge(id));

    public override void Run(Bot bot)
    {
        // Merging comes first because it changes the items that Upgrade compares.
        if (Mergeable.Any())
            Merge(bot);
        foreach (var type in InventoryManager.Types)
        {
            if (Upgrade(type) is { } better)
                Wear(bot, better);
            // The worn item is looked up again here, so levels go to the one just put on.
            if (InventoryManager.EquippedItem(type) is { } worn && InventoryManager.CanItemLvlUp(worn))
                LevelUp(bot.Game, type);
        }
    }

    // Levels can be bought back, so items are compared without them.
    static double Worth(EquipItem item) =>
        EquipStats.MainValue(item with { lvl = 0 }) * (item.type == EquipType.weapon ? ShotsPerSecond(item) : 1);

    /// <summary>
    /// The rate is divided into 1000, so a lower value means faster fire: 250 gives 4 shots a
    /// second. Single throws unless the weapon has exactly one such row.
    /// </summary>
    static double ShotsPerSecond(EquipItem weapon) =>
        1000 / EquipStats.FixedSpecs(weapon).Single(row => row.Spec == EquipSpecs.rate).Value;

    static EquipItem? Upgrade(EquipType type)
    {
        // An empty slot counts as 0, so any item worth more fills it. The comparison is strict, so
        // an equal item never replaces the worn one.
        var toBeat = InventoryManager.EquippedItem(type) is { } worn ? Worth(worn) : 0;
        return Items
            .Where(item => item.type == type && Worth(item) > toBeat)
            .OrderByDescending(Worth)
            .Cast<EquipItem?>()
            .FirstOrDefault();
    }

    static void Wear(Bot bot, EquipItem item)
    {
        var game = bot.Game;
        // A worn item with levels is recycled before the swap; one at level 0, or an empty slot,
        // skips this.
        if (InventoryManager.EquippedItem(item.type) is { lvl: > 0 })
        {
            game.Tap($"slot_{item.type}");
            game.Tap("inv_recycle");
            game.Tap("recycle");
            bot.Settle();
        }
        game.TapItem(item.Equals);
        game.Tap("inv_equip");
    }

    static void LevelUp(GameDriver game, EquipType type)
    {
        game.Tap($"slot_{type}");
        game.Tap("inv_level_max");
        game.Tap("close");
    }

    static void Merge(Bot bot)
    {
        var game = bot.Game;
        game.Tap("inv_merge");
        if (Mergeable.Any(MergeRules.SuitsMergeAll))
        {
            game.Tap("inv_merge_all");
            game.WaitUntil(() => MenuRewards.Instance.IsShow);
            bot.Settle();
        }
        while (Mergeable.Any())
        {
            // True sorts above false, so an equipped item is merged before any other, and the
            // higher state decides between the rest.
            var best = Mergeable.MaxBy(item => (item.equipped, item.state));
            game.TapItem(best.Equals);
            for (var i = 0; i < MergeRules.FodderNeeded(best.state); i++)
                game.TapItem(_ => true);
            game.Tap("merge");
            game.Tap("continue");
        }
        game.Tap("close");
    }
}
