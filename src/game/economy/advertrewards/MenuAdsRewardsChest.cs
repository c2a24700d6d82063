/*
 * Ties one chest on the track to its id and leaves the state, contents and claim to
 * AdsRewardsManager. The state changes only when PrepareChest is called, so the menu calls it at
 * each redraw.
 */
namespace Halvorine.Economy;

/// <summary>One of the day's advert chests, captioned with the adverts that open it.</summary>
public sealed class MenuAdsRewardsChest : RewardChest
{
    readonly int chestID;

    public MenuAdsRewardsChest(int chest_id)
        : base(UnlockType.ads_rewards, big: chest_id is 3 or 6)
    {
        chestID = chest_id;
        Caption.Text = AdsRewardsManager.GetUnlockCount(chest_id).ToString();
        this.Named("advert_chest" + chest_id);
    }

    protected override RewardBundle Contents => AdsRewardsManager.Instance.ChestContents(chestID);

    public void PrepareChest() => State = AdsRewardsManager.Instance.GetAdsChestState(chestID);

    protected override void Claim() => AdsRewardsManager.Instance.PrepareChestRewards(chestID);

    protected override void ShowContents()
    {
        base.ShowContents();
        AudioManager.Instance.Play(SndInterface.click_locked);
    }
}
