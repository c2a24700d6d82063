/*
 * Lays out the wheel screen: a banner with the countdown to the next day, the wheel, and a foot
 * that holds either the spin buttons or the note that the wheel is done. Redraw switches between
 * those two, so both are built here in the same place. Widgets that change later are kept in
 * fields.
 */
namespace Halvorine.LiveOps;

partial class MenuFortune
{
    const float ButtonWidth = 310;

    readonly MenuFortuneWheel fortuneWheel = new();
    readonly Label spinInfo = new(Fonts.Body);
    readonly Label adsInfo = new(Fonts.Body);
    readonly Label doneNote = new Label("fortune_wheel_done", Fonts.Large).Wrapped();
    /// <summary>
    /// These fields are null until Layout assigns them through its out arguments, so Redraw and
    /// BeginFortuneSpin need Layout to have run.
    /// </summary>
    FullScreen screen = null!;
    Widget buttons = null!;
    Widget adsOffer = null!;
    Button spinButton = null!;
    Widget spinColumn = null!;

    protected override Widget Layout() =>
        new FullScreen("fortune_wheel_title", SelectClose, Hue.Purple)
        {
            new FeatureBanner(
                LiveOpsArt.Fortune,
                Hue.Purple,
                new Label("fortune_wheel_motto", Fonts.Large).Wrapped(),
                new Countdown(() => TimeManager.Instance.VerifyTimer(TimerType.day_refresh, true), "fortune_wheel_info")
            ),
            new Widget { fortuneWheel.Scaled(.95f) }
                .Pad(top: 26)
                .Grow(),
            new Widget
            {
                new Row(gap: 20)
                {
                    // The whole column is kept as adsOffer, so hiding it takes the remaining-count
                    // label away with the button.
                    new Column(gap: 6) { adsInfo, new AdvertButton(SelectSpinAds, height: 88).Named("AdSpin") }
                        .Wide(ButtonWidth)
                        .As(out adsOffer),
                    new Column(gap: 6)
                    {
                        spinInfo,
                        new Button(null, Hue.Green, SelectSpin, height: 88)
                            .Using(Icons.KeyFortune)
                            .Named("KeySpin")
                            .As(out spinButton),
                    }
                        .Wide(ButtonWidth)
                        .As(out spinColumn),
                }.As(out buttons),
                doneNote,
            }.High(134),
        }.As(out screen);
}
