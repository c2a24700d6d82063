/*
 * Keeps the progress, claim states and coins of three task types in DataTasks, indexed by type and
 * then by id. Other code reports through IncreaseTaskValue or SetMaxTaskValue; nothing is marked
 * ready, because readiness is worked out from count and target whenever it is asked for. The new
 * day and new week events clear their own type, while achievements keep their counts and move
 * through steps of growing targets.
 */
namespace Halvorine.LiveOps;

/// <summary>Counts what the player does towards daily tasks, weekly tasks and achievements.</summary>
public sealed partial class TaskCenterManager(TaskTables tables) : Component
{
    public const int Dailies = 0;
    public const int Weeklies = 1;
    public const int Achievements = 2;
    public const int ChestCount = 7;

    const int chestCoinsUnlockCount = 20;
    /// <summary>
    /// Must stay 0: ClearPeriod zeroes the state arrays to open everything again.
    /// </summary>
    const int Open = 0;
    const int Claimed = 1;

    public static TaskCenterManager Instance { get; private set; } = null!;

    static DataTasks Record => DataTasks.data;

    /// <summary>
    /// Prices rise evenly: chest 0 costs 20 coins and chest 6 costs 140.
    /// </summary>
    public static int GetUnlockCoins(int chest_id) => chestCoinsUnlockCount * (chest_id + 1);

    public int TaskCount(int type) => tables.Tasks[type].Length;

    /// <summary>
    /// The enum value is used as the row number, so each enum's order must match its table.
    /// </summary>
    public void IncreaseTaskValue(TasksDailies task, double value) => Increase(Dailies, (int)task, value);

    public void IncreaseTaskValue(TasksWeeklies task, double value) => Increase(Weeklies, (int)task, value);

    public void IncreaseTaskValue(TasksAchievements task, double value) => Increase(Achievements, (int)task, value);

    /// <summary>
    /// Keeps the best value reported instead of a sum: 5 and then 3 leaves 5.
    /// </summary>
    public void SetMaxTaskValue(TasksWeeklies task, double value) => Raise(Weeklies, (int)task, value);

    public void SetMaxTaskValue(TasksAchievements task, double value) => Raise(Achievements, (int)task, value);

    /// <summary>The target; for a finished achievement, that of its last step.</summary>
    public double GetTaskValue(int type, int id)
    {
        var target = tables.Tasks[type][id].Target;
        if (type != Achievements)
            return target;

        // Targets add up: with a step of 10 and a step counter of 3, the target is 30. Claiming
        // the last step has already moved the counter to 4, so a finished achievement takes one
        // off to show 30 again.
        var step = Record.tasks_achievements_passed[id];
        return target * (Record.tasks_type_state[type][id] <= Open ? step : step - 1);
    }

    public int GetScoreReward(int type, int id) => tables.Tasks[type][id].Reward;

    public TaskState GetTaskItemState(int type, int id)
    {
        // A reference, so that reopening changes the record. With steps of 10, a cap of 30 and a
        // count of 30, claiming 20 marks the achievement as claimed; the target then reads 20,
        // below the cap, and it reopens for 30. After that claim it reads 30 and stays taken.
        ref var state = ref Record.tasks_type_state[type][id];

        // An achievement that was finished under a lower cap goes on.
        if (state == Claimed && GetTaskValue(type, id) < tables.Tasks[type][id].Cap)
            state = Open;

        if (state != Open)
            return TaskState.taken;
        return Record.tasks_type_value[type][id] >= GetTaskValue(type, id) ? TaskState.ready : TaskState.active;
    }

    public ChestState GetTaskChestState(int chest_type, int chest_id)
    {
        // Coins are compared first, so a stored state of open means ready only once the price is
        // reached.
        if (Record.tasks_total_coins[chest_type] < GetUnlockCoins(chest_id))
            return ChestState.closed;
        return Record.tasks_chests_state[chest_type][chest_id] == Open ? ChestState.ready : ChestState.opened;
    }

    public bool AnyTasksReady() => AnyTasksReady(Dailies) || AnyTasksReady(Weeklies) || AnyTasksReady(Achievements);

    /// <summary>
    /// Chests count as well as tasks, except for achievements, which have none. Asking can reopen
    /// an achievement through GetTaskItemState.
    /// </summary>
    public bool AnyTasksReady(int type_id) =>
        Enumerable.Range(0, TaskCount(type_id)).Any(id => GetTaskItemState(type_id, id) == TaskState.ready)
        || (
            type_id != Achievements
            && Enumerable.Range(0, ChestCount).Any(id => GetTaskChestState(type_id, id) == ChestState.ready)
        );

    protected override void OnCreate() => Instance = this;

    protected override void OnEnable()
    {
        this.Listen(EventName.NewDay, NewDayEvent);
        this.Listen(EventName.NewWeek, NewWeekEvent);
    }

    static void Raise(int type, int id, double value) =>
        Record.tasks_type_value[type][id] = Math.Max(Record.tasks_type_value[type][id], value);

    static void ClearPeriod(int period)
    {
        Array.Clear(Record.tasks_chests_state[period]);
        Array.Clear(Record.tasks_type_state[period]);
        Array.Clear(Record.tasks_type_value[period]);
        Record.tasks_total_coins[period] = 0;
    }

    static void SaveAndRefresh()
    {
        Record.Save();
        MenuTaskCenter.Instance.RefreshMenu();
    }

    void Increase(int type, int id, double value)
    {
        // A task that waits for the unlock drops what is done before it; the value is not kept for
        // later.
        if (!tables.Tasks[type][id].WaitsForUnlock || DataUser.data.unlockStatus[(int)UnlockType.task_center] > 0)
            Record.tasks_type_value[type][id] += value;
    }

    void NewDayEvent()
    {
        // Cleared before the login is counted, or today's login would be wiped too.
        ClearPeriod(Dailies);
        IncreaseTaskValue(TasksDailies.login, 1);
        IncreaseTaskValue(TasksAchievements.login, 1);
        // This number seeds the daily chests' prizes: it stays the same through the day, so
        // preview and grant agree, and moves on for the next.
        Record.tasks_seed_dailies++;
        SaveAndRefresh();
    }

    void NewWeekEvent()
    {
        ClearPeriod(Weeklies);
        Record.tasks_seed_weeklies++;
        SaveAndRefresh();
    }
}
