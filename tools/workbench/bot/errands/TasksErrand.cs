namespace Halvorine.Workbench;

/// <summary>Claims finished tasks and the chests that they unlock, tab by tab.</summary>
sealed class TasksErrand() : Errand(UnlockType.task_center)
{
    public override bool IsDue => TaskCenterManager.Instance.AnyTasksReady();

    public override void Run(Bot bot)
    {
        for (var tab = TaskCenterManager.Dailies; tab <= TaskCenterManager.Achievements; tab++)
        {
            bot.Game.Tap($"task_tab{tab}");
            bot.TapEach<Button>(button => button.Label.Term == "task_claim");
            bot.TapEach<Chest>(chest => chest.State == ChestState.ready && GameDriver.IsInReach(chest));
        }
    }
}
