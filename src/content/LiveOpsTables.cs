/*
 * Loads all the tables together when the class is initialised, and checks each against the enums
 * and constants of the feature that uses it. One bad table therefore makes the whole class
 * unusable: the InvalidDataException reaches the caller inside a TypeInitializationException, and
 * later reads fail the same way.
 */
namespace Halvorine.Content;

/// <summary>The reward tables of the daily features, checked as they load.</summary>
static class LiveOpsTables
{
    /// <summary>
    /// Names must match in order as well as in spelling, so a task added to an enum needs its row
    /// at the same position in the data.
    /// </summary>
    public static TaskTables Tasks { get; } =
        Load<TaskTables>(
            "tasks",
            tables =>
                Names(tables.Tasks[TaskCenterManager.Dailies]).SequenceEqual(Enum.GetNames<TasksDailies>())
                && Names(tables.Tasks[TaskCenterManager.Weeklies]).SequenceEqual(Enum.GetNames<TasksWeeklies>())
                && Names(tables.Tasks[TaskCenterManager.Achievements]).SequenceEqual(Enum.GetNames<TasksAchievements>())
                && tables.Chests is [{ Length: TaskCenterManager.ChestCount }, { Length: TaskCenterManager.ChestCount }]
        );

    public static DailyRewardTables DailyRewards { get; } =
        Load<DailyRewardTables>(
            "daily-rewards",
            tables => tables is { Slots.Length: > 0, Sundays.Length: DailyRewardsManager.Weekdays }
        );

    /// <summary>
    /// Rows beyond the slice count are accepted; too few are not.
    /// </summary>
    public static Prize[] FortuneWheel { get; } =
        Load<Prize[]>("fortune-wheel", table => table.Length >= FortuneManager.SliceCount);

    /// <summary>
    /// Exactly two chains, each with at least one prize.
    /// </summary>
    public static Prize[][] ChainOffers { get; } =
        Load<Prize[][]>("chain-offers", chains => chains is [[_, ..], [_, ..]]);

    /// <summary>
    /// One row for each enum value, in ascending order of value, with none repeated.
    /// </summary>
    public static OfferTables SpecialOffers { get; } =
        Load<OfferTables>(
            "special-offers",
            tables => tables.Items.Select(item => item.Offer).SequenceEqual(Enum.GetValues<LimitedOfferType>())
        );

    public static int[][] ProgressPaths { get; } =
        Load<int[][]>(
            "progress-paths",
            paths =>
                paths.Length == ProgressRewardsManager.PathCount
                && paths.All(path => path.Length == ProgressRewardsManager.RewardCount)
        );

    static IEnumerable<string> Names(TaskInfo[] tasks) => tasks.Select(task => task.Name);

    static T Load<T>(string name, Func<T, bool> fitsTheGame)
    {
        var path = $"data/liveops/{name}.json";
        var table = ContentFiles.Load<T>(path);
        return fitsTheGame(table) ? table : throw new InvalidDataException($"{path} has missing or misplaced rows.");
    }
}
