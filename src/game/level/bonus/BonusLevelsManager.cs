/*
 * Keeps the day's lent set and the number of runs left, and starts runs or sells the set. A new
 * day refills the runs and picks another set; BeginBonusLevel spends a run, lends the set and
 * opens the level. Purchases go through CurrencyManager and finish in OnPaid. The lent, shown and
 * sold items are all made from TodaysSet, so they follow the current bonus_id.
 */
namespace Halvorine.Levels;

/// <summary>Three extra runs a day in a lent set of epic equipment, which can also be bought for good.</summary>
public sealed class BonusLevelsManager(BonusData[] bonusData) : Component
{
    public const double BonusEquipPrice = 3500;
    const int RunsPerDay = 3;

    public static BonusLevelsManager Instance { get; private set; } = null!;

    /// <summary>
    /// Stays false until the configuration has synced, and UnlockRules holds the bonus_levels
    /// feature back while it is.
    /// </summary>
    public bool BonusLevelsActive { get; private set; }

    /// <summary>The items of the day's set.</summary>
    IEnumerable<EquipItem> TodaysSet =>
        bonusData[Math.Clamp(Bonus.bonus_id, 0, bonusData.Length - 1)]
            .bonusEquipment.Select(item =>
                InventoryManager.GetNewItem(item.type, EquipClass.gen, EquipState.epic, item.id)
            );

    static DataBonusLevels Bonus => DataBonusLevels.data;

    public bool AnyBonusReady() => Bonus.bonus_left > 0;

    /// <summary>
    /// Takes a run without checking that one is left, so callers must ask AnyBonusReady first.
    /// </summary>
    public void BeginBonusLevel()
    {
        SessionData.data.ActiveGameMode = GameMode.Bonus;
        // Must precede the bonus_lvl_id line below, which turns the newly drawn stage into a
        // level.
        CalculateBonusStageID();
        Bonus.bonus_left--;
        // The list is emptied first so that a set lent for an earlier run does not stay in it.
        DataInventory.data.equip_bonus_items.Clear();
        DataInventory.data.equip_bonus_items.AddRange(TodaysSet.Select(item => item with { equipped = true }));
        DataProgress.data.bonus_lvl_id = LevelManager.TrialLevelOf(DataProgress.data.bonus_active_id);

        MenuBonusLevels.Instance.HideMenu(refreshUnlocks: false);
        EventsManager.Instance.TriggerEvent(EventName.ProcessingStart, true);
        MenuHome.Instance.HideMenu(NavAnimType.gen, false);
        LevelManager.Instance.PrepareBonusLevel();
    }

    public void TryGetBonusEquipment() =>
        CurrencyManager.Instance.TryDeductCurrency(
            GameCurrencyType.gems,
            BonusEquipPrice,
            OnPaid,
            withSound: true,
            saveData: false,
            SpendCurrencyType.bonus_levels
        );

    /// <summary>Shows the day's set as cards.</summary>
    public void PrepareBonusEquipment(Node parentTransform)
    {
        CardsLogic.Instance.RevertAllCards(parentTransform);
        // TodaysSet is evaluated afresh each time it is walked, so these cards hold their own new
        // items.
        foreach (var item in TodaysSet)
            CardsLogic.Instance.ShowCard(parentTransform, item, viewMode: true);
    }

    protected override void OnCreate()
    {
        Instance = this;
        BonusLevelsConfig.WhenSynced(config => BonusLevelsActive = config.bonusLevelsActive);
    }

    protected override void OnEnable() => this.Listen(EventName.NewDay, NewDayEvent);

    static void CalculateBonusStageID()
    {
        var previous = DataProgress.data.bonus_active_id;
        // Redraws until the stage differs from the last one, which needs at least two stages to
        // draw from.
        while (DataProgress.data.bonus_active_id == previous)
            DataProgress.data.bonus_active_id = Dice.Range(0, ProgressManager.StageMaxCount);
    }

    void OnPaid(bool paid)
    {
        if (!paid)
            return;
        var set = new RewardBundle();
        foreach (var item in TodaysSet)
            set.Item(item, balanced: false);
        // Set before the reward is shown, so that the RefreshMenu callback finds the set already
        // bought and disables the button.
        Bonus.bonus_equip_received = true;
        set.GrantAndShow(MenuBonusLevels.Instance.RefreshMenu);
        Bonus.Save();
    }

    void NewDayEvent()
    {
        // On the first active day the runs and the set stay as the record has them.
        if (DataTime.data.days_active > 1)
        {
            Array.Clear(DataFortune.data.rewards_state);
            Bonus.bonus_left = RunsPerDay;
            Bonus.bonus_equip_received = false;
            CalculateBonusID();
        }
        Bonus.Save();
        MenuBonusLevels.Instance.RefreshMenu();
    }

    // The sets come in order, and then at random but never twice running.
    void CalculateBonusID()
    {
        // With three sets and bonus_id_done at 0, the next two calls give sets 1 and 2, and later
        // ones draw until the set changes. A single set is handled first because that draw could
        // never produce a different one.
        var previous = Bonus.bonus_id;
        if (bonusData.Length < 2)
            Bonus.bonus_id = 0;
        else if (Bonus.bonus_id_done < bonusData.Length - 1)
            Bonus.bonus_id = ++Bonus.bonus_id_done;
        else
            while (Bonus.bonus_id == previous)
                Bonus.bonus_id = RandomManager.GetRandom(RandomType.rewards_random, 0, bonusData.Length);
    }
}
