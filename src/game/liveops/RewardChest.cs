namespace Halvorine.LiveOps;

/// <summary>A chest on a feature's track. Closed, it shows its contents; ready, it springs open and ends the tutorial.</summary>
public abstract class RewardChest : Chest
{
    static readonly Vector2 TooltipOffset = new(0, 45);

    readonly UnlockType feature;

    protected RewardChest(UnlockType feature, bool big)
        : base(null, big) => (this.feature, OnClick) = (feature, OpenChest);

    protected abstract RewardBundle Contents { get; }

    /// <summary>Opens the reward window that grants the contents.</summary>
    protected abstract void Claim();

    protected virtual void ShowContents() => Contents.ShowTooltip(ScreenPosition, TooltipOffset);

    void OpenChest()
    {
        if (State == ChestState.closed)
            ShowContents();
        else if (State == ChestState.opened)
            AudioManager.Instance.Play(SndInterface.click_locked);
        else
            SpringOpen();
    }

    void SpringOpen()
    {
        AudioManager.Instance.Play(SndInterface.click_select);
        AudioManager.Instance.Play(SndInterface.keys);
        State = ChestState.opened;
        Claim();
        if (feature.Advance(from: UnlockSteps.Visited))
            MenuHelp.Instance.HideHelp();
    }
}
