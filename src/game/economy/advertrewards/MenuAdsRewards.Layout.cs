/*
 * Builds the advert rewards screen: the day's count, countdown and chest track above a scrolling
 * list of milestones. The widgets that change are fields, which the Refresh methods fill at each
 * redraw. The track exists only once Layout has run, so it must run before the first redraw.
 */
namespace Halvorine.Economy;

partial class MenuAdsRewards
{
    // Where the bar stands for each count of adverts; a chest sits on every second place.
    static readonly float[] sliderOffsets =
    [
        0,
        0.031f,
        0.106f,
        0.177f,
        0.242f,
        0.326f,
        0.397f,
        0.477f,
        0.531f,
        0.626f,
        0.693f,
        0.773f,
        0.829f,
        0.922f,
        1,
    ];

    /// <summary>
    /// Starts empty and grows to the number of milestones. An index here is a place on screen, not
    /// a milestone id, since the rows are refilled in sorted order.
    /// </summary>
    readonly List<MenuAdsRewardsItem> ads_rewards_items = [];
    readonly ScrollView scrollRect = new(gap: 10);
    readonly Label text_total_ads = new(Fonts.Hero.Gold);
    /// <summary>
    /// Besides seconds left, the timer can answer -1 while network time is unknown and -10 when it
    /// is not running.
    /// </summary>
    readonly Countdown text_chests_refresh = new(
        () => TimeManager.Instance.VerifyTimer(TimerType.day_refresh, asLeft: true),
        "ads_rewards_chests_info",
        Fonts.Body.Left
    );
    readonly MenuAdsRewardsChest[] chests =
    [
        .. Enumerable.Range(0, AdsRewardsManager.ChestCount).Select(id => new MenuAdsRewardsChest(id)),
    ];
    SteppedTrack track = null!;

    protected override Widget Layout()
    {
        // The 15 offsets cover 0 to 14 adverts, so chest 0 belongs at index 2 (0.106) and chest 6
        // at index 14 (the end). Another chest count or unlock step needs another table.
        track = new SteppedTrack(sliderOffsets, chests);
        scrollRect.Content.Pad(top: 6, bottom: 16);
        return new FullScreen("ads_rewards_header", SelectClose, Hue.Purple)
        {
            new Stall(Hue.Purple, focusX: 0.1f, focusY: 0.75f)
            {
                new Column(gap: 2)
                {
                    new Row(gap: 12)
                    {
                        new Icon(Icons.Tv, 96),
                        new Column(gap: 2)
                        {
                            new Label("ads_rewards_today", Fonts.Large.Left),
                            text_chests_refresh,
                        }.Grow(),
                        new Well(radius: 18) { text_total_ads }.Size(110, 76),
                    },
                    new Row { track },
                }.Pad(18, 12),
            },
            new Label("ads_rewards_milestones", Fonts.Large),
            scrollRect,
        };
    }
}
