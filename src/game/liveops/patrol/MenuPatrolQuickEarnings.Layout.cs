/*
 * Lays out the quick patrol popup: a banner, a well shared by the reward cards and the none-left
 * note, the remaining count, and the advert and energy buttons. RefreshMenu decides which of these
 * show.
 */
namespace Halvorine.LiveOps;

partial class MenuPatrolQuickEarnings
{
    readonly Row rewards = new(gap: 8);
    readonly Label remaining = new(Fonts.Large);
    readonly Label noPatrolNote = new Label("patrol_none_left", Fonts.Body).Wrapped();
    /// <summary>
    /// Both buttons are null until Layout runs; the energy button has no term because RefreshMenu
    /// writes its price.
    /// </summary>
    AdvertButton adsButton = null!;
    Button energyButton = null!;

    protected override Widget Layout() =>
        new Popup("patrol_quick", SelectClose, Hue.Orange, dark: true)
        {
            new FeatureBanner(LiveOpsArt.QuickPatrol, Hue.Blue, new Label("patrol_quick_info", Fonts.Large).Wrapped()),
            new Well(radius: 20) { rewards, noPatrolNote.Margin(30, 0) }.High(156),
            remaining,
            new Row(gap: 14)
            {
                new AdvertButton(SelectFree, height: 88).Grow().Named("FreePatrol").As(out adsButton),
                new Button(null, Hue.Yellow, SelectClaim, height: 88)
                    .Using(Icons.Energy)
                    .Grow()
                    .Named("EnergyPatrol")
                    .As(out energyButton),
            },
        };
}
