/*
 * Takes a run through PrepareGame, StartGame and GameEnded, in that order, with PauseGame and
 * ReviveGame in between. PrepareGame resets the counters and marks the session as in game,
 * StartGame hands the scene to the soldier and saves, and GameEnded ends a running phase, shows
 * the results and clears the field. The run's figures live in SessionData, which other classes
 * read too; isEnded and isPaused keep a run from ending twice or while still paused.
 */
namespace Halvorine.Levels;

/// <summary>Owns one run of a level, from its preparation to its results.</summary>
public sealed partial class GameLogic : Component
{
    bool isEnded;
    bool isPaused;
    /// <summary>
    /// The low-pass state from before a pause, which PauseGame puts back on resuming.
    /// </summary>
    bool lowPassInitState;

    public static GameLogic Instance { get; private set; } = null!;

    static SessionData State => SessionData.data;

    // On a fresh install the level after the very first one starts bare-handed.
    static bool IsUnarmedLevel =>
        DataProgress.data is { level_total_done: 1, StageID: 0, LvlID: 1 }
        && DataUser.data.user_level == 0
        && DataInventory.data.equip_items.Count <= 2
        && DataStat.data.lvl_loop == 1;

    public void PrepareGame()
    {
        // With just one level done but the other conditions unmet, neither branch runs and
        // weapon_taken stays as it is.
        if (IsUnarmedLevel)
            Disarm();
        else if (!DataDrop.data.weapon_taken && DataProgress.data.level_total_done > 1)
            SetWeaponTaken(true);
        if (DropWeapon.Instance.Exists())
            DropWeapon.Instance.ForceDropPrepare();
        InventoryManager.Instance.RefreshAllEquippedItems();

        // Arms GameEnded again; without it the next run could not end.
        isEnded = false;
        Helicopter.Instance.ResetHelicopter();
        if (State.ActiveGameMode == GameMode.Bonus)
        {
            // Bonus values are set outright rather than stepped, so they are worked out afresh for
            // the run from the soldier's present strength.
            DifficultyManager.SyncEnemyAttackBonus();
            DifficultyManager.SyncEnemyHPBonus();
        }

        State.InGame = true;
        State.TotalEnemyDown = State.CurrentEnemyDown = State.LootOpened = State.CurrencyCollected = 0;
        State.DamageReceived = 0;
        RunSkills.Apply();
    }

    public void StartGame()
    {
        State.GameCanceled = false;
        State.GameGemsUsed = 0;
        BehindTracker.Instance.TrackBehind(true);
        CameraManager.Instance.CameraStatus(CameraManager.GameCamera, true);
        CameraManager.Instance.CameraStatus(CameraManager.MenuCamera, false);

        ArmSoldier();
        TargetShoot.Instance.TargetActivation(true);
        MenuCurrency.Instance.HideMenu();
        MainPlayer.Instance.BeginPlayer();
        StartAmbience();
        CameraManager.Instance.GameSceneSmooth(0);
        CameraManager.Instance.RestoreGameSceneSmooth();

        Array.Clear(State.StageRewards);
        // Zeroed before OfferOpeningLoot, since a later reset would wipe anything counted there.
        State.LootSelectionCount = 0;
        MenuSecondChance.Instance.PrepareRevives();
        OfferOpeningLoot();
        DataManager.SaveAllData();
    }

    public void PauseGame(bool value)
    {
        isPaused = value;
        CameraManager.Instance.SlowMoActivate(value ? float.PositiveInfinity : 0, 0);
        MainPlayer.Instance.PausePlayer(value);
        ControlPlayer.Instance.ControlStatus(!value);
        // Read before the filter goes on below. A second pause without a resume would read the
        // pause's own filter and leave it on afterwards, so the calls must come in pairs.
        if (value)
            lowPassInitState = AmbientManager.Instance.lowPassState;
        AmbientManager.Instance.LowPass(value || lowPassInitState);
        MenuControl.Instance.JoystickVisibility(!value);
    }

