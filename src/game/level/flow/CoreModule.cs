/*
 * Runs the cycle of loading, menus and play by listening to events. PreloadFinished starts
 * preparing the level; GamePrepared brings up the menus or, on a first launch, starts play
 * directly; LevelStart begins a run and LevelEnd prepares the next level. Two gates can hold
 * GamePrepared back: launchDelay, opened once by PreloadDelay, and the 2.5 seconds that follow a
 * run. A held call leaves a flag behind, and whoever opens the gate calls GamePrepared again.
 */
namespace Halvorine.Levels;

/// <summary>Strings the game's life together: loading, the screen that follows, a run, and loading again.</summary>
public sealed class CoreModule : Component
{
    const float processingDelay = 2.5f;
    const float InputPause = 0.2f;
    const int DataVersion = 5;
    const int DefaultTab = -1;

    static readonly (ChanceType Chance, int Percent)[] MenuChances =
    [
        (ChanceType.shopLootCaseSimple, 30),
        (ChanceType.shopLootCaseEpic, 20),
        (ChanceType.shopLootCaseSuper, 25),
        (ChanceType.stageChestKeyType, 33),
        (ChanceType.forceEquipWeapon, 20),
        (ChanceType.forceEquipGrenade, 15),
    ];

    bool launchDelay = true;
    bool gamePrepared;
    double processingStart;
    bool isProcessingDelay;
    /// <summary>
    /// Set when GamePrepared comes during the wait after a run, so that OnFrame knows to call it
    /// once the time is up.
    /// </summary>
    bool isProcessingReady;

    static bool IsFirstLaunch =>
        DataProgress.data is { StageID: 0, LvlID: 0, level_total_done: 0 } && SessionData.data.GameStarted == 0;

    protected override void OnEnable()
    {
        this.Listen(EventName.PreloadFinished, OnGameLoaded);
        this.Listen(EventName.GamePrepared, GamePrepared);
        this.Listen(EventName.LevelStart, BeginGame);
        this.Listen(EventName.LevelEnd, EndGame);
        this.Listen(EventName.PreloadDelay, OnPreloadDelay);
    }

    protected override void OnFrame()
    {
        // Real time: frame times are capped, so the long frame that loads the level would hardly count.
        if (!isProcessingDelay || Clock.RealTime - processingStart <= processingDelay)
            return;
        // Cleared first, or GamePrepared would take the wait as still running and only set its
        // flag again.
        isProcessingDelay = false;
        if (isProcessingReady)
            GamePrepared();
    }

    void OnGameLoaded()
    {
        gamePrepared = false;
        LevelManager.Instance.PrepareMainLevel();
    }

    void OnPreloadDelay()
    {
        if (!launchDelay)
            return;
        launchDelay = false;
        if (gamePrepared)
            GamePrepared();
    }

    void GamePrepared()
    {
        if (isProcessingDelay)
        {
            isProcessingReady = true;
            return;
        }

        CameraManager.Instance.CameraStatus(CameraManager.GameCamera, false);
        CameraManager.Instance.CameraStatus(CameraManager.MenuCamera, true);
        // Kept even when the launch gate stops the call just below; OnPreloadDelay reads it to run
        // this method again.
        gamePrepared = true;
        if (launchDelay)
            return;

        PrepareMenus();
        if (IsFirstLaunch)
        {
            EventsManager.Instance.TriggerEvent(EventName.LevelPrepare);
            EventsManager.Instance.TriggerEvent(EventName.LevelStart);
        }
        else
            ShowMenus();
        EventsManager.Instance.TriggerEvent(EventName.ProcessingEnd);
    }

    static void PrepareMenus()
    {
        PublisherSdk.Instance.ReportInteractable();
        if (Preferences.Instance.Get("DataUpdate", 0) < DataVersion)
            Preferences.Instance.Set("DataUpdate", DataVersion);
        foreach (var (chance, percent) in MenuChances)
            RandomManager.InitChance(chance, percent);
        AmbientManager.Instance.Play(AmbientType.menu, -1);

        // A bonus run leaves its lent set's skills behind.
        InventoryManager.Instance.RefreshAllEquippedItems();
        MainPlayer.Instance.RefreshPlayerWeapon();
        MainPlayer.Instance.RefreshPlayerGrenade();
        TargetShoot.Instance.TargetActivation(false);
        Helicopter.Instance.ResetHelicopter();
    }

    // Part by part: one that fails is logged and skipped, so the home screen always gets its buttons.
    static void ShowMenus()
    {
        Part(() => ControlManager.Instance.PauseInput(InputPause));
        Part(() => MenuCurrency.Instance.ShowMenu(CurrencyShowType.menu));
        Part(() => MenuHomeProgress.Instance.PrepareProgressItems());
        if (SessionData.data.ForceTrials)
        {
            // Good for one showing: cleared here, so the next one goes to the home screen unless
            // it is set again.
            SessionData.data.ForceTrials = false;
            Part(() => AnalyticManager.SetActivePlacement(PlacementType.Trials));
            Part(() => MenuTrials.Instance.ShowMenu(NavAnimType.gen));
            Part(() => MenuNavigation.Instance.ShowMenu(MenuNavigation.Trials));
            return;
        }

        Part(() => AnalyticManager.SetActivePlacement(PlacementType.Home));
        Part(() => MenuHome.Instance.ShowMenu(NavAnimType.gen));
        if (!DataProgress.data.progress_new)
            Part(() => MenuNavigation.Instance.ShowMenu(DefaultTab));
    }

    static void Part(Action part) => Guarded.Call(typeof(CoreModule), part, static part => part());

    void BeginGame()
    {
        ControlManager.Instance.PauseInput(InputPause);
        GameLogic.Instance.StartGame();
        MenuNavigation.Instance.HideMenu();
        // Also ends IsFirstLaunch for this session, so the menus come after the run even if the
        // progress is still at 0.
        SessionData.data.GameStarted++;
    }

    void EndGame()
    {
        processingStart = Clock.RealTime;
        // Raised before PrepareMainLevel, so that a GamePrepared which comes quickly is held. With
        // a run ended at 100.0 s, one at 101.2 waits for the first frame past 102.5, and one at
        // 104 goes through at once.
        isProcessingDelay = true;
        // Left over from the last run, a true here would open the menus before the new level is
        // ready.
        isProcessingReady = false;
        EventsManager.Instance.TriggerEvent(EventName.ProcessingStart, true);
        EnemyManager.Instance.DestroyEnemies();
        LevelManager.Instance.PrepareMainLevel();
    }
}
