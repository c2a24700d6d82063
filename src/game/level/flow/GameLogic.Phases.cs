/*
 * Starts and ends the special phase of a level, with a defence or boss menu and a start and an end
 * event around it. Trials and bonus runs borrow the defence phase whole, after BeginArena has set
 * up the camera. EndPhase picks the ending from the level's type, for an evacuation and for
 * GameEnded alike.
 */
namespace Halvorine.Levels;

// The timed defence and the boss fight that a level's type adds to a run.
public sealed partial class GameLogic
{
    const int TrialLootCases = 5;

    public void DefenceMode()
    {
        BeginPhase(EventName.LevelDefenceStart);
        MenuModeDefence.Instance.ShowMenu();
    }

    public void BossMode()
    {
        BeginPhase(EventName.LevelBossStart);
        MenuModeBoss.Instance.ShowMenu();
    }

    public void TrialMode() => BeginArena(TrialLootCases);

    public void BonusMode() => BeginArena(lootCases: 0);

    public void EndDefenceMode()
    {
        ReleaseFocus();
        MenuModeDefence.Instance.HideMenu();
        EventsManager.Instance.TriggerEvent(EventName.LevelDefenceEnd);
    }

    public void EndBossMode()
    {
        ReleaseFocus();
        MenuModeBoss.Instance.HideMenu();
        EventsManager.Instance.TriggerEvent(EventName.LevelBossEnd);
    }

    public void EndTrialMode() => EndDefenceMode();

    public void EndBonusMode() => EndDefenceMode();

    /// <summary>Ends a boss fight or a trial by evacuation; the helicopter then finishes the level.</summary>
    public void ShowHelicopter()
    {
        EndPhase();
        Helicopter.Instance.ShowHelicopter();
        TakeControl();
        MenuGame.Instance.HideMenu();
    }

    static void BeginPhase(EventName start)
    {
        DropManager.Instance.ResetDrops();
        AmbientManager.Instance.LowPass(false);
        EventsManager.Instance.TriggerEvent(start);
    }

    static void ReleaseFocus()
    {
        ControlPlayer.Instance.StopForceAim();
        CameraFollow.Instance.StopBossFocus();
    }

    void BeginArena(int lootCases)
    {
        CameraManager.Instance.GameSceneSmooth(0);
        CameraFollow.Instance.BeginFollowPlayer();
        CameraManager.Instance.RestoreGameSceneSmooth();
        DefenceMode();
        // StartGame sets this to 0, so a trial begun before it would lose its 5.
        State.LootSelectionCount = lootCases;
    }

    void EndPhase()
    {
        // A gen level has no phase and falls through. Trial and bonus runs share the type trial,
        // so the game mode tells them apart. Nothing records that a phase has ended: an evacuation
        // followed by GameEnded comes through here twice.
        var type = LevelManager.CurrentType;
        if (type == LvlType.boss)
            EndBossMode();
        else if (type == LvlType.hostage)
            EndDefenceMode();
        else if (type == LvlType.trial && State.ActiveGameMode == GameMode.Trials)
            EndTrialMode();
        else if (type == LvlType.trial)
            EndBonusMode();
    }
}
