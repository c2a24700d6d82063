namespace Halvorine.LiveOps;

/// <summary>The idle income: a day-long timer earns a unit every ten minutes, and a quick patrol six hours at once.</summary>
public sealed partial class PatrolRewardsManager : Component
{
    public const float daySeconds = 86_400;
    public const float UnitSeconds = 600;
    public const double QuickPatrolPrice = 15;

    const int UnitsPerHour = 6;
    const int UnitsPerDay = 144;
    const int quickPatrol = 36;
    const int patrolQuickCount = 3;
    const int patrolQuickAdCount = 1;
    const double designsPerHour = 2;
    const double equipmentPerDay = 5;
    const int PatrolSeed = 1224;
    const int QuickPatrolSeed = 712;

    public static PatrolRewardsManager Instance { get; private set; } = null!;

    /// <summary>Seconds on patrol so far; negative while that is not known.</summary>
    public static float PatrolSeconds => TimeManager.Instance.VerifyTimer(TimerType.patrol_day, false);

    public double ExpPerHour =>
        Math.Floor(
            NumberCalculator.UserExpPerLvl
                / 24.0
                * NumberCalculator.Lerp(1, 3, NumberCalculator.InverseLerp(0, patrolStageMaxCap * .5, Stages))
        );

    static int Stages => DataProgress.data.stage_total_done;

    static DataRewards Record => DataRewards.data;

    /// <summary>The whole units on the timer.</summary>
    public int rewardTime() => (int)MathF.Floor(PatrolSeconds / UnitSeconds);

    public bool AnyPatrolRewardReady() => rewardTime() >= 1;

    public bool QuickPatrolRewardReady() => Record.patrol_quick_remaining > 0 || Record.patrol_quick_ad_remaining > 0;

    /// <summary>What a claim would give now.</summary>
    public RewardBundle Earnings(PatrolRewardType type)
    {
        var isQuick = type == PatrolRewardType.quick_patrol;
        var units = isQuick ? quickPatrol : rewardTime();
        var seed = (Stages + DataProgress.data.level_total_done) * 100 + (isQuick ? QuickPatrolSeed : PatrolSeed);
        var multiplier = Stages / patrolStageMaxCap + 1;
        return new RewardBundle()
            .Coins(Math.Round(CoinsPerHour(-1) / UnitsPerHour * units))
            .Currency(GameCurrencyType.exp, Math.Round(ExpPerHour / UnitsPerHour * units))
            .Designs((int)(units * (designsPerHour / UnitsPerHour * multiplier)), seed)
            .Equipment((int)(units * (equipmentPerDay / UnitsPerDay * multiplier)), seed, EquipState.common);
    }

    public void ClaimPatrol() => Earnings(PatrolRewardType.patrol).Claim(ApplyPatrol);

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
        if (Record.patrol_quick_ad_remaining > 0)
            AdsSystem.Instance.ShowRewardAd(QuickPatrolAdsResult, AdsRvTypes.quick_patrol);
    }

    protected override void OnCreate() => Instance = this;

    protected override void OnEnable()
    {
        EventsManager.Instance.AddListener(EventName.NewDay, NewDayEvent);
        EventsManager.Instance.AddListener(EventName.DateRefresh, KeepTimerRunning);
    }

    protected override void OnDisable()
    {
        EventsManager.Instance.RemoveListener(EventName.NewDay, NewDayEvent);
        EventsManager.Instance.RemoveListener(EventName.DateRefresh, KeepTimerRunning);
    }

    /// <summary>Starts the timer on the first day, and after a claim that closed without network time.</summary>
    static void KeepTimerRunning() => TimeManager.Instance.SetTimer(TimerType.patrol_day, daySeconds);

    static void ApplyPatrol()
    {
        TimeManager.Instance.StopTimer(TimerType.patrol_day);
        KeepTimerRunning();
        TaskCenterManager.Instance.IncreaseTaskValue(TasksWeeklies.claim_patrol, 1);
        TaskCenterManager.Instance.IncreaseTaskValue(TasksAchievements.claim_patrol, 1);
        MenuPatrolRewards.Instance.RefreshMenu();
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
        Earnings(PatrolRewardType.quick_patrol).Claim(ApplyQuickPatrol);
    }

    void QuickPatrolAdsResult(bool result)
    {
        if (!result)
            return;
        Record.patrol_quick_ad_remaining--;
        Earnings(PatrolRewardType.quick_patrol).Claim(ApplyQuickPatrol);
    }

    void ApplyQuickPatrol()
    {
        TaskCenterManager.Instance.IncreaseTaskValue(TasksDailies.quick_patrol_earnings, 1);
        TaskCenterManager.Instance.IncreaseTaskValue(TasksAchievements.quick_patrol_earnings, 1);
        RefreshScreens();
        if (!QuickPatrolRewardReady())
            MenuPatrolQuickEarnings.Instance.HideMenu();
    }

    void NewDayEvent()
    {
        KeepTimerRunning();
        Record.patrol_quick_remaining = patrolQuickCount;
        Record.patrol_quick_ad_remaining = patrolQuickAdCount;
        Record.Save();
        RefreshScreens();
    }
}
