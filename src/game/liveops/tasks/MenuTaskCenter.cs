/*
 * Shows one task type at a time, chosen by selectedTaskType, which indexes the task tables, the
 * record and the texts alike. Redraw rebuilds the whole screen: titles, tab markers, chests where
 * the type has them, rows, then the tutorial pointer. RefreshHighlights is the lighter path that
 * leaves the rows alone. Rows are kept and reused between types, and sorted by the OrderID that
 * each works out for itself.
 */
namespace Halvorine.LiveOps;

/// <summary>The three lists of tasks, with the chests that the day's and the week's task coins unlock.</summary>
public sealed partial class MenuTaskCenter() : FeatureMenu(PlacementType.TasksCenter, NavAnimType.gen)
{
    const int TabCount = 3;
    /// <summary>
    /// The last chest costs 140 coins, and 140 / 10 = 14 is the last index of sliderOffsets; a
    /// change to chest prices or count must keep these in step.
    /// </summary>
    const int CoinsPerStop = 10;

    // The rows and the track leave no room for a tip. The claim's stands between the banner's lines and the track's
    // numbers, over chests in the shade that are still shut.
    static readonly Vector2 ClaimTipAt = new(0, 125);

    // The bar's fill for every ten task coins.
    static readonly float[] sliderOffsets =
    [
        0,
        .031f,
        .106f,
        .177f,
        .242f,
        .326f,
        .397f,
        .477f,
        .531f,
        .626f,
        .693f,
        .773f,
        .829f,
        .922f,
        1,
    ];

    readonly List<TaskCenterItem> rows = [];
    int selectedTaskType;

    public static MenuTaskCenter Instance { get; private set; } = null!;

    static TaskCenterManager Tasks => TaskCenterManager.Instance;

    bool HasChests => selectedTaskType != TaskCenterManager.Achievements;

    /// <summary>After a chest is granted: the list stays where the player left it.</summary>
    public void RefreshHighlights()
    {
        if (!IsShow)
            return;
        RefreshTabs();
        if (HasChests)
            RefreshChests();
        RefreshTutorial();
    }

    protected override void OnCreate() => Instance = this;

    /// <summary>
    /// Opens on the first type with a ready task or chest, or else stays on the type shown last.
    /// </summary>
    protected override void OnShown() =>
        selectedTaskType = Enumerable.Range(0, TabCount).FirstOrDefault(Tasks.AnyTasksReady, selectedTaskType);

    protected override void Redraw()
    {
        screen.Title.Term = $"task_type_name{selectedTaskType}";
        motto.Term = $"task_type_info{selectedTaskType}";
        RefreshTabs();

        chestPanel.Active = countdown.Active = HasChests;
        if (HasChests)
            RefreshChests();
        // Must come before the tutorial, which points at the first row in the new order.
        RefreshRows();
        RefreshTutorial();
    }

    void RefreshTabs()
    {
        tabs.Selected = selectedTaskType;
        for (var tab = 0; tab < TabCount; tab++)
            tabs.Markers[tab].Show(Tasks.AnyTasksReady(tab));
    }

    /// <summary>
    /// Achievements get the weekly timer here, but the countdown is hidden for them.
    /// </summary>
    float SecondsLeft() => TimeManager.Instance.VerifyTimer(TaskCenterManager.TimerOf(selectedTaskType), true);

    void RefreshChests()
    {
        // By reference, so the cap is written back to the record: 150 coins become 140, the price
        // of the last chest.
        ref var totalCoins = ref DataTasks.data.tasks_total_coins[selectedTaskType];
        totalCoins = Math.Min(totalCoins, TaskCenterManager.GetUnlockCoins(TaskCenterManager.ChestCount - 1));
        coinCount.Text = $"{totalCoins}";
        coinIcon.Sprite = selectedTaskType == TaskCenterManager.Dailies ? Icons.TaskCoinDaily : Icons.TaskCoinWeekly;
        track.FillTo(totalCoins / CoinsPerStop);
        foreach (var chest in chests)
            chest.PrepareChest(selectedTaskType);
        // The tab may have switched between the daily and the weekly timer.
        countdown.Refresh();
    }

    void RefreshRows()
    {
        var count = Tasks.TaskCount(selectedTaskType);
        // Rows are added but not removed: going from ten tasks to six leaves four hidden for later
        // use.
        while (rows.Count < count)
            rows.Add(list.Content.Add(new TaskCenterItem()));

        foreach (var (id, row) in rows.Index())
        {
            row.Active = id < count;
            if (row.Active)
                row.PrepareTask(selectedTaskType, id);
        }

        // Bringing each row to the front in turn leaves the siblings in sorted order.
        foreach (var row in SortedRows())
            row.BringToFront();
        list.Scroll = 0;
    }

    /// <summary>
    /// The sort is stable, so rows with equal progress stay in order of task id.
    /// </summary>
    IEnumerable<TaskCenterItem> SortedRows() => rows.Where(row => row.Active).OrderBy(row => row.OrderID);

    void RefreshTutorial()
    {
        MenuHelp.Instance.HideHelp();
        // Needs at least one active row, as First throws on an empty sequence.
        var first = SortedRows().First();
        // Ready rows sort first, so if this one is not ready none is, and the claim tip has
        // nothing to point at.
        if (first.GetTaskState != TaskState.ready)
            UnlockType.task_center.Advance(from: UnlockSteps.Unlocked);

        var readyChest = HasChests ? track.FirstReady() : null;
        if (UnlockType.task_center.Step == UnlockSteps.Unlocked)
            PointAt(
                first.ActionButton,
                HelpType.rightHand,
                HelpType.rightTips,
                ClaimTipAt,
                "help_task_center1",
                lit: first
            );
        else if (UnlockType.task_center.Step == UnlockSteps.Visited && readyChest is not null)
            PointAtChest(readyChest, "help_task_center2");
        // Locked while help is up, so the row it points at cannot scroll away.
        list.CanScroll = !MenuHelp.Instance.IsActive;
    }

    void SelectTaskTypeTab(int id)
    {
        // The sound is picked before the selection changes; afterwards the two ids would always
        // match.
        AudioManager.Instance.Play(id == selectedTaskType ? SndInterface.click_locked : SndInterface.click_select);
        if (id != selectedTaskType)
            ApplyNewTaskType(id);
    }

    void ApplyNewTaskType(int id)
    {
        selectedTaskType = id;
        RefreshMenu();
    }
}
