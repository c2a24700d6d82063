/*
 * Derives the state of daily chests and lifetime milestones from the advert counters in DataAds,
 * which AdsSystem raises, and from one saved flag per reward. A Prepare method checks that the
 * reward is ready, builds its contents and hands Claim a callback; that callback sets the flag,
 * saves and redraws the menu. A new day clears the chest flags and the daily count but leaves
 * milestones alone. Previews and claims build contents through the same methods, so both use the
 * same seeds.
 */
namespace Halvorine.Economy;

/// <summary>Turns watched adverts into rewards: seven chests each day, and milestones that are reached once.</summary>
public sealed class AdsRewardsManager(AdsRewardTables tables) : Component
{
    public const int ChestCount = 7;

    const int chestCoinsUnlockCount = 2;
    const int SeedsPerMilestone = 256;

    public static AdsRewardsManager Instance { get; private set; } = null!;

    public int adsItemMaxCount => tables.milestones.Length;

    static DataAds Ads => DataAds.data;

    /// <summary>The adverts that must be watched today to open a chest.</summary>
    public static int GetUnlockCount(int chest_id) => chestCoinsUnlockCount * (chest_id + 1);

    /// <summary>The adverts that must be watched in all to reach a milestone.</summary>
    public int GetAdsValue(int id) => tables.milestones[id].adverts;

    /// <summary>
    /// The count is tested before the flag. Chest 2 needs 2 * 3 = 6 adverts: at 5 it is closed, at
    /// 6 it is ready until its flag is set.
    /// </summary>
    public ChestState GetAdsChestState(int chest_id)
    {
        if (Ads.total_ads_daily < GetUnlockCount(chest_id))
            return ChestState.closed;
        return Ads.ads_rewards_chest_state[chest_id] == 0 ? ChestState.ready : ChestState.opened;
    }

    /// <summary>
    /// The flag is tested first, so a taken milestone stays taken whatever its threshold in the
    /// table. The saved array needs a slot for each milestone.
    /// </summary>
    public TaskState GetAdsItemState(int id)
    {
        if (Ads.ads_rewards_state[id] != 0)
            return TaskState.taken;
        return Ads.total_ads >= GetAdsValue(id) ? TaskState.ready : TaskState.active;
    }

    public bool AnyAdsRewardReady() =>
        Enumerable.Range(0, ChestCount).Any(id => GetAdsChestState(id) == ChestState.ready)
        || Enumerable.Range(0, adsItemMaxCount).Any(id => GetAdsItemState(id) == TaskState.ready);

    public RewardBundle ChestContents(int chest_id) =>
        tables.chests[chest_id].AddTo(new RewardBundle(), Ads.ads_seed_dailies, GetRewardCoins);

    /// <summary>
    /// The seed depends on the id alone, 512 for milestone 2, so the designs asked for are the same
    /// at each redraw and at the claim.
    /// </summary>
    public RewardBundle MilestoneContents(int item_id)
    {
        var milestone = tables.milestones[item_id];
        return new RewardBundle()
            .Coins(GetItemRewardCoins(milestone.coinHours))
            .Gems(milestone.gems)
            .Designs(milestone.designs, item_id * SeedsPerMilestone)
            .Item(InventoryManager.GetNewItem(EquipType.weapon, EquipClass.gen, milestone.weaponRarity, item_id));
    }

    /// <summary>Opens the reward window of a chest that is ready.</summary>
    public void PrepareChestRewards(int chest_id)
    {
        if (GetAdsChestState(chest_id) != ChestState.ready)
            return;
        ControlManager.Instance.PauseInput(Menu.InputPause);
        // Taken before the window opens, because midnight may pass before the callback runs.
        var day = Period.Today;
        ChestContents(chest_id).Claim(() => ApplyChestRewards(chest_id, day));
    }

    /// <summary>Opens the reward window of a milestone that is ready.</summary>
    public void PrepareAdsItem(int item_id)
    {
        if (GetAdsItemState(item_id) != TaskState.ready)
            return;
        ControlManager.Instance.PauseInput(Menu.InputPause);
        MilestoneContents(item_id).Claim(() => ApplyAdsItemReward(item_id));
    }

    protected override void OnCreate() => Instance = this;

    protected override void OnEnable() => this.Listen(EventName.NewDay, NewDayEvent);

    static void NewDayEvent()
    {
        Array.Clear(Ads.ads_rewards_chest_state);
        Ads.total_ads_daily = 0;
        // A new seed gives the new day's chests other draws; changed within a day, it would alter
        // chests already on show.
        Ads.ads_seed_dailies++;
        SaveAndRedraw();
    }

    static void ApplyChestRewards(int chest_id, Period day)
    {
        // If the day has changed, the flags were already cleared, and setting one now would use up
        // the new day's chest.
        if (day.IsCurrent)
            Ads.ads_rewards_chest_state[chest_id] = 1;
        SaveAndRedraw();
    }

    static void ApplyAdsItemReward(int item_id)
    {
        Ads.ads_rewards_state[item_id] = 1;
        SaveAndRedraw();
    }

    static void SaveAndRedraw()
    {
        Ads.Save();
        MenuAdsRewards.Instance.RefreshMenu();
    }

    static double GetRewardCoins(double hours) => Coins(hours, DataProgress.data.stage_total_done_of_day, step: 10);

    /// <summary>
    /// Passing no stages keeps a milestone's coins independent of the day's progress, unlike a
    /// chest's.
    /// </summary>
    static double GetItemRewardCoins(double hours) => Coins(hours, stagesDone: 0, step: 100);

    static double Coins(double hours, int stagesDone, int step) =>
        Prize.RoundDown(hours * PatrolRewardsManager.Instance.CoinsPerHour(stagesDone), step);
}
