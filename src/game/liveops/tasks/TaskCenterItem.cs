/*
 * Shows one task as a row and acts on its button. PrepareTask reads target, progress, reward and
 * state from the manager and the record, and SetTaskState turns the state into colours, button and
 * sort order. The row keeps that state until the next PrepareTask, and TaskAction goes by it.
 */
namespace Halvorine.LiveOps;

/// <summary>One task: its reward, its progress, and a button that claims it or leads to where it is done.</summary>
public sealed class TaskCenterItem : Widget
{
    /// <summary>
    /// Ready rows get -100 000 plus their id, active ones 0 to 10 000, taken ones 100 000 plus
    /// their id, so the groups stay apart for ids below 90 000.
    /// </summary>
    const int OrderBand = 100_000;
    const int OrderSteps = 10_000;

    readonly Widget reward = new Row().Size(124).Scaled(.68f);
    readonly Label title = new(Fonts.Body.Sized(24).Left);
    readonly ProgressBar progress = new(Hue.Yellow, height: 36);
    readonly Icon mark = new(Icons.Check, 64);
    readonly Plate card;

    public TaskCenterItem()
    {
        ActionButton = new Button(null, Hue.Blue, TaskAction, height: 66);
        card = Add(
            new Plate(Hue.Navy)
            {
                new Row(gap: 14)
                {
                    reward,
                    new Column(gap: 6, justify: Align.Centre) { title, progress }.Grow(),
                    new Widget { ActionButton, mark }.Wide(150),
                }.Pad(14, 10),
            }
        );
    }

    public int TaskTypeID { get; private set; }
    public int TaskID { get; private set; }
    public TaskState GetTaskState { get; private set; }
    public Button ActionButton { get; }

    /// <summary>Ready tasks come first, then those nearest their target, then the claimed ones.</summary>
    public int OrderID { get; private set; }

    public void PrepareTask(int task_type_id, int task_id)
    {
        (TaskTypeID, TaskID) = (task_type_id, task_id);
        var tasks = TaskCenterManager.Instance;
        var target = tasks.GetTaskValue(task_type_id, task_id);
        // Rounded down, so 4.7 of 5 does not show as done. Daily and weekly counts stop at the
        // target, while an achievement shows its surplus, such as 130/100.
        var current = Math.Floor(DataTasks.data.tasks_type_value[task_type_id][task_id]);
        if (task_type_id != TaskCenterManager.Achievements)
            current = Math.Min(current, target);
        // Clamped because an achievement's count may pass its target.
        var share = Math.Clamp(current / target, 0, 1);

        tasks.TaskReward(task_type_id, task_id).Preview(reward);
        title.Text = Terms
            .Get($"task{task_type_id}_name{task_id}")
            .Replace("%", $"<color=yellow>{target}<color=white>");
        progress.Value = (float)share;
        progress.Label.Text = $"{current}/{target}";
        SetTaskState(tasks.GetTaskItemState(task_type_id, task_id), share);
    }

    void SetTaskState(TaskState state, double share)
    {
        GetTaskState = state;
        // An active task three quarters done gets 10 000 * (1 - .75) = 2 500 and comes before one
        // at half, with 5 000.
        OrderID = state switch
        {
            TaskState.ready => TaskID - OrderBand,
            TaskState.taken => TaskID + OrderBand,
            _ => (int)(OrderSteps * (1 - share)),
        };

        var isReady = state == TaskState.ready;
        card.Hue = isReady ? Hue.Blue : Hue.Navy;
        progress.Hue = state == TaskState.active ? Hue.Yellow : Hue.Green;
        // The check mark and the button share one place, so they are shown on opposite conditions.
        reward.Greyed = mark.Active = state == TaskState.taken;
        ActionButton.Active = state != TaskState.taken;
        ActionButton.Term = isReady ? "task_claim" : "task_gonow";
        ActionButton.Hue = isReady ? Hue.Green : Hue.Blue;
        ActionButton.Idle = isReady ? Idle.Pulse : Idle.None;
    }

    void TaskAction()
    {
        // A task is marked as claimed in the reward window's callback, so until then a second
        // press would find it still ready.
        if (MenuRewards.Instance.IsShow)
            return;

        Menu.Click();
        if (GetTaskState == TaskState.active)
        {
            TaskCenterManager.Instance.TaskGoNow(TaskTypeID, TaskID);
            return;
        }

        // The button is hidden on taken rows, so the task is ready here; the manager checks again
        // before it opens the window.
        TaskCenterManager.Instance.PrepareTaskItem(TaskTypeID, TaskID);
        UnlockType.task_center.Advance(from: UnlockSteps.Unlocked);
        MenuHelp.Instance.HideHelp();
    }
}
