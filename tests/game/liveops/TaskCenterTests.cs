/*
 * Drives the task center through its manager and its menu, then reads back task states, chest
 * states, balances and the saved arrays. Progress is either raised through the manager or written
 * straight into the DataTasks record when a test needs an exact starting point. A claim takes two
 * calls, one that prepares the reward and TakeReward that collects it, so a test can let something
 * happen between them. The tests of the Go button share one helper that opens the menu, picks a
 * tab and presses the row's button.
 */
using static Halvorine.LiveOps.TaskCenterManager;

namespace Halvorine.Tests;

public sealed class TaskCenterTests : LiveOpsTest
{
    static TaskCenterManager Tasks => TaskCenterManager.Instance;

    static DataTasks Record => DataTasks.data;

    [Fact]
    public void Only_some_tasks_count_before_the_task_center_unlocks()
    {
        // Both dailies get one unit while the feature is locked. The boss task stays active, while
        // the main stage task turns ready, so one unit is enough for it.
        DataUser.data.unlockStatus[(int)UnlockType.task_center] = UnlockSteps.Locked;
        Tasks.IncreaseTaskValue(TasksDailies.defeat_boss, 1);
        Tasks.IncreaseTaskValue(TasksDailies.complete_main_stage_lvl, 1);

        Assert.Equal(TaskState.active, Tasks.GetTaskItemState(Dailies, (int)TasksDailies.defeat_boss));
        Assert.Equal(TaskState.ready, Tasks.GetTaskItemState(Dailies, (int)TasksDailies.complete_main_stage_lvl));
    }

    [Fact]
    public void The_tutorial_leads_from_a_task_to_a_chest_whose_coins_are_saved()
    {
        DataUser.data.unlockStatus[(int)UnlockType.task_center] = UnlockSteps.Unlocked;
        Record.tasks_total_coins[Dailies] = 10;
        // Read before the menu opens, so the 100 coins checked at the end cover both rewards of
        // the tutorial together.
        var coins = Coins;
        Open(MenuTaskCenter.Instance.ShowMenu);

        for (var step = 0; step < 2; step++)
        {
            // Target is read afresh on each pass, because the help moves it from the task to the
            // chest.
            game.Tap(MenuHelp.Instance.Target!);
            game.TakeReward();
        }
        // The checks come after the crash, so the coins, the opened chest and the tutorial step
        // must all have outlived it.
        Crash();

        Assert.Equal(coins + 100, Coins);
        Assert.Equal(ChestState.opened, Tasks.GetTaskChestState(Dailies, 0));
        Assert.Equal(3, UnlockType.task_center.Step);
    }

    [Fact]
    public void Opening_a_chest_leaves_the_list_where_it_was()
    {
        Record.tasks_total_coins[Dailies] = 20;
        Open(MenuTaskCenter.Instance.ShowMenu);
        var list = game.ShownWidgets.OfType<TaskCenterItem>().First().Enclosing<ScrollView>()!;
        // The offset is set before the chest is claimed, so a list that jumps back on refreshing
        // no longer reads 200.
        list.Scroll = 200;
        Tasks.PrepareChestRewards(Dailies, 0);
        game.TakeReward();

        Assert.Equal(200, list.Scroll);
    }

    [Fact]
    public void Midnight_under_a_chests_window_pays_it_and_leaves_the_new_days_chest_alone()
    {
        Record.tasks_total_coins[Dailies] = 40;
        var gems = Gems;
        Tasks.PrepareChestRewards(Dailies, 1);
        // Midnight falls between preparing the chest and taking its reward: the 30 gems are still
        // owed, while the day's coins go to 0.
        game.PassMidnight();
        game.TakeReward();

        Assert.Equal(gems + 30, Gems);
        Assert.Equal(0, Record.tasks_total_coins[Dailies]);
        // The coins are put back because a chest without enough of them would not be ready anyway.
        // Ready now proves that the late claim did not mark the new day's chest as opened.
        Record.tasks_total_coins[Dailies] = 40;
        Assert.Equal(ChestState.ready, Tasks.GetTaskChestState(Dailies, 1));
    }

    /// <summary>
    /// The counter starts well ahead of the step, so claims can follow each other without new
    /// progress. From step 1 with 3200, three claims leave the task active; from step 34 with 350,
    /// two claims leave it taken.
    /// </summary>
    [Theory]
    [InlineData(TasksAchievements.defeat_enemies, 1, 3200, 3, TaskState.active)]
    [InlineData(TasksAchievements.unlock_talents, 34, 350, 2, TaskState.taken)]
    public void An_achievement_pays_every_step_up_to_its_cap(
        TasksAchievements task,
        int step,
        int count,
        int claims,
        TaskState end
    )
    {
        Record.tasks_achievements_passed[(int)task] = step;
        Tasks.SetMaxTaskValue(task, count);
        var gems = Gems;
        for (var i = 0; i < claims; i++)
        {
            Tasks.PrepareTaskItem(Achievements, (int)task);
            game.TakeReward();
        }

        // One reward is multiplied by the number of claims, so this relies on each step paying the
        // same.
        Assert.Equal(gems + claims * Tasks.GetScoreReward(Achievements, (int)task), Gems);
        Assert.Equal(end, Tasks.GetTaskItemState(Achievements, (int)task));
    }

