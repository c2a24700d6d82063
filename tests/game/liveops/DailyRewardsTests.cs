/*
 * Checks the daily cards and chests, and how the daily features behave across crashes, lost
 * network time and long absences. Rewards are prepared by the manager, which opens a window, and
 * granted when the game takes them. The long test plays forty days in a loop, using up allowances
 * at the end of each pass so that the next pass can see them reset.
 */
namespace Halvorine.Tests;

public sealed class DailyRewardsTests : LiveOpsTest
{
    /// <summary>
    /// Weekdays count from Monday as 0. The game starts on a Wednesday, so this is the first card
    /// that is ready.
    /// </summary>
    const int Wednesday = 2;

    static DailyRewardsManager Rewards => DailyRewardsManager.Instance;

    [Fact]
    public void Cards_give_their_slots_best_kind_and_chests_all_of_it()
    {
        Assert.Equal(
            [
                "50 gems",
                "10 designs",
                "1 simple key",
                "700 coins",
                "1 super key",
                "15 designs",
                "300 coins, 50 gems, 15 designs, 3 common items",
            ],
            Enumerable.Range(0, 7).Select(day => Describe(Rewards.CardReward(day)))
        );
        Assert.Equal(
            ["500 coins, 1 super key", "500 coins, 10 designs", "200 coins, 1 epic key", "70 gems, 1 simple key"],
            new[] { 4, 10, 12, 20 }.Select(day => Describe(Rewards.ChestRewards(day)))
        );
    }

    [Fact]
    public void A_redraw_or_a_new_week_under_the_window_changes_nothing_that_is_granted()
    {
        var keys = DataShop.data.keys_simple_case;
        Open(MenuDailyRewards.Instance.ShowMenu);
        game.Tap("daily_weekday2");
        game.Refocus();
        // Seven days later it is Wednesday again, so the open window and the new week's card share
        // an index. Only the old card's simple key may be granted, and the new card must stay
        // ready.
        game.PassTime(TimeSpan.FromDays(7));
        game.TakeReward();

        Assert.Equal(keys + 1, DataShop.data.keys_simple_case);
        Assert.Equal(DayState.ready, Rewards.GetDailyRewardState(Wednesday));
    }

    [Fact]
    public void Without_network_time_every_countdown_says_so_and_the_card_is_kept()
    {
        game.IsOnline = false;
        Crash();
        foreach (
            var menu in (FeatureMenu[])
                [MenuDailyRewards.Instance, MenuTaskCenter.Instance, MenuFortune.Instance, MenuPatrolRewards.Instance]
        )
        {
            Open(menu.ShowMenu);
            Assert.True(game.Sees(Terms.Get("time_offline")), $"{menu} shows a time");
            game.Tap("close");
            game.Wait(2);
        }
        Assert.Equal(DayState.ready, Rewards.GetDailyRewardState(Wednesday));
    }

    [Fact]
    public void Forty_days_with_absences_reset_every_feature_when_it_is_due()
    {
        List<int> chests = [];
        // Day counts calendar days and played counts days with a visit. Three visits span six
        // days: visits 1, 2 and 3 fall on days 0, 1 and 2, and visit 4 on day 6. The last visit
        // before day 40 is number 21, on day 38.
        for (var (day, played) = (0, 1); day < 40; played++)
        {
            var weekday = (Wednesday + day) % 7;
            Assert.Equal(1, Rewards.CountCards(DayState.ready));
            // The previous pass left patrol_quick_remaining at 0 and a fortune slice won, so from
            // the second pass on these checks prove a reset.
            Assert.Equal((3, 1), (DataRewards.data.patrol_quick_remaining, DataRewards.data.patrol_quick_ad_remaining));
            Assert.Equal(0, FortuneManager.Instance.SpinTried());
            Assert.Equal(
                TaskState.ready,
                TaskCenterManager.Instance.GetTaskItemState(TaskCenterManager.Dailies, (int)TasksDailies.login)
            );
            // Both sides must start again together when a week turns over.
            Assert.Equal(
                Rewards.CountCards(DayState.taken),
                DataTasks.data.tasks_type_value[TaskCenterManager.Weeklies][(int)TasksWeeklies.get_daily_rewards]
            );

            Rewards.PrepareDailyItemReward(weekday);
            game.TakeReward();
            if (Rewards.GetDailyChestState(played) == ChestState.ready)
            {
                chests.Add(played);
                Rewards.PrepareChestRewards(played);
                game.TakeReward();
            }
            Assert.False(Rewards.AnyDailyRewardReady());
            (DataRewards.data.patrol_quick_remaining, DataFortune.data.rewards_state[1]) = (0, true);
            DataManager.SaveAllData();

            // After each third visit the player stays away four days and the game restarts;
            // otherwise midnight passes while it runs.
            var away = played % 3 == 0 ? 4 : 1;
            day += away;
            if (away == 1)
                game.PassMidnight();
            else
                game.RestartAfter(TimeSpan.FromDays(away));
            game.WaitForHome();
        }

        // Chests follow visits, not calendar days: 21 visits give chests 2, 4 and so on up to 20.
        Assert.Equal(Enumerable.Range(1, 10).Select(chest => 2 * chest), chests);
    }
}
