/*
 * Builds the daily screen's widgets and arranges them: a banner with the countdown, the track of
 * chests, two rows of three cards and Sunday's card on its own. The cards, chests and labels live
 * in fields because the other half of the class rewrites them on each refresh. The track is
 * created inside Layout, so Layout has to run before RefreshChests fills it.
 */
namespace Halvorine.LiveOps;

partial class MenuDailyRewards
{
    readonly DailyRewardsItem[] reward_items =
    [
        .. Enumerable.Range(0, DailyRewardsManager.Weekdays).Select(day => new DailyRewardsItem(day)),
    ];
    /// <summary>
    /// Ten days per block at two days per chest make five chests, and the fifth is the big one.
    /// </summary>
    readonly DailyRewardsChest[] reward_chests =
    [
        .. Enumerable.Range(1, ChestsPerBlock).Select(number => new DailyRewardsChest(big: number == ChestsPerBlock)),
    ];
    readonly Label totalDays = new(Fonts.Body);
    readonly Label nextReward = new(Fonts.Large);
    readonly Label sundayInfo = new(Fonts.Body.Sized(20));
    SteppedTrack track = null!;

    protected override Widget Layout()
    {
        var sunday = reward_items[DailyRewardsManager.Sunday];
        sunday.Card.Add(new Rounded(Hue.Purple.Lip, radius: 14) { sundayInfo.Margin(12, 2) });
        return new FullScreen("daily_title", SelectClose)
        {
            new FeatureBanner(
                LiveOpsArt.Daily,
                Hue.Orange,
                nextReward,
                new Countdown(() => TimeManager.Instance.VerifyTimer(TimerType.day_refresh, true), null, Fonts.Title)
            ),
            new Plate(Hue.Navy)
            {
                new Row(gap: 8)
                {
                    totalDays.Wide(84),
                    new SteppedTrack(sliderOffsets, reward_chests).As(out track),
                }.Pad(left: 12, top: 8, right: 10, bottom: 12),
            },
            CardRow(reward_items[..3]),
            CardRow(reward_items[3..6]),
            sunday,
        };
    }

    static Row CardRow(DailyRewardsItem[] cards) =>
        new Row(align: Align.Stretch).Holding(cards.Select(card => card.Grow())).Grow();
}
