/*
 * Lays out the progress screen: a banner, a header row that stays in place, and the scrolling list
 * that OnShown fills with rows. The header uses the same lane width and gap of 10 as
 * ProgressRewardLvl, which keeps the headings over their columns, so change them together.
 */
namespace Halvorine.LiveOps;

partial class MenuProgressRewards
{
    readonly Label playerLevel = new(Fonts.Title);
    /// <summary>
    /// Without a gap, the half lines of neighbouring rows meet and read as one path.
    /// </summary>
    readonly ScrollView list = new(gap: 0);

    // Above the first rewards, room for the tutorial's tip: the paths leave none between their headers and rewards.
    readonly Widget tipRoom = new Widget().High(130).Inactive();

    protected override Widget Layout() =>
        new FullScreen("progress_rewards_title", SelectClose)
        {
            new FeatureBanner(
                LiveOpsArt.Paths,
                Hue.Purple,
                playerLevel,
                new Label("progress_rewards_info", Fonts.Body).Wrapped()
            ),
            new Row(gap: 10)
            {
                new Label("progress_rewards_level", Fonts.Body).Wide(ProgressRewardLvl.MarkerLane),
                PathHeader(0, "Free"),
                PathHeader(1, "unlocked"),
                PathHeader(2, "unlocked"),
            },
            new Well(radius: 20) { list.Holding([tipRoom]).Margin(0, 4) }.Grow(),
        };

    static Plate PathHeader(int path, string term) =>
        new Plate(ProgressRewardItem.PathHues[path], radius: 16) { new Label(term, Fonts.Large).Margin(10, 4) }
            .High(58)
            .Grow();
}
