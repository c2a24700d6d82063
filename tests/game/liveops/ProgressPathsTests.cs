/*
 * Checks that each progress path pays its first item once when the level is reached, and that a
 * refocus does not disturb the scrolled list.
 */
namespace Halvorine.Tests;

public sealed class ProgressPathsTests : LiveOpsTest
{
    [Fact]
    public void Every_path_pays_once_at_its_level()
    {
        DataUser.data.user_level = 3;
        Assert.False(ProgressRewardsManager.Instance.AnyItemReady());

        DataUser.data.user_level = 4;
        var gems = Gems;
        Open(MenuProgressRewards.Instance.ShowMenu);
        for (var path = 0; path < ProgressRewardsManager.PathCount; path++)
        {
            game.Tap(MenuProgressRewards.Instance.Item(path, 0));
            game.TakeReward();
        }
        // The second item of a path is not due at level 4, so the tap only brings a message.
        game.Tap(MenuProgressRewards.Instance.Item(0, 1));
        Assert.True(game.Sees(Terms.Get("progress_rewards_inactive")));

        // The level was set by hand and is saved here, so that after the crash an unpaid item
        // would show as ready.
        DataUser.data.Save();
        Crash();
        Assert.Equal(gems + 2100, Gems);
        Assert.False(ProgressRewardsManager.Instance.AnyItemReady());
    }

    [Fact]
    public void Regaining_focus_leaves_the_paths_where_they_were_scrolled()
    {
        Open(MenuProgressRewards.Instance.ShowMenu);
        game.Wait(2);
        var list = MenuProgressRewards.Instance.Item(0, 0).Enclosing<ScrollView>()!;
        list.Scroll = 900;
        game.Refocus();
        // The time sync finishes after the refocus and may redraw the menu, so the position is
        // checked only after that.
        game.WaitUntil(() => TimeManager.Instance.IsTimeSyncedRaw);
        game.Wait(2);

        Assert.Equal(900, list.Scroll);
    }
}
