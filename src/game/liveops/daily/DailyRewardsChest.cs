/*
 * Ties a chest to a number of days played: PrepareChest stores the number and sets the caption and
 * state, and has to run before Contents or Claim, which look the rewards up by that number.
 */
namespace Halvorine.LiveOps;

/// <summary>The chest for a number of days played.</summary>
sealed class DailyRewardsChest(bool big) : RewardChest(UnlockType.daily_rewards, big)
{
    int dayNumber;

    protected override RewardBundle Contents => DailyRewardsManager.Instance.ChestRewards(dayNumber);

    public void PrepareChest(int day_number)
    {
        dayNumber = day_number;
        Caption.Text = $"{day_number}";
        State = DailyRewardsManager.Instance.GetDailyChestState(day_number);
    }

    protected override void Claim() => DailyRewardsManager.Instance.PrepareChestRewards(dayNumber);
}
