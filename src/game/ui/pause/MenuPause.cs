/*
 * Opening shows the panel, refreshes the volumes and pauses the game; closing hides it, saves the
 * settings and lifts the pause. The IsShow guards keep those two halves paired. The quit button
 * leaves this menu open and puts MenuPauseToMenu in front of it, whose Yes button then calls
 * HideMenu here.
 */
namespace Halvorine.Ui;

/// <summary>Stops the level, offers the volumes, and leads back in or out of the run.</summary>
public sealed class MenuPause() : Menu(UiLayer.Popup, PanelMotion.Pop)
{
    readonly VolumeSliders volumes = new();

    public static MenuPause Instance { get; private set; } = null!;

    /// <summary>
    /// Turns false as soon as a hide starts, so a second HideMenu during the closing animation does
    /// not save or resume again.
    /// </summary>
    public bool IsShow => uiAnim.IsOpen;

    public void ShowMenu()
    {
        if (IsShow)
            return;
        uiAnim.ShowUI(false);
        volumes.Refresh();
        SetPaused(true);
    }

    public void HideMenu()
    {
        if (!IsShow)
            return;
        uiAnim.HideUI(false);
        DataSettings.data.Save();
        SetPaused(false);
    }

    protected override Widget Layout() =>
        new Popup("pause", Continue, width: 580)
        {
            new Well(colour: Well.Pale) { volumes }.Pad(20),
            new Button("pause_resume", Hue.Green, Continue, height: 96).Margin(top: 6),
            new Button("pause_quit", Hue.Red, Menu, height: 68).Wide(320),
        };

    protected override void OnCreate() => Instance = this;

    static void SetPaused(bool paused)
    {
        GameLogic.Instance.PauseGame(paused);
        PublisherSdk.Instance.ReportPauseClicked(paused);
    }

    void Continue()
    {
        AudioManager.Instance.Play(SndInterface.click_close);
        HideMenu();
    }

    static void Menu()
    {
        AudioManager.Instance.Play(SndInterface.click_select);
        MenuPauseToMenu.Instance.ShowMenu();
    }
}
