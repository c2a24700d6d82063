/*
 * Shows one message at a time over a shade, and closes it once HideDelay has run out or the shade
 * is tapped. A message that comes while another is open is dropped, not queued, so a caller that
 * must be heard checks IsShown first, as SaveNotice does.
 */
namespace Halvorine.Ui;

/// <summary>A short message that goes away by itself.</summary>
public sealed class MenuInfo() : Menu(UiLayer.Message, PanelMotion.Pop)
{
    const float HideDelay = 1.75f;

    readonly Label textMessage = new Label(Fonts.Large).Wrapped().Grow();
    float hideTimer;

    public static MenuInfo Instance { get; private set; } = null!;

    public bool IsShown => uiAnim.IsOpen;

    /// <summary>The text shown last.</summary>
    public string Message => textMessage.Text;

    /// <summary>Shows a translated text, unless another is being shown.</summary>
    public void ShowMenu(string message)
    {
        if (uiAnim.IsOpen)
            return;
        // The timer keeps its old count after a close; left so, the next message would go too
        // early.
        hideTimer = 0;
        textMessage.Text = message;
        uiAnim.ShowUI(false);
    }

    public void HideMenu()
    {
        if (uiAnim.IsOpen)
            uiAnim.HideUI(false);
    }

    protected override Widget Layout() =>
        new()
        {
            new Shade(SelectClose, opacity: 0.3f),
            new Plate(Hue.Navy, radius: 26)
            {
                new Row(gap: 14) { new Icon(Icons.Warning, 68), textMessage },
            }
                .Pad(24, 24, 28, 31)
                .Wide(600)
                .At(Anchor.Centre, y: 120),
        };

    protected override void OnCreate() => Instance = this;

    protected override void OnFrame()
    {
        // Counts only while open, and by unscaled time, so the game's time scale does not stretch
        // it.
        if (uiAnim.IsOpen && (hideTimer += Clock.UnscaledDelta) > HideDelay)
            HideMenu();
    }

    void SelectClose()
    {
        AudioManager.Instance.Play(SndInterface.click_close);
        HideMenu();
    }
}
