/*
 * Turns the game's events into calls on the stage. LoadSceneLevel has to come before the events
 * whose handlers use the stage object, since it creates that object. LevelPrepare then readies the
 * enemies, LevelStart opens the level, and LevelPlay sets it going and starts the mode that fits
 * its type.
 */
namespace Halvorine.Levels;

/// <summary>The root of a world scene: it creates the stage and hands it the level's events.</summary>
public sealed class SceneWorld : Component
{
    readonly (EventName Event, Action Handler)[] handlers;
    StageObject stageObject = null!;

    /// <summary>
    /// The lambdas read stageObject when an event arrives, not here, so they can be built before
    /// the stage exists.
    /// </summary>
    public SceneWorld() =>
        handlers = [
            (EventName.LoadSceneLevel, LoadSceneLevel),
            (EventName.UnloadSceneLevel, () => Node.Destroy()),
            (EventName.LevelPrepare, PrepareLevel),
            (EventName.LevelStart, () => stageObject.StartLevel()),
            (EventName.LevelPlay, PlayLevel),
            (EventName.LevelTargetUpdate, () => stageObject.TargetUpdate()),
            (EventName.LevelTargetDone, () => stageObject.TargetDone()),
            (EventName.LevelDefenceStart, () => stageObject.StartAlarm()),
            (EventName.LevelDefenceEnd, () => stageObject.KillEnemies()),
            (EventName.LevelBossStart, () => stageObject.StartAlarm()),
            (EventName.LevelBossEnd, () => stageObject.StopEnemies()),
            (EventName.LevelRetry, () => stageObject.ResetInteractions()),
        ];

    public required Func<Node> obj_level { get; init; }

    protected override void OnEnable()
    {
        foreach (var (name, handler) in handlers)
            this.Listen(name, handler);
        // Listens apart from the table because its handler takes a bool, which a plain Action
        // cannot.
        this.Listen(EventName.LevelFinished, LevelFinished);
    }

    static void BeginPhase()
    {
        GameLogic logic = GameLogic.Instance;
        // A gen level matches no case, so nothing is started for it. The guarded trial case must
        // stay above the plain one, which takes the remaining trial levels as bonus.
        switch (LevelManager.CurrentType)
        {
            case LvlType.hostage:
                logic.DefenceMode();
                break;
            case LvlType.boss:
                logic.BossMode();
                break;
            case LvlType.trial when SessionData.data.ActiveGameMode == GameMode.Trials:
                logic.TrialMode();
                LootCaseManager.Instance.CollectLootCase();
                break;
            case LvlType.trial:
                logic.BonusMode();
                break;
        }
    }

    void LoadSceneLevel()
    {
        // A stage that already exists is kept, and only prepared again for the current level.
        stageObject ??= Node.Add(obj_level()).Get<StageObject>();
        CameraFollow.Instance.PrepareCameraFollow();
        stageObject.PrepareStage(LevelManager.CurrentLevel.lvl_id);
        LevelManager.Instance.GenerateLevel();
    }

    void PrepareLevel()
    {
        GameLogic.Instance.PrepareGame();
        stageObject.PrepareEnemies();
    }

    void PlayLevel()
    {
        stageObject.PlayLevel();
        InventoryManager.Instance.RefreshAllEquippedItems();
        BeginPhase();
        AnalyticManager.Instance.LevelStart();
    }

    void LevelFinished(bool won) => stageObject.StopEnemies();
}
