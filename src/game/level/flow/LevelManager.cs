namespace Halvorine.Levels;

/// <summary>Knows the stages and which level is current, and has that level loaded and announced.</summary>
public sealed class LevelManager : Component
{
    const string PathStage = "StageData";

    public static readonly LayerSet layerGround = LayerSet.Of(Layers.Ground);
    public static readonly LayerSet layerDrop = LayerSet.Of(Layers.Drop);
    public static readonly LayerSet layerEnemy = LayerSet.Of(Layers.Enemy);
    public static readonly LayerSet layerPlayer = LayerSet.Of(Layers.Player);
    public static readonly LayerSet layerNav = layerGround;

    /// <summary>What blocks sight.</summary>
    public static readonly LayerSet layerObstacles = LayerSet.Of(Layers.Building);

    /// <summary>What keeps a gun from firing.</summary>
    public static readonly LayerSet layerObstaclesShoot = layerObstacles;

    /// <summary>The visible, solid parts of a level.</summary>
    public static readonly LayerSet layerBuild = LayerSet.Of(Layers.Ground, Layers.Building, Layers.Cover);
    public static readonly LayerSet layerShootEnemy = layerBuild | layerEnemy;
    public static readonly LayerSet layerShootPlayer = layerBuild | layerPlayer;

    bool forcePrepareLevel;
    int stageLoadAmount;

    public static LevelManager Instance { get; private set; } = null!;
    public static StageData[] DataStages { get; private set; } = [];

    /// <summary>The current stage of the active mode.</summary>
    public static StageData DataStage => DataStages[DataProgress.data.StageID];

    /// <summary>The current level. After a won trial the level index lies past the end; it is then still the trial.</summary>
    public static LevelInfo CurrentLevel =>
        DataStage.LevelsInfo[Math.Min(DataProgress.data.LvlID, DataStage.LevelsInfo.Length - 1)];

    public static LvlType CurrentType => CurrentLevel.lvl_type;

    /// <summary>The current level's number across all stages, trials not counted.</summary>
    public static int OverallLvlID
    {
        get
        {
            // Plain loops, so that the first level start makes no query code.
            var id = DataProgress.data.LvlID;
            for (var stage = 0; stage < Math.Min(DataStage.OverallID, DataStages.Length); stage++)
                foreach (var level in DataStages[stage].LevelsInfo)
                    if (level.lvl_type != LvlType.trial)
                        id++;
            return id;
        }
    }

    bool stagesLoaded => stageLoadAmount == DataStages.Length;

    /// <summary>The index of a stage's last trial level, or of its last level if it has none.</summary>
    public static int TrialLevelOf(int stage)
    {
        var levels = DataStages[stage].LevelsInfo;
        return Array.FindLastIndex(levels, level => level.lvl_type == LvlType.trial) is >= 0 and var trial
            ? trial
            : levels.Length - 1;
    }

    public void PrepareMainLevel()
    {
        if (!stagesLoaded)
        {
            forcePrepareLevel = true;
            return;
        }

        InfoTipsLogic.Instance.DeactivateInfoTips();
        SessionData.data.ActiveGameMode = GameMode.Gen;
        if (DataProgress.data.stage_new)
            BeginNewStage();
        DataGame.data.game_seed = DataGame.data.game_seed + 1 < DataGame.GameSeeds ? DataGame.data.game_seed + 1 : 0;
        LoadManager.Instance.LoadLevelScene();
    }

    public void PrepareTrialLevel() => PrepareSideLevel(GameMode.Trials);

    public void PrepareBonusLevel() => PrepareSideLevel(GameMode.Bonus);

    /// <summary>Finishes a level whose scene has loaded and whose stage is prepared.</summary>
    public void GenerateLevel()
    {
        BehindTracker.Instance.PrepareBehindTracker();
        DropManager.Instance.PrepareDrops();
        EnemyManager.Instance.Rehearse();
        LevelLoaded();
    }

    public void StageDone() => GameLogic.Instance.GameEnded(true);

    public void PrepareGraph(Box bounds) =>
        NavWorld.Instance.Bake(bounds, layerNav, LayerSet.Of(Layers.Building, Layers.Cover, Layers.Fence));

    protected override void OnCreate()
    {
        Instance = this;

        // One stage more than the campaign uses: the last is for the creative mode alone.
        DataStages = new StageData[ProgressManager.StageMaxCount + 1];
        for (var i = 0; i < DataStages.Length; i++)
            LoadManager.Instance.LoadStageData(PathStage + i, i, OnStageLoaded);
    }

    static void BeginNewStage()
    {
        var progress = DataProgress.data;
        progress.stage_new = false;
        progress.main_stage_lvl_id = 0;
        LootCaseManager.Instance.ResetLoots(GameMode.Gen);
        ProgressManager.Instance.ApplyNewStage();
        DataStat.data.lvl_loop = progress.StageDone + 1;
    }

    static void PrepareSideLevel(GameMode mode)
    {
        LootCaseManager.Instance.ResetLoots(mode);
        LoadManager.Instance.LoadLevelScene();
    }

    static void LevelLoaded()
    {
        // The last level's remains are released now, behind the overlay, rather than in the middle of a fight.
        GC.Collect();

        var events = EventsManager.Instance;
        if (SessionData.data.ActiveGameMode is GameMode.Trials or GameMode.Bonus)
        {
            events.TriggerEvent(EventName.ProcessingEnd);
            events.TriggerEvent(EventName.LevelPrepare);
            events.TriggerEvent(EventName.LevelStart);
        }
        else
            events.TriggerEvent(EventName.GamePrepared);
    }

    void OnStageLoaded(StageData? data, int id, bool ok)
    {
        if (!ok || data is null)
        {
            Log.Error("Stages are not loaded: " + id);
            return;
        }
        DataStages[id] = data;
        stageLoadAmount++;
        if (stagesLoaded && forcePrepareLevel)
            PrepareMainLevel();
    }
}
