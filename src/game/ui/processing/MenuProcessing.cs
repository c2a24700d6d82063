/*
 * Opens and closes on the ProcessingStart and ProcessingEnd events. The flag that comes with the
 * start picks the form: opaque shows the flat backdrop and a tip, translucent shows the shade
 * alone. The IsProcessing guards make a repeated start or end harmless, so a second start changes
 * neither the form nor the timer.
 */
namespace Halvorine.Ui;

/// <summary>Covers the change from one level to the next, with a tip to read meanwhile.</summary>
public sealed class MenuProcessing() : Menu(UiLayer.Processing)
{
    const float AutoHideDelay = 10;
    const int TipsMaxCount = 5;

    readonly Shade alphaBack = new();
    readonly Backdrop flatBack = new();
    readonly Label textTips = new Label(Fonts.Large).Wrapped();
    Widget tips = null!;
    float autoHideTimer;
    int tipsID;

    public bool IsProcessing => uiAnim.IsOpen;

    protected override Widget Layout() =>
        new()
        {
            alphaBack,
            flatBack,
            new Widget
            {
                new Glow(Hue.Blue.Top.WithAlpha(0.5f), 620),
                new Rays(Theme.Shine(0.2f), 640),
                new Icon(Icons.Range, 210).Spin(-120),
            }.At(Anchor.Centre, y: 150),
            new Label("loading", Fonts.Title).At(Anchor.Centre, y: -10).Pulse(),
            new Well(radius: 24) { textTips, new Tag("tip", Hue.Yellow).Scaled(1.3f).On(Anchor.Top) }
                .Pad(30, 38, 30, 30)
                .Wide(620)
                .At(Anchor.Centre, y: -260)
                .As(out tips),
        };

    protected override void OnEnable()
    {
        this.Listen(EventName.ProcessingStart, ShowMenu);
        this.Listen(EventName.ProcessingEnd, HideMenu);
    }

    // Only the translucent form gives up by itself.
    protected override void OnFrame()
    {
        // The timer advances only while the first two tests hold, because && stops early. Unscaled
        // time keeps it running when game time is stopped. The event is raised instead of calling
        // HideMenu, so that other listeners learn of the end too.
        if (IsProcessing && alphaBack.Active && (autoHideTimer += Clock.UnscaledDelta) > AutoHideDelay)
            EventsManager.Instance.TriggerEvent(EventName.ProcessingEnd);
    }

    void ShowMenu(bool opaque)
    {
        if (IsProcessing)
            return;
        autoHideTimer = 0;
        alphaBack.Active = !opaque;
        flatBack.Active = tips.Active = opaque;
        if (opaque)
        {
            textTips.Term = $"tips{tipsID}";
            // Tips take turns from tips0 to tips4 and then start over; a translucent showing uses
            // none up.
            tipsID = (tipsID + 1) % TipsMaxCount;
        }
        uiAnim.ShowUI(false);
        ControlManager.Instance.PauseInput(InputPause);
    }

    void HideMenu()
    {
        if (!IsProcessing)
            return;
        uiAnim.HideUI(false);
        ControlManager.Instance.PauseInput(InputPause);
    }
}
