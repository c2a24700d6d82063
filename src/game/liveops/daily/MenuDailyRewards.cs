using static Halvorine.LiveOps.DailyRewardsManager;

namespace Halvorine.LiveOps;

/// <summary>The week's seven cards, and the chests of a block of ten days played.</summary>
public sealed partial class MenuDailyRewards() : FeatureMenu(PlacementType.DailyRewards, NavAnimType.gen)
{
    // Some languages count up to here with another form of the word.
    const int FewDays = 4;

    const int ChestsPerBlock = DaysPerChestBlock / DaysPerChest;

    // The bar's fill for each day of a block.
    static readonly float[] sliderOffsets = [0, .047f, .154f, .259f, .356f, .469f, .584f, .684f, .794f, .896f, 1];

    public static MenuDailyRewards Instance { get; private set; } = null!;

    static DailyRewardsManager Rewards => DailyRewardsManager.Instance;

    protected override void OnCreate() => Instance = this;

    protected override void OnHidden() => MenuHomeProgress.Instance.RefreshProgressRewards();

    // The day may turn before the screen opens, so each card is painted in every colour.
    protected override void Rehearse(Painter painter)
    {
        ShowDays();
        foreach (var item in reward_items)
            item.BakeArt(painter);
    }

    protected override void Redraw()
    {
        ShowDays();
        RefreshTutorial();
    }

    void ShowDays()
    {
        totalDays.Text = $"{Terms.Get("day")}\n<size=150%><color=yellow>{DataTime.data.days_active}";
        RefreshChests();
        foreach (var item in reward_items)
            item.PrepareDailyReward();

        sundayInfo.Text = SundayLine(Weekdays - Rewards.CountCards(DayState.skipped));
        nextReward.Term =
            TimeManager.Instance.CurrentDayOfWeekID == Sunday ? "daily_reward_reset" : "daily_reward_next";
    }

    static string SundayLine(int days)
    {
        var count = Terms.Get(days <= FewDays ? "daily_2_4_days" : "daily_5_7_days");
        var activity = Terms.Get("daily_reward_super_activity").Replace("%", $"<color=yellow>{count}<color=white>");
        return Terms.Get("daily_reward_super") + "\n" + activity.Replace("%", $"{days}");
    }

    void RefreshChests()
    {
        // The oldest unopened chest stays in view.
        var currentDay = DataTime.data.days_active;
        var focus = DataRewards.data.daily_chests_days.FirstOrDefault(currentDay);
        var blockStart = Math.Max(focus - 1, 0) / DaysPerChestBlock * DaysPerChestBlock;

        track.FillTo(currentDay - blockStart);
        foreach (var (index, chest) in reward_chests.Index())
            chest.PrepareChest(blockStart + DaysPerChest * (index + 1));
    }

    void RefreshTutorial()
    {
        MenuHelp.Instance.HideHelp();
        var card = reward_items.FirstOrDefault(item => item.RewardState == DayState.ready);
        if (card is null)
            UnlockType.daily_rewards.Advance(from: UnlockSteps.Unlocked);

        Widget? target = UnlockType.daily_rewards.Step switch
        {
            UnlockSteps.Unlocked => card,
            UnlockSteps.Visited => track.FirstReady(),
            _ => null,
        };
        if (target is not null && !MenuRewards.Instance.IsShow)
            MenuHelp.Instance.ShowHelp(HelpType.leftHand, target);
    }
}
