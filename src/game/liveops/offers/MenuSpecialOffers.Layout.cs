/*
 * Builds the offers screen: a banner carrying the motto, then one growing area shared by the
 * scrolling list and the no-offers note, whose visibility Redraw decides.
 */
namespace Halvorine.LiveOps;

partial class MenuSpecialOffers
{
    readonly Label motto = new Label(Fonts.Large).Wrapped();
    readonly ScrollView list = new(gap: 18);
    /// <summary>
    /// Assigned by As while Layout runs, like the note below, so both are null before then.
    /// </summary>
    FullScreen screen = null!;
    Widget noOffersNote = null!;

    protected override Widget Layout() =>
        new FullScreen("offers_title", SelectClose, Hue.Red)
        {
            new FeatureBanner(LiveOpsArt.Offers, Hue.Red, motto),
            new Widget
            {
                list,
                new Column(gap: 20, justify: Align.Centre)
                {
                    new Icon(Icons.Clock, 140),
                    new Label("offers_none", Fonts.Large).Wrapped(),
                }
                    .Pad(60)
                    .As(out noOffersNote),
            }.Grow(),
        }.As(out screen);
}
