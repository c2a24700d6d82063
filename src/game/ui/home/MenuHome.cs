/*
 * Shows, refreshes and leaves the home screen. ShowMenu prepares the scene, lets the progress
 * track go first and then fills the labels; HideMenu undoes this and can switch the menu camera
 * off after a delay. Pressing start spends energy, and only a successful payment leads through
 * BeginSuccess to the level events. IsShow guards the refreshes, because events can ask for them
 * while the menu is hidden.
 */
namespace Halvorine.Ui;

/// <summary>The hub between levels: the start button, and a button for every unlocked feature.</summary>
public sealed partial class MenuHome() : Menu(UiLayer.Tab)
{
    const float StopCameraTime = 0.3f;
    const float TimerRefreshDelay = 1;

    /// <summary>
    /// Seconds since the offer clock was last written. It counts only while the menu is shown and
    /// the chip is active.
    /// </summary>
    float timerRefresh;

    public static MenuHome Instance { get; private set; } = null!;

    public bool IsShow { get; private set; }

    public void ShowMenu(NavAnimType aimType)
    {
        // A menu that is already open refreshes its rewards and unlocks without resetting camera,
        // player and animation.
        if (IsShow)
            MenuHomeProgress.Instance.RefreshProgressRewards();
        else
        {
            PrepareMenuScene();
            MenuHomeProgress.Instance.ShowMenu(aimType);
            // The track has a step to show, and calls back when it has.
            if (DataProgress.data.progress_new)
                return;
            // Set before RefreshMenu, which returns at once while this is false.
            IsShow = true;
            uiAnim.Show(aimType);
            RefreshMenu();
        }
        RefreshUnlocks();
    }

    public void HideMenu(NavAnimType aimType, bool stopCamera)
    {
        IsShow = false;
        uiAnim.Hide(aimType);
        MenuHomeProgress.Instance.HideMenu(aimType);
        // Has to come before the new delayed call, which it would otherwise cancel as well.
        CancelDelayedCalls();
        if (stopCamera)
            After(StopCameraTime, () => CameraManager.Instance.CameraStatus(CameraManager.MenuCamera, false));
    }

    public void RefreshMenu()
    {
        if (!IsShow)
            return;
        AmbientManager.Instance.LowPass(false);
        MenuCurrency.Instance.RefreshCurrencyTypeVisibility(CurrencyShowType.menu);
        RefreshOfferTimer();

        var progress = DataProgress.data;
        // The number is that of the stage in play, one more than those finished: with none done it
        // reads 1.
        textStage.Text =
            $"<color=yellow>{progress.stage_total_done + 1}.</color> {Terms.Get($"stage_name{progress.StageID}")}";
        textDays.Text = $"{Terms.Get("day")}\n<size=30><color=yellow>{DataTime.data.days_active}";
        textStart.Term = progress.main_stage_lvl_id == 0 ? "mission_start" : "mission_continue";
        textCost.Text = $"<sprite=0>x{CurrencyManager.Instance.BeginEnergy}";
    }

    protected override void OnCreate() => Instance = this;

    protected override void OnEnable()
    {
        this.Listen(EventName.NewDay, RefreshMenu);
        this.Listen(EventName.SettingsNewLanguage, RefreshMenu);
        this.Listen(EventName.RefreshUnlocks, RefreshUnlocks);
    }

    protected override void OnFrame()
    {
        // While a tutorial holds the screen the start cannot be pressed, so it is not shown as if it could; nor are the
        // levels that it leads to, where the tutorial's bubble has to stand.
        start.Visible = !helpLayer.Active && !MenuNavigation.Instance.IsPointing;
        MenuHomeProgress.Instance.ShowsLevels = start.Visible;
        // The time is added last in the condition, so nothing accumulates while the menu is hidden
        // or no offer is timed.
        if (IsShow && offerTimer.Active && (timerRefresh += TimeManager.UnscaledDeltaTime) >= TimerRefreshDelay)
            RefreshOfferTimer();
    }

    void PrepareMenuScene()
    {
        AmbientManager.Instance.LowPass(false);
        ControlPlayer.Instance.ControlStatus(false);
        CameraManager.Instance.GameSceneSmooth(0);
        CameraManager.Instance.RestoreGameSceneSmooth();
        CameraManager.Instance.CameraStatus(CameraManager.MenuCamera, true);
        // Drops a camera switch-off that HideMenu may have left pending. Without this, reopening
        // within 0.3 seconds would turn off the camera that was just turned on.
        CancelDelayedCalls();
        TimeManager.Instance.VerifyTimeSync();
        MenuControl.Instance.HideMenu();
        MainPlayer.Instance.RestorePlayer();
    }

    void RefreshOfferTimer()
    {
        timerRefresh = 0;
        // A negative value is a state and not a duration, so it is shown as the offline text and
        // never formatted as a clock.
        float left = SpecialOffersManager.Instance.GetSmallestTimer();
        offerTimer.Active = left >= TimeManager.Offline;
        offerTimer.Label.Text = left < 0 ? Terms.Get("time_offline") : NumberFormat.FormatClock(left);
    }

    static void SelectSettings()
    {
        Click();
        EventsManager.Instance.TriggerEvent(EventName.SettingsShow);
    }

    void SelectBegin()
    {
        Click();
        var currency = CurrencyManager.Instance;
        // The level does not start here: BeginSuccess receives the outcome and goes on from there.
        currency.TryDeductCurrency(
            GameCurrencyType.energy,
            currency.BeginEnergy,
            BeginSuccess,
            withSound: true,
            saveData: true,
            SpendCurrencyType.start_level
        );
    }

    void BeginSuccess(bool result)
    {
        // Without the payment the menu stays open as it was.
        if (!result)
            return;
        // The menu is hidden before the level events go out, so a refresh that they cause finds
        // IsShow false. The menu camera is left on by this call.
        HideMenu(NavAnimType.gen, stopCamera: false);
        EventsManager.Instance.TriggerEvent(EventName.LevelPrepare);
        EventsManager.Instance.TriggerEvent(EventName.LevelStart);
        MenuCurrency.Instance.TrySetTimer(true);
    }
}
