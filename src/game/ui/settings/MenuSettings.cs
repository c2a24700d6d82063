namespace Halvorine.Ui;

/// <summary>Language, quality, haptics, volumes and privacy. It also lowers the quality by itself on a slow device.</summary>
public sealed partial class MenuSettings() : Menu(UiLayer.Popup, PanelMotion.Pop)
{
    const int HighQuality = 0;
    const int LowQuality = 1;
    const float ShowQualityInfoDelay = 3;

    /// <summary>The preference that holds the quality the player chose; the check's own lowering leaves it alone.</summary>
    public const string ChosenQuality = "quality";

    // How often the check has lowered the quality by itself. Past a few times the device is slow, not the moment.
    const string TimesLowered = "quality_lowered";
    const int TriesAtHigh = 3;

    readonly FrameRateCheck frameRate = new();
    bool loweredThisLaunch;

    public static MenuSettings Instance { get; private set; } = null!;

    static DataSettings Settings => DataSettings.data;

    public void ShowMenu()
    {
        if (uiAnim.IsOpen)
            return;
        AmbientManager.Instance.LowPass(true);
        CloseCodeField();
        uiAnim.ShowUI(false);
        UpdateSettings();
    }

    public void HideMenu()
    {
        if (!uiAnim.IsOpen)
            return;
        AmbientManager.Instance.LowPass(false);
        uiAnim.HideUI(false);
        Settings.Save();
    }

    /// <summary>
    /// The frame rate is to be judged at a run's first kill: while no level has been won, and while the quality stands
    /// where the check, not the player, put it, so that a slow moment in the first levels is not kept for good. Once
    /// it has lowered the quality, it waits for the next launch: trying high again at every level of one slow sitting
    /// would only lower it again, and say so, each time.
    /// </summary>
    public static bool WantsFrameRateCheck =>
        !Instance.loweredThisLaunch
        && (
            DataProgress.data.level_total_done == 0
            || IsLoweredByCheck && Preferences.Instance.Get(TimesLowered, 0) < TriesAtHigh
        );

    static bool IsLoweredByCheck =>
        Settings.quality == LowQuality && Preferences.Instance.Get(ChosenQuality, HighQuality) == HighQuality;

    /// <summary>
    /// Judges the frame rate afresh. A quality that an earlier check lowered, not the player, is raised first, so that
    /// one slow sitting does not keep the game at low for good.
    /// </summary>
    public void CheckFPS()
    {
        if (IsLoweredByCheck)
        {
            Settings.quality = HighQuality;
            UpdateSettings();
        }
        frameRate.Begin();
    }

    protected override void OnCreate()
    {
        Instance = this;
        SettingsConfig.WhenSynced(config => codes = config);
        if (SessionData.data.first_launch)
        {
            Preferences.Instance.Set(ChosenQuality, HighQuality);
            Settings.quality = HighQuality;
        }
    }

    // Not before the first frame: by then everything that follows the settings is listening.
    protected override void OnFirstFrame() =>
        UpdateLanguage((dropdown_language.Active ? dropdown_language : dropdown_language_ch).Match(Terms.Language));

    protected override void OnEnable() => this.Listen(EventName.SettingsShow, ShowMenu);

    protected override void OnFrame()
    {
        if (
            !frameRate.IsRunning
            || !frameRate.Step(TimeManager.UnscaledFullDeltaTime, RenderScene.Instance.WorldShareSteadyFor)
        )
            return;
        if (Settings.quality == LowQuality)
        {
            frameRate.End();
            return;
        }
        (Settings.quality, loweredThisLaunch) = (LowQuality, true);
        Preferences.Instance.Set(TimesLowered, Preferences.Instance.Get(TimesLowered, 0) + 1);
        UpdateSettings();
        // The next launch must find it lowered by the check, to try high again.
        Settings.Save();
        // Said once, so that the player knows where the outlines went and where to bring them back.
        MenuInfo.Instance.ShowMenu(
            $"{Terms.Get("settings_quality")}: {Terms.Get("Quality1")}\n{Terms.Get("Quality1_info")}"
        );
    }

    void UpdateLanguage(string code)
    {
        Settings.lang = Terms.Language = code;
        EventsManager.Instance.TriggerEvent(EventName.SettingsNewLanguage);
        UpdateSettings();
    }

    void UpdateSettings()
    {
        var isHigh = Settings.quality == HighQuality;
        RenderScene.Instance.Reflections = isHigh;
        if (!CreativeTopMenu.Effects.SmoothEdges)
            RenderScene.Instance.Quality = isHigh ? Quality.High : Quality.Low;
        Haptics.Instance.Enabled = Settings.haptic;

        Caption(text_quality, "Quality" + (isHigh ? HighQuality : LowQuality), isHigh);
        Caption(text_haptic, Settings.haptic ? "On" : "Off", Settings.haptic);
        img_haptic_off.Active = !Settings.haptic;
        volumes.Refresh();
        EventsManager.Instance.TriggerEvent(EventName.SettingsRefresh);
    }

    void SelectQuality()
    {
        AudioManager.Instance.Play(SndInterface.click_select);
        Settings.quality = Settings.quality == HighQuality ? LowQuality : HighQuality;
        Preferences.Instance.Set(ChosenQuality, Settings.quality);
        textQualityInfo.Term = $"Quality{Settings.quality}_info";
        objQualityInfo.Animate().FadeTo(1, 0.15f).Wait(ShowQualityInfoDelay).FadeTo(0, 0.3f);
        UpdateSettings();
    }

    void SelectHaptic()
    {
        AudioManager.Instance.Play(SndInterface.click_select);
        Settings.haptic = !Settings.haptic;
        UpdateSettings();
        if (Settings.haptic)
            Haptics.Instance.Play(Pulse.Success);
    }

    static void SelectGDPR()
    {
        AudioManager.Instance.Play(SndInterface.click_select);
        PublisherSdk.Instance.ShowConsentSettings();
    }

    void SelectClose()
    {
        AudioManager.Instance.Play(SndInterface.click_select);
        HideMenu();
        EventsManager.Instance.TriggerEvent(EventName.SettingsHide);
    }
}
