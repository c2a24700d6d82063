/*
 * Shows whichever milestone PrepareAdsItem last gave it, since the menu reuses its rows and
 * reorders them. The state is kept from that call for the menu's sorting-independent checks and
 * for the button, whose click passes the claim to AdsRewardsManager.
 */
namespace Halvorine.Economy;

/// <summary>The row of one advert milestone: its rewards, how near it is, and its button.</summary>
public sealed class MenuAdsRewardsItem : RewardRow
{
    readonly ProgressBar sliderTask = new(Hue.Green, height: 30);
    int itemID;

    public MenuAdsRewardsItem()
    {
        RectButAction.OnClick += TaskAction;
        Details.Add(sliderTask);
        sliderTask.Label.Using(Icons.Ad);
    }

    public TaskState GetItemState { get; private set; }

    static AdsRewardsManager Rewards => AdsRewardsManager.Instance;

    public void PrepareAdsItem(int item_id)
    {
        // Set before SetAdsItemState, which reads it for the contents and the button's name.
        itemID = item_id;
        var target = Rewards.GetAdsValue(item_id);
        // Capped at the target: 35 adverts towards 20 show as 20/20 and a full bar. The cast below
        // keeps the fraction, so 5 of 20 gives 0.25 and not 0.
        var current = Math.Min(DataAds.data.total_ads, target);
        sliderTask.Value = (float)current / target;
        sliderTask.Label.Text = $"{current}/{target} <sprite=0>";
        SetAdsItemState(Rewards.GetAdsItemState(item_id), target);
    }

    void SetAdsItemState(TaskState newState, int target)
    {
        GetItemState = newState;
        var isReady = newState == TaskState.ready;
        Show(Rewards.MilestoneContents(itemID), isReady ? Hue.Orange : Hue.Blue, newState == TaskState.taken);
        RectButAction.Named("milestone" + itemID).Hue = isReady ? Hue.Green : Hue.Navy;
        RectButAction.Text = isReady
            ? Terms.Get("task_claim")
            : "<size=22>" + Terms.Get("ads_rewards_unlock").Replace("%", $"<color=yellow>{target}<color=white>");
    }

    void TaskAction()
    {
        if (GetItemState != TaskState.ready)
            return;
        Rewards.PrepareAdsItem(itemID);
        // Only a claim made at the tutorial's milestone step moves it on and hides the pointer.
        if (UnlockType.ads_rewards.Advance(from: MenuAdsRewards.MilestoneLesson))
            MenuHelp.Instance.HideHelp();
    }
}
