namespace Halvorine.Economy;

/// <summary>The track of today's advert chests, above the list of lifetime milestones.</summary>
public sealed partial class MenuAdsRewards() : FeatureMenu(PlacementType.AdsRewards, NavAnimType.gen)
{
    // The step of the tutorial that follows the first chest.
    internal const int MilestoneLesson = 3;

    // Over the track's chests in the shade, its tail down between two of their numbers: nearer, it hid the numbers and
    // the list's heading.
    static readonly Vector2 MilestoneTipAt = new(0, 190);

    public static MenuAdsRewards Instance { get; private set; } = null!;

    static AdsRewardsManager Rewards => AdsRewardsManager.Instance;

    protected override void OnCreate() => Instance = this;

    protected override void OnShown() => UnlockType.ads_rewards.Advance(from: UnlockSteps.Unlocked);

    protected override void Redraw()
    {
        RefreshChests();
        RefreshMilestones();
        scrollRect.Scroll = 0;
        RefreshTutorial();
    }

    void RefreshChests()
    {
        var totalAds = DataAds.data.total_ads_daily;
        text_total_ads.Text = totalAds.ToString();
        text_chests_refresh.Refresh();
        track.FillTo(totalAds);
        foreach (var chest in chests)
            chest.PrepareChest();
    }

    // The rows stay where they are, and take the milestones in order.
    void RefreshMilestones()
    {
        while (ads_rewards_items.Count < Rewards.adsItemMaxCount)
            ads_rewards_items.Add(scrollRect.Add(new MenuAdsRewardsItem()));
        foreach (var (row, id) in ads_rewards_items.Zip(Enumerable.Range(0, Rewards.adsItemMaxCount).OrderBy(OrderID)))
            row.PrepareAdsItem(id);
    }

    // Ready ones first and taken ones last. Between them the lower thresholds, which are the nearest, lead.
    static int OrderID(int id) =>
        Rewards.GetAdsItemState(id) switch
        {
            TaskState.ready => 0,
            TaskState.active => 1,
            _ => 2,
        };

    void RefreshTutorial()
    {
        MenuHelp.Instance.HideHelp();
        var step = UnlockType.ads_rewards.Step;
        if (step == UnlockSteps.Visited && track.FirstReady() is { } ready)
            PointAtChest(ready, "help_ads_rewards1");
        else if (step == MilestoneLesson && ads_rewards_items[0].GetItemState == TaskState.ready)
            PointAt(
                ads_rewards_items[0].RectButAction,
                HelpType.rightHand,
                HelpType.rightTips,
                MilestoneTipAt,
                "help_ads_rewards2",
                lit: ads_rewards_items[0]
            );
        scrollRect.CanScroll = !MenuHelp.Instance.IsActive;
    }
}
