namespace Halvorine.Content;

/// <summary>The reward tables of the daily features, checked as they load.</summary>
static class LiveOpsTables
{
    public static TaskTables Tasks { get; } =
        ContentFiles.Load<TaskTables>(
            "data/liveops/tasks.json",
            tables =>
                Names(tables.Tasks[TaskCenterManager.Dailies]).SequenceEqual(Enum.GetNames<TasksDailies>())
                && Names(tables.Tasks[TaskCenterManager.Weeklies]).SequenceEqual(Enum.GetNames<TasksWeeklies>())
                && Names(tables.Tasks[TaskCenterManager.Achievements]).SequenceEqual(Enum.GetNames<TasksAchievements>())
                && tables.Chests is [{ Length: TaskCenterManager.ChestCount }, { Length: TaskCenterManager.ChestCount }]
        );

    public static DailyRewardTables DailyRewards { get; } =
        ContentFiles.Load<DailyRewardTables>(
            "data/liveops/daily-rewards.json",
            tables => tables is { Slots.Length: > 0, Sundays.Length: DailyRewardsManager.Weekdays }
        );

    public static Prize[] FortuneWheel { get; } =
        ContentFiles.Load<Prize[]>(
            "data/liveops/fortune-wheel.json",
            table => table.Length >= FortuneManager.SliceCount
        );

    public static Prize[][] ChainOffers { get; } =
        ContentFiles.Load<Prize[][]>("data/liveops/chain-offers.json", chains => chains is [[_, ..], [_, ..]]);

    public static OfferTables SpecialOffers { get; } =
        ContentFiles.Load<OfferTables>(
            "data/liveops/special-offers.json",
            tables => tables.Items.Select(item => item.Offer).SequenceEqual(Enum.GetValues<LimitedOfferType>())
        );

    public static int[][] ProgressPaths { get; } =
        ContentFiles.Load<int[][]>(
            "data/liveops/progress-paths.json",
            paths =>
                paths.Length == ProgressRewardsManager.PathCount
                && paths.All(path => path.Length == ProgressRewardsManager.RewardCount)
        );

    static IEnumerable<string> Names(TaskInfo[] tasks) => tasks.Select(task => task.Name);
}
