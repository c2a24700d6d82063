/*
 * Turns patrol time into rewards and hands them out. PreparePatrolRewards prices a number of
 * ten-minute units: those on the timer for a patrol, or a fixed 36 for a quick one. Quick patrols
 * come in through an energy payment or an ad, whose result handlers use up one of the day's tries
 * before calling Claim. Claim passes the priced bundle on with ApplyPatrolRewards as its callback,
 * which counts the tasks and refreshes the screens. A new day refills the tries.
 */
namespace Halvorine.LiveOps;

/// <summary>The idle income: a day-long timer earns a unit every ten minutes, and a quick patrol six hours at once.</summary>
public sealed partial class PatrolRewardsManager : Component
{
    /// <summary>
    /// A full day holds 86 400 / 600 = 144 units.
    /// </summary>
    public const float daySeconds = 86_400;
    public const float UnitSeconds = 600;
    public const double QuickPatrolPrice = 15;

    const int quickPatrol = 36;
    const int patrolQuickCount = 3;
    const int patrolQuickAdCount = 1;

    public static PatrolRewardsManager Instance { get; private set; } = null!;

    /// <summary>Seconds on patrol so far; negative while that is not known.</summary>
    public static float PatrolSeconds => TimeManager.Instance.VerifyTimer(TimerType.patrol_day, false);

    static DataRewards Record => DataRewards.data;

    /// <summary>The whole units on the timer.</summary>
    public int rewardTime() => (int)MathF.Floor(PatrolSeconds / UnitSeconds);

    /// <summary>
    /// An unknown time is negative and floors to -1 or less, so it counts as not ready; 1 799
    /// seconds give 2 units.
    /// </summary>
    public bool AnyPatrolRewardReady() => rewardTime() >= 1;

    public bool QuickPatrolRewardReady() => Record.patrol_quick_remaining > 0 || Record.patrol_quick_ad_remaining > 0;

    /// <summary>What a claim would give now.</summary>
    public RewardBundle PreparePatrolRewards(PatrolRewardType type)
    {
        // With no stages done, 36 units give 50 / 6 * 36 = 300 coins, 12 designs, and 1.25 pieces
        // of equipment cut to 1.
        var units = type == PatrolRewardType.quick_patrol ? quickPatrol : rewardTime();
        // The seed depends on the type and on the stages and levels done, so a preview and a claim
        // use the same one until a total changes.
        return new RewardBundle()
            .Coins(GetRewardCoins(units))
            .Currency(GameCurrencyType.exp, GetRewardExp(units))
            .Designs(GetRewardDesigns(units), SyncSeed(type))
            .Equipment(GetEquipmentCount(units), SyncSeed(type));
    }

    /// <summary>
    /// The amounts are fixed before the callback restarts the timer; after the restart there would
    /// be no units left to price.
    /// </summary>
    public void Claim(PatrolRewardType type) => PreparePatrolRewards(type).Claim(() => ApplyPatrolRewards(type));

    public void TryQuickPatrol() =>
        CurrencyManager.Instance.TryDeductCurrency(
            GameCurrencyType.energy,
            QuickPatrolPrice,
            QuickPatrolResult,
            true,
            true,
            SpendCurrencyType.quick_patrol
        );

    public void TryQuickPatrolAds()
    {
        // Checked before the ad is shown, so that nobody watches one with no try left to spend on
        // it.
        if (Record.patrol_quick_ad_remaining > 0)
            AdsSystem.Instance.ShowRewardAd(QuickPatrolAdsResult, AdsRvTypes.quick_patrol);
    }

    protected override void OnCreate() => Instance = this;

    protected override void OnEnable()
    {
        this.Listen(EventName.NewDay, NewDayEvent);
        this.Listen(EventName.DateRefresh, KeepTimerRunning);
    }

    /// <summary>Starts the timer on the first day, and after a claim that closed without network time.</summary>
    static void KeepTimerRunning() => TimeManager.Instance.SetTimer(TimerType.patrol_day, daySeconds);

    static void RefreshPatrolStartDate()
    {
        // Day and date events call KeepTimerRunning in the middle of a patrol too, so a claim
        // stops the timer first to begin a new count.
        TimeManager.Instance.StopTimer(TimerType.patrol_day);
        KeepTimerRunning();
    }

    static void RefreshScreens()
    {
        MenuPatrolQuickEarnings.Instance.RefreshMenu();
        MenuPatrolRewards.Instance.RefreshMenu();
    }

    void QuickPatrolResult(bool result)
    {
        if (!result)
            return;
        MenuCurrency.Instance.UpdateCurrency((int)GameCurrencyType.energy);

        // Spent with the payment, so that midnight under the open window cannot charge it to the new day.
        Record.patrol_quick_remaining--;
        Claim(PatrolRewardType.quick_patrol);
    }

    void QuickPatrolAdsResult(bool result)
    {
        if (!result)
            return;
        Record.patrol_quick_ad_remaining--;
        Claim(PatrolRewardType.quick_patrol);
    }

    void ApplyPatrolRewards(PatrolRewardType type)
    {
        var tasks = TaskCenterManager.Instance;
        // Only a normal patrol restarts the timer; a quick one leaves the time earned so far
        // alone.
        if (type == PatrolRewardType.patrol)
        {
            RefreshPatrolStartDate();
            tasks.IncreaseTaskValue(TasksWeeklies.claim_patrol, 1);
            tasks.IncreaseTaskValue(TasksAchievements.claim_patrol, 1);
        }
        else
        {
            tasks.IncreaseTaskValue(TasksDailies.quick_patrol_earnings, 1);
            tasks.IncreaseTaskValue(TasksAchievements.quick_patrol_earnings, 1);
        }

        RefreshScreens();
        if (!QuickPatrolRewardReady())
            MenuPatrolQuickEarnings.Instance.HideMenu();
    }

    void NewDayEvent()
    {
        KeepTimerRunning();
        // Set, not added: tries left over from yesterday do not carry over.
        Record.patrol_quick_remaining = patrolQuickCount;
        Record.patrol_quick_ad_remaining = patrolQuickAdCount;
        Record.Save();
        RefreshScreens();
    }
}
