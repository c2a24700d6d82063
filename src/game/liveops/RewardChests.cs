namespace Halvorine.LiveOps;

/// <summary>How a chest on a track answers a tap.</summary>
static class RewardChests
{
    static readonly Vector2 TooltipOffset = new(0, 45);

    /// <summary>A closed chest shows its contents. A ready one springs open, ends its feature's tutorial and answers true.</summary>
    public static bool TryOpen(Chest chest, RewardBundle contents, UnlockType feature)
    {
        switch (chest.State)
        {
            case ChestState.closed:
                contents.ShowTooltip(chest.ScreenPosition, TooltipOffset);
                return false;
            case ChestState.opened:
                AudioManager.Instance.Play(SndInterface.click_locked);
                return false;
            default:
                AudioManager.Instance.Play(SndInterface.click_select);
                AudioManager.Instance.Play(SndInterface.keys);
                chest.State = ChestState.opened;
                feature.Advance(from: UnlockSteps.Visited);
                MenuHelp.Instance.HideHelp();
                return true;
        }
    }
}
