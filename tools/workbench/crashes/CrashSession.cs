/*
 * Scripts the player actions that the crash check replays and kills. Prepare stocks a save with
 * what the script will spend or claim, and Actions then drives the game's controls one entry at a
 * time. The entries share one running game and lean on each other: a win needs the level start
 * before it, and a card of the next day needs the midnight. Most helpers end at home, so that the
 * next action can start from there; the level actions hand over a running level or its results
 * instead.
 */
namespace Halvorine.Workbench;

/// <summary>
/// A veteran's session that passes every kind of purchase, claim, upgrade, merge, downgrade, win, revive and midnight,
/// one player action at a time.
/// </summary>
static class CrashSession
{
    /// <summary>
    /// One key of each kind, so the first tap on case_simple uses the key and the later tap on the
    /// same control has to be paid in gems.
    /// </summary>
    const int Keys = 1;
    const double Designs = 200;
    const int FirstChestDay = 4;

    /// <summary>
    /// Order is part of the script, and each name labels its action in the timeline and in the
    /// printed verdicts.
    /// </summary>
    public static readonly (string Name, Action<Bot> Play)[] Actions =
    [
        ("free gift", bot => Shop(bot, "daily0")),
        ("free coins", bot => Shop(bot, "coins0")),
        ("simple case with a key", bot => Shop(bot, "case_simple")),
        ("epic case with a key", bot => Shop(bot, "case_epic")),
        ("super case with a key", bot => Shop(bot, "case_super")),
        ("simple case for gems", bot => Shop(bot, "case_simple")),
        ("ten super cases", bot => Shop(bot, "case_super_ten")),
        ("daily offer", bot => Shop(bot, "daily1", "buy")),
        ("coin pack", bot => Shop(bot, "coins1", "buy")),
        ("talent", BuyTalent),
        ("item level-up", bot => OnWeapon(bot, "inv_level_up")),
        ("item level refund", bot => OnWeapon(bot, "inv_recycle", "recycle")),
        ("downgrade", Downgrade),
        ("merge", Merge),
        ("daily card", bot => DailyCard(bot, "daily_weekday2")),
        ("daily chest", DailyChest),
        ("level chest", LevelChest),
        ("level start", bot => bot.StartLevel()),
        ("level win", Win),
        ("results", bot => bot.LeaveResults()),
        ("revive start", bot => bot.StartLevel()),
        ("revive", Revive),
        ("revive run end", bot => bot.LeaveLevel()),
        ("midnight", bot => bot.Game.PassMidnight()),
        ("daily card after midnight", bot => DailyCard(bot, "daily_weekday3")),
    ];

    /// <summary>Keys and designs to spend, and an item to take apart, on top of a veteran's save.</summary>
    public static void Prepare()
    {
        Saves.Veteran();
        var shop = DataShop.data;
        (shop.keys_simple_case, shop.keys_epic_case, shop.keys_super_case) = (Keys, Keys, Keys);
        foreach (var type in InventoryManager.Types)
            DataInventory.data.equip_designs.Add(new EquipDesign(Designs, type));
        // The chest is put on the stage before the total of finished ones: with 5 done, on stage
        // 4.
        DataChestStages.data.chests_stage = [new(DataProgress.data.stage_total_done - 1, 0, ChestStageType.rare)];
        (DataTime.data.days_active, DataRewards.data.daily_chests_days) = (FirstChestDay, [FirstChestDay]);
        // Downgrade looks for an item in exactly this state, so it relies on this helmet being
        // there.
        DataInventory.data.equip_items.Add(
            InventoryManager.GetNewItem(EquipType.helmet, EquipClass.gen, EquipState.epic1, id: 0)
        );
    }

    static void Shop(Bot bot, params string[] controls)
    {
        bot.Game.Tap("nav_shop");
        bot.Game.Wait(0.5f);
        Array.ForEach(controls, bot.Game.Tap);
        bot.Game.TakeReward();
        bot.GoHome();
    }

    static void BuyTalent(Bot bot)
    {
        bot.Game.Tap("nav_talents");
        // The count of owned talents serves as the index of the next one: with 3 owned, the
        // control ends in _3.
        bot.Game.Tap($"talent_{TalentColumn.General}_{Talents.Owned(TalentColumn.General)}");
        bot.Game.Tap("talent_buy");
        bot.GoHome();
    }

    static void OnWeapon(Bot bot, params string[] controls)
    {
        bot.Game.Tap("nav_inventory");
        bot.Game.Tap("slot_weapon");
        Array.ForEach(controls, bot.Game.Tap);
        bot.GoHome();
    }

    static void Downgrade(Bot bot)
    {
        bot.Game.Tap("nav_inventory");
        bot.Game.TapItem(item => item.state == EquipState.epic1);
        bot.Game.Tap("inv_recycle");
        bot.Game.Tap("recycle");
        bot.GoHome();
    }

    static void Merge(Bot bot)
    {
        bot.Game.Tap("nav_inventory");
        bot.Game.Tap("inv_merge");
        bot.Game.Tap("inv_merge_all");
        bot.Game.WaitUntil(() => MenuRewards.Instance.IsReady);
        bot.Game.Tap("reward_continue");
        bot.GoHome();
    }

    static void DailyCard(Bot bot, string card) => OnDailyRewards(bot, () => bot.Game.Tap(card));

    /// <summary>
    /// The chest is looked up inside the callback, once the menu is open and has had its wait;
    /// First throws if none is ready.
    /// </summary>
    static void DailyChest(Bot bot) =>
        OnDailyRewards(
            bot,
            () =>
                bot.Game.Tap(
                    bot.Game.ShownWidgets.OfType<RewardChest>().First(chest => chest.State == ChestState.ready)
                )
        );

    static void LevelChest(Bot bot)
    {
        MenuChestsStage.Instance.ShowMenu();
        bot.Game.Tap("chest_stage_open");
        bot.Game.TakeReward();
        bot.GoHome();
    }

    static void OnDailyRewards(Bot bot, Action claim)
    {
        MenuDailyRewards.Instance.ShowMenu();
        bot.Game.Wait(0.6f);
        claim();
        bot.Game.TakeReward();
        bot.GoHome();
    }

    /// <summary>
    /// Stops with the continue button ready but untapped, as leaving the results is an action of
    /// its own. A lost fight throws, since the later steps would no longer match the script.
    /// </summary>
    static void Win(Bot bot)
    {
        if (!bot.Fight())
            throw new InvalidOperationException("The level was lost.");
        bot.Game.WaitUntil(() => bot.Game.CanTap("continue"));
    }

    /// <summary>
    /// Opens the second-chance menu directly, so the soldier need not fall first. The level must
    /// already run, and it is left running for the next action.
    /// </summary>
    static void Revive(Bot bot)
    {
        bot.Game.WaitForControl();
        MenuSecondChance.Instance.ShowMenu();
        bot.Game.Tap("revive_gems");
        bot.Game.Wait(0.5f);
    }
}
