/*
 * Lays the two chains side by side, each a lane with a name plate over a well that holds its
 * scrolling column. The columns are created with the menu and filled on redraw, which also shows
 * capNote while the advert chain is capped.
 */
namespace Halvorine.LiveOps;

partial class MenuChainOffers
{
    /// <summary>
    /// Indexed by ChainOfferType cast to int, so the order here must follow the enum.
    /// </summary>
    readonly ChainColumn[] columns = [new(ChainOfferType.ad), new(ChainOfferType.iap)];
    Widget capNote = null!;

    protected override Widget Layout()
    {
        foreach (var column in columns)
            column.Content.Pad(6, 20);

        return new FullScreen("chain_title", SelectClose, underCurrencyBar: false)
        {
            new FeatureBanner(LiveOpsArt.Chains, Hue.Blue, new Label("chain_info", Fonts.Large).Wrapped()),
            new Row(gap: 10, align: Align.Stretch)
            {
                Lane(
                    "chain_name0",
                    Hue.Blue,
                    columns[0],
                    new Plate(Hue.Red) { new Label("chain_max_cap", Fonts.Body).Wrapped().Margin(14) }
                        .Margin(10)
                        .At(Anchor.BottomEdge)
                        .As(out capNote)
                ),
                Lane("chain_name1", Hue.Purple, columns[1]),
            }.Grow(),
        };
    }

    static Column Lane(string name, Hue hue, params Widget[] content) =>
        new Column(gap: 6)
        {
            new Plate(hue, radius: 16) { new Label(name, Fonts.Large).Margin(10, 4) }.High(54),
            new Well(radius: 20).Holding(content).Grow(),
        }.Grow();
}
