/*
 * Collects what is ready by tapping controls named after chest and milestone ids, settling after
 * each tap.
 */
namespace Halvorine.Workbench;

/// <summary>Opens the advert chests and takes the milestones that have been reached.</summary>
sealed class AdvertRewardsErrand() : Errand(UnlockType.ads_rewards)
{
    public override bool IsDue => Rewards.AnyAdsRewardReady();

    static AdsRewardsManager Rewards => AdsRewardsManager.Instance;

    public override void Run(Bot bot)
    {
        var chests = Enumerable
            .Range(0, AdsRewardsManager.ChestCount)
            .Where(id => Rewards.GetAdsChestState(id) == ChestState.ready)
            .Select(id => "advert_chest" + id);
        var milestones = Enumerable
            .Range(0, Rewards.adsItemMaxCount)
            .Where(id => Rewards.GetAdsItemState(id) == TaskState.ready)
            .Select(id => "milestone" + id);
        // Both queries are lazy, so a milestone's state is read only after the chests have been
        // tapped, and one that became ready through them is still taken.
        foreach (var control in chests.Concat(milestones))
        {
            bot.Game.Tap(control);
            bot.Settle();
        }
    }
}
