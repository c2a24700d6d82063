/*
 * Ties one chest on the track to its coin price, state and prize in TaskCenterManager.
 * PrepareChest must run again when the type changes, because the contents and the claim read the
 * stored type.
 */
namespace Halvorine.LiveOps;

/// <summary>The chest for a number of the day's or the week's task coins.</summary>
sealed class TaskCenterChest(int chestID) : RewardChest(UnlockType.task_center, big: chestID is 3 or 6)
{
    /// <summary>
    /// Reads as the daily type, 0, until PrepareChest sets it.
    /// </summary>
    int chestType;

    protected override RewardBundle Contents =>
        TaskCenterManager.Instance.PrepareChestRewardsAction(chestType, chestID);

    public void PrepareChest(int chest_type)
    {
        chestType = chest_type;
        Caption.Text = $"{TaskCenterManager.GetUnlockCoins(chestID)}";
        State = TaskCenterManager.Instance.GetTaskChestState(chest_type, chestID);
    }

    protected override void Claim() => TaskCenterManager.Instance.PrepareChestRewards(chestType, chestID);

    protected override void ShowContents()
    {
        AudioManager.Instance.Play(SndInterface.click_locked);
        base.ShowContents();
    }
}
