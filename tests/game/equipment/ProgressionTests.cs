/*
 * Follows a player's progress: levels of the user, unlocking features, the order of stages and the
 * rewards for them. Most of the state is set directly in the saved data, and then an event or a
 * manager call sets off the change under test. Windows opened by it are closed with taps, since
 * the next step waits for them. Restarts show which part had been saved.
 */
using static Halvorine.Equipment.EquipState;
using static Halvorine.Equipment.EquipType;

namespace Halvorine.Tests;

public sealed class ProgressionTests
{
    [Fact]
    public void Level_ups_in_a_row_cost_the_old_threshold_and_the_new_one_is_saved()
    {
        using var game = GameDriver.AtHome();
        // The first level costs 800 of the 1150, which leaves the 350 for the second; 50 remain at
        // the end.
        new RewardBundle().Currency(GameCurrencyType.exp, 1150).Grant();

        EventsManager.Instance.TriggerEvent(EventName.RefreshUnlocks);
        Assert.Equal(2, DataUser.data.user_level);

        // The 350 that are left pay for the next level, which now costs 300.
        game.Tap("continue");
        game.Wait(2);
        Assert.True(game.Sees("new_level_header"));

        game.Restart(orderly: false);
        Assert.Equal((3, 300), (DataUser.data.user_level, DataRewards.data.expNewUserLvl));
        Assert.Equal(50, game.Balance(GameCurrencyType.exp));
    }

    [Theory]
    [InlineData(0, 0, "")]
    [InlineData(1, 0, "level_chests")]
    [InlineData(3, 0, "nav_talents level_chests nav_inventory fortune_wheel")]
    [InlineData(
        15,
        3,
        "nav_talents level_chests daily_rewards nav_shop nav_inventory task_center fortune_wheel special_offers chain_offers"
    )]
    [InlineData(
        15,
        4,
        "nav_talents level_chests daily_rewards nav_shop nav_inventory task_center progress_rewards nav_trials fortune_wheel special_offers chain_offers"
    )]
    public void Features_open_in_order_as_their_conditions_hold(int levels, int userLevel, string expected)
    {
        using var game = GameDriver.AtHome();
        // All features are locked again, so the list shows the full order and not just what is new
        // at this progress.
        Array.Clear(DataUser.data.unlockStatus);
        (DataProgress.data.level_total_done, DataUser.data.user_level) = (levels, userLevel);

        List<UnlockType> opened = [];
        while (UnlockRules.NextDue() is { } feature)
        {
            opened.Add(feature);
            // A feature has to be marked as visited before the next call, or NextDue would return
            // it again and the loop would not end.
            game.Unlock(feature, UnlockSteps.Visited);
        }

        Assert.Equal(expected, string.Join(' ', opened));
    }

    [Fact]
    public void An_unlock_counts_only_once_its_icon_has_landed_and_then_leads_to_the_first_chest()
    {
        using var game = AfterFirstLevel();
        game.Unlock(UnlockType.level_chests, UnlockSteps.Locked);
        // The locked step is saved first, so the restart below really loads it.
        DataManager.SaveAllData();
        EventsManager.Instance.TriggerEvent(EventName.RefreshUnlocks);
        game.Tap("continue");
        // The game ends while the icon is still on its way. The feature must come back locked, and
        // the unlock window must appear a second time.
        game.Restart();
        Assert.Equal(UnlockSteps.Locked, UnlockType.level_chests.Step);

        game.WaitUntil(() => game.CanTap("continue"));
        game.Tap("continue");
        game.WaitUntil(() => MenuHelp.Instance.IsActive);
        game.Tap(MenuHelp.Instance.Target!);
        game.Tap(MenuHelp.Instance.Target!);
        game.Tap("reward_continue");

        Assert.Equal((UnlockSteps.Visited, 100), (UnlockType.level_chests.Step, Coins));
    }

    [Fact]
    public void The_stage_window_plays_every_stage_once_then_draws_and_queues_a_chest_for_each_level()
    {
        using var game = AfterFirstLevel();
        var progress = DataProgress.data;
        // At the start there is no stage behind the player, so the window holds only two ids.
        Assert.Equal([0, 1], progress.stage_active_ids);

        List<int> played = [];
        while (played.Count < 40)
        {
            played.Add(progress.StageID);
            progress.StageDone++;
            progress.stage_total_done++;
            ProgressManager.Instance.ApplyNewStage();
            // From the first change on, the window holds the stage before, the present one at
            // index 1 and the next, and no id may appear twice in it.
            Assert.Equal((1, 3), (progress.stage_active_id, progress.stage_active_ids.Distinct().Count()));
        }

        // The first 14 stages come in table order; after that they are drawn, so only the rule for
        // the window can be checked.
        Assert.Equal(Enumerable.Range(0, 14), played.Take(14));
        // A stage queues one chest fewer than it has entries in LevelsInfo.
        Assert.Equal(
            played.Select(id => LevelManager.DataStages[id].LevelsInfo.Length - 1),
            DataChestStages.data.chests_stage.CountBy(chest => chest.stage_number).Take(40).Select(stage => stage.Value)
        );
    }

    [Theory]
    [InlineData(1, ProgressType.reward, 100, 0, 5)]
    [InlineData(24, ProgressType.reward_boss, 100, 10, 20)]
    [InlineData(50, ProgressType.reward_boss, 200, 10, 30)]
    public void A_stage_reward_pays_by_its_band(int stage, ProgressType type, double coins, double gems, double designs)
    {
        using var game = GameDriver.AtHome();
        // Emptied so that Items.Count is exactly the number of items that the reward has given.
        game.Own();
        var promised = ProgressRewards.Instance.GetEquipCount(stage);

        ProgressRewards.Instance.ShowProgressRewards(stage, type);
        game.Tap("reward_continue");

        Assert.Equal((coins, gems, designs, promised), (Coins, Gems, Designs(weapon), Items.Count));
        // The first stage must give exactly one item, a pair of common shoes; for later stages
        // only the count is fixed.
        Assert.True(stage > 1 || Items.Single() == Item(shoes, 0, common));
    }
}
