/*
 * Lets a bot play a day at the home screen by pointer alone, then reads the managers and saved
 * data to see that nothing claimable was left behind. The test prepares the state by hand, in
 * order: level, a passed midnight, unlocked features, refreshed home screen.
 */
namespace Halvorine.Tests;

public sealed class DailyErrandTests
{
    [Fact]
    public void A_player_gets_through_every_tutorial_and_takes_everything_by_pointer_alone()
    {
        UnlockType[] features =
        [
            UnlockType.daily_rewards,
            UnlockType.patrol_rewards,
            UnlockType.task_center,
            UnlockType.progress_rewards,
            UnlockType.fortune_wheel,
            UnlockType.special_offers,
            UnlockType.chain_offers,
        ];
        using var game = GameDriver.AtHome();
        DataUser.data.user_level = 9;
        DataUser.data.unlockStatus[(int)UnlockType.nav_trials] = UnlockSteps.Locked;
        game.PassMidnight();
        foreach (var feature in features)
            DataUser.data.unlockStatus[(int)feature] = UnlockSteps.Unlocked;
        // The unlock steps were written straight into the data, so the home screen has to be told
        // before the bot looks for buttons.
        MenuHome.Instance.RefreshUnlocks();

        var bot = new Bot(game);
        bot.RunErrands();

        // Steps are compared by order, so any step from Visited onwards passes.
        Assert.All(features, feature => Assert.True(feature.Step >= UnlockSteps.Visited, $"{feature} is unvisited"));
        Assert.False(DailyRewardsManager.Instance.AnyDailyRewardReady());
        Assert.False(ProgressRewardsManager.Instance.AnyItemReady());
        Assert.Equal(0, DataRewards.data.patrol_quick_ad_remaining);
        Assert.Equal(1, DataOffers.data.chain_ad_offers_opened);
        Assert.Contains((int)OfferStatus.Claimed, DataOffers.data.offer_status);
        Assert.True(FortuneManager.Instance.SpinTried() >= 3);
        Assert.True(DataTasks.data.tasks_total_coins[TaskCenterManager.Dailies] >= 20);
    }
}
