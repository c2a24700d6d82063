/*
 * Shows the gem paths as a scrolling list of ProgressRewardLvl rows. OnShown builds the rows, and
 * Redraw refreshes them from ProgressRewardsManager, scrolls to the most useful one and then
 * settles the tutorial. When a reward is granted, the manager calls RefreshMenu to bring the new
 * state back here.
 */
namespace Halvorine.LiveOps;

/// <summary>The three gem paths beside the player's level, scrolled to the first reward that can be taken.</summary>
public sealed partial class MenuProgressRewards() : FeatureMenu(PlacementType.ProgressRewards, NavAnimType.left)
{
    const float Focus = .4f;

    readonly List<ProgressRewardLvl> rewardLvls = [];

    public static MenuProgressRewards Instance { get; private set; } = null!;

    protected override bool FollowsCalendar => false;

    /// <summary>
    /// Works only after the first OnShown, which builds the rows; id is the row's index, from 0.
    /// </summary>
    public ProgressRewardItem Item(int path, int id) => rewardLvls[id].Items[path];

    protected override void OnCreate() => Instance = this;

    protected override void OnShown()
    {
        MenuCurrency.Instance.RefreshCurrencyTypeVisibility(CurrencyShowType.menu_popup);
        // Adds only the missing rows, so later openings add none. Each takes the current count as
        // its id, which keeps id and list index equal, as Item needs.
        while (rewardLvls.Count < ProgressRewardsManager.RewardCount)
            rewardLvls.Add(list.Content.Add(new ProgressRewardLvl(rewardLvls.Count)));
        list.Scroll = 0;
    }

    protected override void Redraw()
    {
        // Goes first because the tutorial below reads the states cached on the items.
        RefreshStates();

        var paths = ProgressRewardsManager.Instance;
        // Prefers a ready reward, then the first row not yet reached, then the last row. At shown
        // level 12 with rows 0 and 1 all taken, it stops at row 2, which opens at level 15.
        var focus =
            paths.FirstRowWith(ProgressRewardState.ready)
            ?? paths.FirstRowWith(ProgressRewardState.inactive)
            ?? rewardLvls.Count - 1;
        list.ScrollTo(rewardLvls[focus], smooth: true, at: Focus);
        RefreshTutorial();
    }

    void RefreshStates()
    {
        playerLevel.Text = $"{Terms.Get("progress_rewards_level")} <color=yellow>{DataUser.data.user_level + 1}";
        foreach (var row in rewardLvls)
            row.RefreshStatus();
    }

    void RefreshTutorial()
    {
        MenuHelp.Instance.HideHelp();
        // Only the first path counts for the tutorial; ready gems on the others do not keep it
        // going.
        var first = rewardLvls
            .Select(row => row.Items[0])
            .FirstOrDefault(item => item.GetRewardState == ProgressRewardState.ready);
        if (first is null)
            UnlockType.progress_rewards.Advance(from: UnlockSteps.Unlocked);
        else if (UnlockType.progress_rewards.Step == UnlockSteps.Unlocked)
            PointAt(first, HelpType.leftHand, HelpType.leftTips, 80, "help_progress_rewards1");
        tipRoom.Active = MenuHelp.Instance.IsActive;
        // Scrolling is locked while the tip shows, so the player cannot move the reward away from
        // the hand.
        list.CanScroll = !tipRoom.Active;
    }
}