    /// <summary>Brings the soldier back with a share of his full health.</summary>
    public void ReviveGame(double percent)
    {
        // Meant for a run that has not ended: neither InGame nor isEnded is put back here.
        EventsManager.Instance.TriggerEvent(EventName.LevelRetry);
        MainPlayer.Instance.RevivePlayer(percent);
        ControlPlayer.Instance.ControlStatus(true);
        MenuGame.Instance.ShowMenu();
        DataManager.SaveAllData();
    }

    /// <summary>Ends the run, won or lost. Only the first call of a run counts.</summary>
    public void GameEnded(bool result)
    {
        if (isEnded)
            return;
        HealthBarLogic.Instance.DeactivateHealthBars();
        // WorldText reads this in its late frame and hides its panel once it is false.
        State.InGame = false;
        if (isPaused)
        {
            // Resuming gives back the controls and the old filter state, so it must come before
            // TakeControl and LowPass(true) below, which override both.
            PauseGame(false);
            MenuLootCase.Instance.HideMenu();
        }
        EndPhase();
        BehindTracker.Instance.TrackBehind(false);
        TakeControl();
        isEnded = true;

        CameraFollow.Instance.FinishCamera();
        EnemyManager.Instance.StopEnemies();
        AmbientManager.Instance.LowPass(true);
        HideHud();
        MenuFinished.Instance.ShowMenu(result);
        ClearBattlefield();
    }

    protected override void OnCreate() => Instance = this;

    static void Disarm()
    {
        SetWeaponTaken(false);
        Array.Fill(DataInventory.data.equipped_ids, -1);
        DataInventory.data.equip_items.Clear();
        InventoryManager.Instance.RefreshAllEquippedItems();
        DataInventory.data.Save();
        ArmSoldier();
    }

    static void SetWeaponTaken(bool taken)
    {
        DataDrop.data.weapon_taken = taken;
        DataDrop.data.Save();
    }

    static void ArmSoldier()
    {
        MainPlayer.Instance.RefreshPlayerWeapon();
        MainPlayer.Instance.RefreshPlayerGrenade();
    }

    void StartAmbience()
    {
        var type = LevelManager.CurrentType;
        lowPassInitState = false;
        // GameEnded leaves the filter on, so a new run has to take it off.
        AmbientManager.Instance.LowPass(false);
        AmbientManager.Instance.Play(
            type == LvlType.gen ? AmbientType.game : AmbientType.boss,
            type == LvlType.boss ? 0 : -1
        );
    }

    static void OfferOpeningLoot()
    {
        if (State.ActiveGameMode != GameMode.Gen || !DataProgress.data.lvl_start_first_time)
            return;
        // Spent on the first main-mode start even if the soldier lacks the skill; trials and bonus
        // runs leave it alone. StartGame saves right after.
        DataProgress.data.lvl_start_first_time = false;
        if (ActiveSkills.Has(EquipSkills.select_loot_at_stage_begin))
            LootCaseManager.Instance.CollectLootCase();
    }

    static void TakeControl()
    {
        MenuControl.Instance.JoystickVisibility(false);
        ControlPlayer.Instance.ControlStatus(false);
        MainPlayer.Instance.HideHealthBar();
    }

    static void HideHud()
    {
        // Both phase menus are hidden whatever the level's type, so no check of it is needed here.
        MenuModeBoss.Instance.HideMenu();
        MenuModeDefence.Instance.HideMenu();
        MenuGameBullets.Instance.HideMenu();
        MenuGame.Instance.HideMenu();
    }

    static void ClearBattlefield()
    {
        MainPlayer.Instance.StopPlayer();
        TargetShoot.Instance.TargetActivation(false);
        GrenadeTimerLogic.Instance.ResetAllTimers();
        FireTargetLogic.Instance.ResetAllFires();
        InfoTipsLogic.Instance.DeactivateInfoTips();
        ShootingManager.Instance.ResetAllBullets();
    }
}
