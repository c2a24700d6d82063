/*
 * Draws one gem reward and answers presses on it. Its row calls PrepareReward, which fetches the
 * state from ProgressRewardsManager and caches it; that state sets the look and decides the press.
 * A ready reward opens the claim, a locked or inactive one explains itself, and a taken one cannot
 * be pressed.
 */
namespace Halvorine.LiveOps;

/// <summary>The gems of one path at one level.</summary>
public sealed class ProgressRewardItem : Pressable
{
    public static readonly Hue[] PathHues = [Hue.Blue, Hue.Purple, Hue.Orange];

    readonly int rewardTypeID;
    readonly int rewardID;
    readonly Frame frame;
    readonly Icon mark = new Icon(Icons.Check, 72).On(Anchor.Centre);
    readonly Icon locker = new Icon(Icons.Lock, 44).On(Anchor.TopRight, -8, -8);
    readonly Marker highlight = new();

    public ProgressRewardItem(int type, int id)
        : base(null)
    {
        (rewardTypeID, rewardID) = (type, id);
        // Set here rather than passed to the base constructor, which cannot be given an instance
        // method of an object still being built.
        OnClick = Action;
        // The icon grows with the path: 72, 82, then 92.
        frame = new Frame(PathHues[type], size: 128)
        {
            new Icon(type == 0 ? Icons.Gem : Icons.Gems, 72 + 10 * type).Shifted(0, 10),
            new Label(Fonts.Large)
                .Saying($"x{ProgressRewardsManager.Instance.GetGemsValue(type, id)}")
                .At(Anchor.Bottom, 0, 10),
        };
        this.Size(128).Holding([frame, mark, locker, highlight]);
    }

    /// <summary>
    /// Reads locked, the enum's zero value, until PrepareReward first runs.
    /// </summary>
    public ProgressRewardState GetRewardState { get; private set; }

    public void PrepareReward()
    {
        SetProgressRewardState(ProgressRewardsManager.Instance.GetRewardItemState(rewardTypeID, rewardID));
        // Greying follows the row, not the state. With two rows reached, ids 0 and 1 keep their
        // colour, taken or not, and id 2 on is grey.
        frame.Greyed = rewardID >= ProgressRewardsManager.RowsReached;
    }

    void SetProgressRewardState(ProgressRewardState newState)
    {
        GetRewardState = newState;
        var isReady = GetRewardState == ProgressRewardState.ready;
        mark.Active = GetRewardState == ProgressRewardState.taken;
        locker.Active = GetRewardState == ProgressRewardState.locked;
        // Locked and inactive rewards stay pressable so that Action can say why they cannot be
        // taken.
        Interactable = !mark.Active;
        frame.Tint = mark.Active ? Theme.Muted : Colour.White;
        frame.Idle = isReady ? Idle.Pulse : Idle.None;
        highlight.Show(isReady);
    }

    void Action()
    {
        Menu.Click();
        if (GetRewardState != ProgressRewardState.ready)
        {
            // The key is built from the enum member's name, such as progress_rewards_inactive, so
            // renaming a member changes the term that is looked up.
            MenuInfo.Instance.ShowMenu(Terms.Get($"progress_rewards_{GetRewardState}"));
            return;
        }

        // The reward is marked taken only when its window closes, so the cached state stays ready
        // until the menu is refreshed.
        ProgressRewardsManager.Instance.PrepareProgressReward(rewardTypeID, rewardID);
        UnlockType.progress_rewards.Advance(from: UnlockSteps.Unlocked);
        MenuHelp.Instance.HideHelp();
    }
}
