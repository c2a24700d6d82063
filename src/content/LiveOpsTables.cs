namespace Halvorine.Content;

/// <summary>The reward tables of the daily features, checked as they load.</summary>
static class LiveOpsTables
{
    public static TaskTables Tasks { get; } =
        Load<TaskTables>(
            "tasks",
            tables =>
                Names(tables.Tasks[TaskCenterManager.Dailies]).SequenceEqual(Enum.GetNames<TasksDailies>())
                && Names(tables.Tasks[TaskCenterManager.Weeklies]).SequenceEqual(Enum.GetNames<TasksWeeklies>())
                && Names(tables.Tasks[TaskCenterManager.Achievements]).SequenceEqual(Enum.GetNames<TasksAchievements>())
                && tables.Chests is [{ Length: TaskCenterManager.ChestCount }, { Length: TaskCenterManager.ChestCount }]
        );

    static IEnumerable<string> Names(TaskInfo[] tasks) => tasks.Select(task => task.Name);

    static T Load<T>(string name, Func<T, bool> fitsTheGame)
    {
        var path = $"data/liveops/{name}.json";
        var table = ContentFiles.Load<T>(path);
        return fitsTheGame(table) ? table : throw new InvalidDataException($"{path} has missing or misplaced rows.");
    }
}
