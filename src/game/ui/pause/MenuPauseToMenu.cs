/*
 * Opens over the pause menu, which stays as it is underneath. No closes just this dialog, while
 * Yes closes both, marks the session as cancelled and ends the game.
 */
namespace Halvorine.Ui;

/// <summary>Asks before a run is abandoned.</summary>
public sealed class MenuPauseToMenu() : Menu(UiLayer.Dialog, PanelMotion.Pop)
{
    public static MenuPauseToMenu Instance { get; private set; } = null!;

    public void ShowMenu() => uiAnim.ShowUI(false);

    public void HideMenu() => uiAnim.HideUI(false);

    protected override Widget Layout() =>
        new Popup("quit_title", onClose: null, Hue.Red)
        {
            new Icon(Icons.Warning, 190),
            new Label("quit_question", Fonts.Paper).Wrapped(),
            new Row { new Button("yes", Hue.Red, Yes).Grow(), new Button("no", Hue.Green, No).Grow() }.Margin(top: 8),
        };

    protected override void OnCreate() => Instance = this;

    void Yes()
    {
        AudioManager.Instance.Play(SndInterface.click_select);
        HideMenu();
        // Lifts the pause as well, so the game has been resumed by the time GameEnded runs.
        MenuPause.Instance.HideMenu();
        // Set before GameEnded, so that code run by that call can already see it.
        SessionData.data.GameCanceled = true;
        GameLogic.Instance.GameEnded(false);
    }

    void No()
    {
        AudioManager.Instance.Play(SndInterface.click_close);
        HideMenu();
    }
}