    [Fact]
    public void A_claim_that_reaches_the_cap_is_saved_as_finished_and_the_last_step_still_opens()
    {
        const int Talents = (int)TasksAchievements.unlock_talents;
        Record.tasks_achievements_passed[Talents] = 34;
        Tasks.SetMaxTaskValue(TasksAchievements.unlock_talents, 350);
        Tasks.PrepareTaskItem(Achievements, Talents);
        game.TakeReward();
        Crash();

        // With two claims left at step 34, only the first is made before the crash. The saved
        // state is already 1, yet the task reads ready, so that number alone does not mean that
        // nothing is left to claim.
        Assert.Equal(1, Record.tasks_type_state[Achievements][Talents]);
        Assert.Equal(TaskState.ready, Tasks.GetTaskItemState(Achievements, Talents));
    }

    [Theory]
    [InlineData(Dailies, (int)TasksDailies.defeat_boss, nameof(MenuHome))]
    [InlineData(Dailies, (int)TasksDailies.get_daily_reward, nameof(MenuDailyRewards))]
    [InlineData(Dailies, (int)TasksDailies.quick_patrol_earnings, nameof(MenuPatrolQuickEarnings))]
    [InlineData(Weeklies, (int)TasksWeeklies.claim_patrol, nameof(MenuPatrolRewards))]
    [InlineData(Dailies, (int)TasksDailies.open_lvl_chest, nameof(MenuChestsStage))]
    [InlineData(Dailies, (int)TasksDailies.lvl_up_equipment, nameof(MenuInventory))]
    [InlineData(Weeklies, (int)TasksWeeklies.merge_equipment, nameof(MenuInventoryMerge))]
    [InlineData(Weeklies, (int)TasksWeeklies.complete_special_missions, nameof(MenuTrials))]
    [InlineData(Achievements, (int)TasksAchievements.unlock_talents, nameof(MenuTalents))]
    public void Go_leads_to_where_the_task_is_done(int type, int id, string screen)
    {
        Go(type, id);
        Assert.Contains(game.ShownWidgets, widget => widget.Name == screen);
    }

    [Fact]
    public void Go_scrolls_the_shop_to_the_section_of_the_task()
    {
        Go(Dailies, (int)TasksDailies.open_epic_shop_lootcase);
        // The pair reads offers, then cases. Each trip must bring its own section into view and
        // leave the other out.
        Assert.Equal((false, true), SectionsInView());

        MenuNavigation.Instance.SelectHome();
        game.WaitForHome();
        Go(Dailies, (int)TasksDailies.get_daily_shop_gems);
        Assert.Equal((true, false), SectionsInView());

        (bool Offers, bool Cases) SectionsInView() => (IsInView("shop_daily_offers"), game.CanTap("case_epic"));
        // Single fails unless exactly one shown label has this term, so a heading beyond the
        // screen's edge must still be among the shown widgets.
        bool IsInView(string term) =>
            game.ShownWidgets.OfType<Label>().Single(label => label.Term == term).ScreenPosition.Y < Display.Size.Y;
    }

    [Fact]
    public void Two_refills_behind_go_finish_the_energy_task()
    {
        Give(GameCurrencyType.gems, 200);
        for (var refill = 0; refill < 2; refill++)
        {
            Go(Dailies, (int)TasksDailies.buy_energy);
            game.Tap("energy_gems");
            game.TakeReward();
        }

        Assert.Equal(TaskState.ready, Tasks.GetTaskItemState(Dailies, (int)TasksDailies.buy_energy));
        // The same two refills also count towards the achievement, which keeps its own value.
        Assert.Equal(2, Record.tasks_type_value[Achievements][(int)TasksAchievements.buy_energy]);
    }

    /// <summary>
    /// Type picks the tab and id the row, and Single fails here if the row is missing or doubled.
    /// The last check makes sure that the task center has closed, so callers look at the
    /// destination.
    /// </summary>
    void Go(int type, int id)
    {
        Open(MenuTaskCenter.Instance.ShowMenu);
        game.Tap($"task_tab{type}");
        game.Tap(game.ShownWidgets.OfType<TaskCenterItem>().Single(row => row.TaskID == id).ActionButton);
        game.Wait(2);
        Assert.False(MenuTaskCenter.Instance.IsShow);
    }
}
