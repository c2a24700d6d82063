/*
 * Runs the level's main display and opens the pause menu. ShowMenu and HideMenu take the magazine
 * panel along, RefreshGameUI sets up the sections, and RefreshInfoUI writes the kill count. Touch
 * events are listened to directly: a short touch released in the top left corner pauses, provided
 * that MayPause allows it.
 */
using System.Globalization;

namespace Halvorine.Ui;

/// <summary>The level's display: its sections, the kill counter and the corner that pauses.</summary>
public sealed partial class MenuGame : HudPanel
{
    const float TapDelay = 0.25f;
    const float PauseOffset = 200;

    /// <summary>
    /// Starts at minus infinity, so that a release without an earlier touch gives an endless
    /// duration and does not count as a tap.
    /// </summary>
    double touchStart = double.NegativeInfinity;
    (int Down, int? Of) counted = (-1, null);

    public static MenuGame Instance { get; private set; } = null!;

    static SessionData Session => SessionData.data;

    static bool MayPause =>
        Session.InGame
        && !Session.ActiveSlowMo
        && !MenuLootCase.Instance.IsShow
        && !MenuSecondChance.Instance.IsShow
        && !MenuPause.Instance.IsShow;

    public void ShowMenu()
    {
        ShowPanel();
        MenuGameBullets.Instance.ShowMenu();
        SettingButtonVisibility(true);
        RefreshGameUI();
    }

    public void HideMenu()
    {
        uiAnim.HideUI(false);
        MenuControl.Instance.HideMenu();
        MenuGameBullets.Instance.HideMenu();
    }

    public void RefreshGameUI()
    {
        sections.Active = enemyCount.Active = LevelManager.CurrentType == LvlType.gen;
        for (int part = 0; part < progressItems.Length; part++)
        {
            // With three parts in the level, items 0 to 2 are active and the others are hidden.
            progressItems[part].Active = part < Session.MaxLvlParts;
            progressItems[part].SetProgressState(ProgressLooks.StateOf(part, Session.CurrentLvlPart));
        }
    }

    public void RefreshInfoUI()
    {
        (int Down, int? Of) now = (
            Session.CurrentEnemyDown,
            LevelManager.CurrentType == LvlType.hostage ? null : Session.CurrentMaxEnemies
        );
        // The text is rewritten only when a number has changed, while the punch below follows
        // every call. The initial -1 makes the first real count differ.
        if (now != counted)
        {
            // Into the label's own characters: this runs for every kill.
            Span<char> text = stackalloc char[2 * 11 + 1];
            // The buffer has room for two integers of up to 11 characters, such as -2147483648,
            // and the slash between them.
            text.TryWrite(CultureInfo.InvariantCulture, $"{now.Down}", out var length);
            // A hostage level has no total, so only the count is written; otherwise it reads like
            // 7/20.
            if (now.Of is { } total && text[length..].TryWrite(CultureInfo.InvariantCulture, $"/{total}", out var more))
                length += more;
            textEnemyDown.Write(text[..length]);
        }
        counted = now;
        enemyCount.Punch();
    }

    public void SettingButtonVisibility(bool value) => pauseIcon.Active = value;

    public void Pause() => MenuPause.Instance.ShowMenu();

    protected override void OnCreate() => Instance = this;

    protected override void OnEnable()
    {
        this.Listen(EventName.TouchStart, OnTouchStart);
        this.Listen(EventName.TouchEnd, OnTouchEnd);
    }

    void OnTouchStart(Vector2 point) => touchStart = Clock.RealTime;

    void OnTouchEnd(Vector2 point)
    {
        // The corner grows with the interface: at a scale of 0.5 it measures 100 window pixels
        // each way. Window y counts from the foot, so the top of the screen is at Display.Size.Y.
        float side = PauseOffset * uiAnim.GetActiveScale;
        bool inCorner = point.X < side && point.Y > Display.Size.Y - side;
        if (inCorner && Clock.RealTime - touchStart <= TapDelay && MayPause)
            Pause();
    }
}
