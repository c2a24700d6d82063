/*
 * Works out which weekday cards and chests can be claimed and what they hold, and records the
 * claims. States are derived on request: cards from the days of activity, today's weekday and the
 * taken flags, chests from the days played and a list of unopened chest days. A claim builds its
 * bundle and passes an apply method as the callback, which changes the record and refreshes the
 * menu. The new-day and new-week events add due chests and clear flags.
 */
namespace Halvorine.LiveOps;

/// <summary>A card for each weekday played, and a chest for every second day played.</summary>
public sealed class DailyRewardsManager(DailyRewardTables tables) : Component
{
    public const int Weekdays = 7;
    public const int Sunday = 6;
    public const int DaysPerChest = 2;
    public const int DaysPerChestBlock = 10;

    const int CoinStep = 100;

    public static DailyRewardsManager Instance { get; private set; } = null!;

    static DataRewards Record => DataRewards.data;

    static int DaysActive => DataTime.data.days_active;

    static int Today => TimeManager.Instance.CurrentDayOfWeekID;

    public DayState GetDailyRewardState(int reward_id)
    {
        // A day without activity is skipped once the weekday has moved past it; today and later
        // days count as next.
        if (!DataTime.data.days_activity[reward_id])
            return reward_id < Today ? DayState.skipped : DayState.next;
        return Record.daily_rewards[reward_id] ? DayState.taken : DayState.ready;
    }

    public ChestState GetDailyChestState(int chest_day)
    {
        if (DaysActive < chest_day)
            return ChestState.closed;
        // The list holds unopened chests, so a reached day missing from it counts as opened. With
        // 4 days played and [4] in the list, chest 2 is opened, 4 is ready and 6 is closed.
        return Record.daily_chests_days.Contains(chest_day) ? ChestState.ready : ChestState.opened;
    }

    /// <summary>
    /// Looking at the first entry is enough because NewDayEvent appends rising day counts, which
    /// keeps the oldest chest in front.
    /// </summary>
    public bool AnyDailyRewardReady() =>
        (Record.daily_chests_days is [var oldest, ..] && oldest <= DaysActive) || CountCards(DayState.ready) > 0;

    public int CountCards(DayState state) =>
        Enumerable.Range(0, Weekdays).Count(day => GetDailyRewardState(day) == state);

    public RewardBundle CardReward(int day_id)
    {
        // Seven more days played shift a weekday's slot by one: day 2 after 15 days gives 2 + 15 /
        // 7 = 4.
        var index = day_id + DaysActive / Weekdays;
        // Each skipped day moves Sunday's prize one entry down: none skipped reads entry 6, two
        // skipped read entry 4.
        var prize = day_id == Sunday ? tables.Sundays[Sunday - CountCards(DayState.skipped)] : Slot(index).Best();
        return Fill(new() { AnimatesHud = true }, prize, index);
    }

    public RewardBundle ChestRewards(int chest_day)
    {
        // Chest days are even, so the extra step per block of ten flips between even and odd
        // slots: 8 gives 8, 10 gives 11, 20 gives 22.
        var index = chest_day + chest_day / DaysPerChestBlock;
        return Fill(new(), Slot(index), index);
    }

    /// <summary>Opens the reward window for a ready card; closing it grants.</summary>
    public void PrepareDailyItemReward(int day_id)
    {
        var week = new Period(TimerType.week_refresh);
        if (GetDailyRewardState(day_id) == DayState.ready)
            CardReward(day_id).Claim(() => ApplyDailyItemReward(day_id, week));
    }

    /// <summary>Opens the reward window for a ready chest; closing it grants.</summary>
    public void PrepareChestRewards(int chest_day)
    {
        if (GetDailyChestState(chest_day) == ChestState.ready)
            ChestRewards(chest_day).Claim(() => ApplyChestRewards(chest_day));
    }

    protected override void OnCreate() => Instance = this;

    protected override void OnEnable()
    {
        this.Listen(EventName.NewDay, NewDayEvent);
        this.Listen(EventName.NewWeek, NewWeekEvent);
    }

    /// <summary>The index stands in for the stage count, so these coins grow with the days played.</summary>
    static RewardBundle Fill(RewardBundle bundle, Prize prize, int index) =>
        prize.AddTo(
            bundle,
            index,
            hours => Prize.RoundDown(PatrolRewardsManager.Instance.CoinsPerHour(index) * hours, CoinStep)
        );

    static void ApplyChestRewards(int chest_day)
    {
        Record.daily_chests_days.Remove(chest_day);
        DataManager.SaveAllData();
        MenuDailyRewards.Instance.RefreshMenu();
    }

    static void NewDayEvent()
    {
        // Zero also leaves no remainder, hence the separate check against a chest for day 0.
        if (DaysActive > 0 && DaysActive % DaysPerChest == 0)
            Record.daily_chests_days.Add(DaysActive);
        // Clears the taken flags of the days after today and leaves today's and earlier ones. On
        // Sunday the start is 7, which gives an empty span for seven flags.
        Record.daily_rewards.AsSpan(Today + 1).Clear();
        Record.Save();
        MenuDailyRewards.Instance.RefreshMenu();
    }

    Prize Slot(int index) => tables.Slots[index % tables.Slots.Length];

    static void ApplyDailyItemReward(int day_id, Period week)
    {
        // Last week's card, claimed across midnight, must not take this week's.
        if (week.IsCurrent)
            Record.daily_rewards[day_id] = true;
        TaskCenterManager.Instance.IncreaseTaskValue(TasksDailies.get_daily_reward, 1);
        TaskCenterManager.Instance.SetMaxTaskValue(
            TasksWeeklies.get_daily_rewards,
            Record.daily_rewards.Count(taken => taken)
        );
        MenuDailyRewards.Instance.RefreshMenu();
    }

    static void NewWeekEvent()
    {
        Array.Clear(Record.daily_rewards);
        Record.Save();
    }
}
