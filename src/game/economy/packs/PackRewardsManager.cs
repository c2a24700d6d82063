/*
 * Keeps the state of the reward packs in the save, works out their contents and carries out
 * claims. A claim goes from ClaimPack, or from ClaimPackAds once the advert is watched, through
 * PreparePackItem to ApplyPackItemReward, which marks the pack, raises the seed, saves and
 * redraws. The day, week and month events make taken packs of their type ready again. Pack types
 * index the packs, the timers and the saved states alike.
 */
namespace Halvorine.Economy;

/// <summary>The daily, weekly and monthly packs, each claimed once in its period. The first of each type costs an advert.</summary>
public sealed class PackRewardsManager(Prize[][] packs) : Component
{
    public const int TypeCount = 3;
    public const int packMaxCount = 4;
    public const int AdvertPack = 0;

    /// <summary>
    /// Sets the seeds of successive claims 32 apart: a saved seed of 3 gives 96, and 4 gives 128.
    /// </summary>
    const int SeedsPerClaim = 32;

    public static PackRewardsManager Instance { get; private set; } = null!;

    /// <summary>By pack type, the timer that ends its period.</summary>
    public static IReadOnlyList<TimerType> Timers { get; } =
    [TimerType.day_refresh, TimerType.week_refresh, TimerType.month_refresh];

    static DataRewards Record => DataRewards.data;

    /// <summary>
    /// Adds the type to the enum value, so the weekly and monthly placements must directly follow
    /// daily_pack in AdsRvTypes.
    /// </summary>
    public static AdsRvTypes Placement(int type) => AdsRvTypes.daily_pack + type;

    /// <summary>
    /// A saved number other than locked or ready counts as taken, so an unknown value can't be
    /// claimed.
    /// </summary>
    public PackRewardState GetPackItemState(int type, int id) =>
        (PackRewardState)Record.reward_packs_state[type][id] switch
        {
            PackRewardState.locked => PackRewardState.locked,
            PackRewardState.ready => PackRewardState.ready,
            _ => PackRewardState.taken,
        };

    public bool AnyPackReady(int type_id) =>
        Enumerable.Range(0, packMaxCount).Any(id => GetPackItemState(type_id, id) == PackRewardState.ready);

    public bool AnyPackReady() => Enumerable.Range(0, TypeCount).Any(AnyPackReady);

    public RewardBundle Contents(int type, int id)
    {
        var pack = packs[type][id];
        var givesTokens = ShopManager.Instance.ActiveSkipTokens && id != AdvertPack;
        // A pack gives fortune keys or skip tokens, not both: one of the two counts is set to 0
        // here. The advert pack keeps its keys even while skip tokens are active.
        pack = givesTokens ? pack with { FortuneKeys = 0 } : pack with { SkipTokens = 0 };
        return pack.AddTo(new RewardBundle(), Record.reward_packs_seed * SeedsPerClaim, coinsForHours: _ => 0);
    }

    public void ClaimPackAds(int pack_type_id, int pack_id)
    {
        ControlManager.Instance.PauseInput(Menu.InputPause);
        // Noted before the advert starts, so that a reset during the advert can be noticed when
        // the reward is applied.
        var period = new Period(Timers[pack_type_id]);
        AdsSystem.Instance.ShowRewardAd(
            watched => ClaimPackAdsCallback(watched, pack_type_id, pack_id, period),
            Placement(pack_type_id)
        );
    }

    public void ClaimPack(int pack_type_id, int pack_id)
    {
        ControlManager.Instance.PauseInput(Menu.InputPause);
        PreparePackItem(pack_type_id, pack_id, new Period(Timers[pack_type_id]));
    }

    protected override void OnCreate()
    {
        Instance = this;
        // Turns locked packs into ready ones at the start and leaves the rest alone: 0, 1, 2, 0
        // becomes 1, 1, 2, 1. Each saved array needs at least packMaxCount entries, or AsSpan
        // throws.
        foreach (var states in Record.reward_packs_state)
            states.AsSpan(0, packMaxCount).Replace((int)PackRewardState.locked, (int)PackRewardState.ready);
        Record.Save();
    }

    protected override void OnEnable()
    {
        this.Listen(EventName.NewDay, NewDayEvent);
        this.Listen(EventName.NewWeek, NewWeekEvent);
        this.Listen(EventName.NewMonth, NewMonthEvent);
    }

    static void NewDayEvent() => Restock(0);

    static void NewWeekEvent() => Restock(1);

    static void NewMonthEvent() => Restock(2);

    static void Restock(int type)
    {
        // The minimum lowers taken (2) to ready (1) and leaves ready and locked as they are. The
        // ref writes straight into the saved array.
        foreach (ref var state in Record.reward_packs_state[type].AsSpan())
            state = Math.Min(state, (int)PackRewardState.ready);
        SaveAndRedraw();
    }

    void ClaimPackAdsCallback(bool result, int type, int id, Period period)
    {
        if (result)
            PreparePackItem(type, id, period);
    }

    void PreparePackItem(int type, int id, Period period) =>
        Contents(type, id).Claim(() => ApplyPackItemReward(type, id, period));

    static void ApplyPackItemReward(int type, int id, Period period)
    {
        // If the period ended during the claim, the pack already belongs to the new one and must
        // stay ready. The seed goes up in either case.
        if (period.IsCurrent)
            Record.reward_packs_state[type][id] = (int)PackRewardState.taken;
        Record.reward_packs_seed++;
        SaveAndRedraw();
    }

    static void SaveAndRedraw()
    {
        Record.Save();
        MenuPackRewards.Instance.RefreshMenu();
    }
}
