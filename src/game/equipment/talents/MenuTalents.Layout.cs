/*
 * Lays out the talents tab: headings that stay put above a scrolling tree, with the purchase
 * window inside the same scroll content. Layout fills the fields that the tab's other methods use.
 * A tapped talent leads to ShowPurchaseWindow, the window's purchase to PurchaseTalent, and a tap
 * on the surface to HidePurchaseWindow.
 */
namespace Halvorine.Equipment;

public sealed partial class MenuTalents
{
    // How far down the view a talent comes to rest.
    const float SnapHeight = 0.7f;

    readonly ViewportOptimizer viewportOptimizer = new();
    TalentTree tree = null!;
    TalentWindow purchaseWindow = null!;
    ScrollView scrollRect = null!;

    protected override Widget Layout() =>
        new TabScreen(Hue.Navy)
        {
            new Column(gap: 0)
            {
                new Plate(Hue.Navy, radius: 0, lip: 5)
                {
                    // Shares its x with the tree's column, so the two stay aligned.
                    Heading("talents_general", Hue.Blue, TalentTree.GeneralX),
                    Heading("talents_epic", Hue.Purple, TalentTree.EpicX),
                }.High(88),
                new ScrollView
                {
                    new TapSurface(HidePurchaseWindow)
                    {
                        new TalentTree(ShowPurchaseWindow).As(out tree),
                        new TalentWindow(PurchaseTalent).Inactive().As(out purchaseWindow),
                    },
                }
                    .With(viewportOptimizer)
                    .As(out scrollRect),
            }.Grow(),
        };

    void RevealWindow()
    {
        // Call after the window is placed, as its current rectangle decides. The list stays still
        // unless the window passes the view's Max.Y edge.
        if (purchaseWindow.ScreenRect.Max.Y > scrollRect.ScreenRect.Max.Y)
            scrollRect.ScrollTo(tree[shown], smooth: true);
    }

    static Plate Heading(string term, Hue hue, float x) =>
        new Plate(hue, radius: 16, lip: 5) { new Label(term, Fonts.Large).Margin(10, 0) }
            .Size(210, 58)
            .On(Anchor.Centre, x, 3);
}
