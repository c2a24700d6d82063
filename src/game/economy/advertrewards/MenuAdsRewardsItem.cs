namespace Halvorine.Economy;

/// <summary>The row of one advert milestone: its rewards, how near it is, and its button.</summary>
public sealed class MenuAdsRewardsItem : RewardRow
{
    readonly ProgressBar sliderTask = new(Hue.Green, height: 30);
    int itemID;

    public MenuAdsRewardsItem()
    {
        Details.Add(sliderTask);
        sliderTask.Label.Using(Icons.Ad);
    }

    public TaskState GetItemState { get; private set; }

    static AdsRewardsManager Rewards => AdsRewardsManager.Instance;

    public void PrepareAdsItem(int item_id)
    {
        (itemID, GetItemState) = (item_id, Rewards.GetAdsItemState(item_id));
        var target = Rewards.GetAdsValue(item_id);
        var current = Math.Min(DataAds.data.total_ads, target);
        sliderTask.Value = (float)current / target;
        sliderTask.Label.Text = $"{current}/{target} <sprite=0>";

        var isReady = GetItemState == TaskState.ready;
        Show(Rewards.MilestoneContents(item_id), isReady ? Hue.Orange : Hue.Blue, GetItemState == TaskState.taken);
        RectButAction.Named("milestone" + item_id).Hue = isReady ? Hue.Green : Hue.Navy;
        RectButAction.Text = isReady
            ? Terms.Get("task_claim")
            : "<size=22>" + Terms.Get("ads_rewards_unlock").Replace("%", $"<color=yellow>{target}<color=white>");
    }

    protected override void Act()
    {
        if (GetItemState != TaskState.ready)
            return;
        Rewards.PrepareAdsItem(itemID);
        if (UnlockType.ads_rewards.Advance(from: MenuAdsRewards.MilestoneLesson))
            MenuHelp.Instance.HideHelp();
    }
}
