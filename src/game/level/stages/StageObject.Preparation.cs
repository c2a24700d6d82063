/*
 * Readies a stage for one of its levels. PrepareStage seeds the random streams, switches on the
 * pieces that belong to the level, collects the ones now active and hands over to the level
 * itself. PrepareEnemies works on the groups collected there, so it has to run afterwards. The
 * fields filled here are the ones that StageObject relies on while the level is played.
 */
namespace Halvorine.Levels;

public sealed partial class StageObject
{
    const int TrialSeedShift = 10;
    const double OpeningAttackShare = 0.3;
    const double OpeningHealthShare = 0.5;

    public void PrepareStage(int lvlID)
    {
        activeTargetID = 0;
        SeedStreams();
        // The collecting below skips inactive nodes, so the variant has to be switched on first.
        ActivateVariant(lvlID);
        CollectActiveParts();
        level.PrepareLevel();

        SessionData.data.MaxLvlParts = checkpoints.Count;
        SessionData.data.CurrentLvlPart = activeTargetID;
        MenuGame.Instance.RefreshGameUI();

        Node.FindAll<Ladder>().ForEach(ladder => ladder.ClearLadders());
        Node.FindAll<PrefabCombine>().ForEach(scenery => scenery.CombinePrefabs());
        interactions = Node.FindAll<IInteract>();
        WaveManager.Instance.SetWave((int)waveType);
    }

    public void PrepareEnemies()
    {
        DataDifficulty difficulty = DataDifficulty.data;
        // The opening shares apply while no enemy health is stored, and again when just one level
        // and no stage is done, whatever is stored by then.
        if (difficulty.enemyHealth[0] == 0 || DataProgress.data is { stage_total_done: 0, level_total_done: 1 })
        {
            difficulty.enemyAttack[0] = difficulty.enemyHealth[0] = 0;
            DifficultyManager.SyncEnemyAttack(OpeningAttackShare, true);
            DifficultyManager.SyncEnemyHP(OpeningHealthShare, true);
        }
        DifficultyManager.VerifyEnemyDifficulty();
        // The sum also does the preparing: it calls PrepareEnmGroup once for each group and adds
        // up the counts returned.
        EnemyManager.Instance.SetMaxEnemies(enemyGroups.Sum(group => group.PrepareEnmGroup()));
    }

    static void SeedStreams()
    {
        DataProgress progress = DataProgress.data;
        // A level total of 4, a stage total of 1, StageDone 1 and LvlID 2 give 12 + 2 + 2 + 2 =
        // 18. The same progress gives the same seed.
        int seed =
            3 * progress.level_total_done + 2 * progress.stage_total_done + 2 * progress.StageDone + progress.LvlID;
        bool isTrial = SessionData.data.ActiveGameMode == GameMode.Trials;
        RandomManager.InitRandom(RandomType.gameRandom, DataGame.data.game_seed + seed);
        RandomManager.InitRandom(RandomType.stageDefencePart, seed);
        RandomManager.InitRandom(
            RandomType.stageEnmPart,
            isTrial ? DataTrials.data.trial_stat[progress.trial_active_id] << TrialSeedShift : seed
        );
        RandomManager.InitRandom(RandomType.stageLootPart, seed);
    }

    static bool IsEnvActive(int id) => LevelManager.CurrentLevel.env_ids.Contains(id);

    static bool IsNavActive(int id) => LevelManager.CurrentLevel.nav_ids.Contains(id);

    void ActivateVariant(int lvlID)
    {
        // Ids are positions in the order found, so the search must include pieces that an earlier
        // level switched off; env_ids of 0 and 2 switch on the first and third.
        List<Level> stageLevels = Node.FindAll<Level>(includeInactive: true);
        foreach (var (i, variant) in stageLevels.Index())
            variant.LevelActivation(i == lvlID);
        foreach (var (i, env) in Node.FindAll<StageEnv>(includeInactive: true).Index())
            env.EnvActivation(IsEnvActive(i));
        foreach (var (i, nav) in Node.FindAll<StageNav>(includeInactive: true).Index())
            nav.NavActivation(IsNavActive(i));
        level = stageLevels[lvlID];
    }

    void CollectActiveParts()
    {
        trialTip = Node.FindInChildren<TrialTip>();
        Node.FindAll<ViewRotTarget>().ForEach(marker => marker.PrepareViewRotTarget());
        enemyGroups = Node.FindAll<EnemyGroup>();
        checkpoints = Node.FindAll<CheckpointObject>();
        foreach (var (i, checkpoint) in checkpoints.Index())
            checkpoint.PrepareTarget(
                i == checkpoints.Count - 1 ? CheckpointLogic.LastStyle : CheckpointLogic.OrdinaryStyle
            );
    }
}
