namespace Halvorine.Levels;

/// <summary>Each completed stage's last level as a timed challenge of three steps, each with its reward.</summary>
public sealed class TrialsManager : Component
{
    const double stonesReward = 1;
    const double gemsReward = 150;
    const int epicKeyReward = 1;

    public static TrialsManager Instance { get; private set; } = null!;

    /// <summary>The seconds to survive, by step.</summary>
    public static IReadOnlyList<float> TrialTimers { get; } = [90, 105, 120];

    static DataTrials Trials => DataTrials.data;

    /// <summary>The step that a trial is played for; a finished one repeats its last.</summary>
    public static int StepOf(int trial) => Math.Clamp(Trials.trial_stat[trial], 0, TrialTimers.Count - 1);

    public static RewardBundle RewardOf(int step) =>
        step switch
        {
            0 => new RewardBundle().Currency(GameCurrencyType.stones, stonesReward),
            1 => new RewardBundle().Gems(gemsReward),
            _ => new RewardBundle().Keys(KeyType.epic, epicKeyReward),
        };

    public TrialsState GetTrialState(int id) =>
        id >= DataProgress.data.stage_total_done ? TrialsState.locked
        : Trials.trial_completed[id] ? TrialsState.active_reward
        : Trials.trial_stat[id] < TrialTimers.Count ? TrialsState.active_play
        : TrialsState.done;

    public void BeginTrial(int trial_id)
    {
        SessionData.data.ActiveGameMode = GameMode.Trials;
        DataProgress.data.trial_active_id = trial_id;
        DataProgress.data.trial_lvl_id = LevelManager.TrialLevelOf(trial_id);
        if (DataDifficulty.data.enemyHealthTrial[trial_id] == 0)
        {
            DifficultyManager.SyncEnemyAttackTrial(trial_id, 1);
            DifficultyManager.SyncEnemyHPTrial(trial_id, 1);
        }
        MenuTrials.Instance.HideMenu(NavAnimType.gen);
        EventsManager.Instance.TriggerEvent(EventName.ProcessingStart, true);
        LevelManager.Instance.PrepareTrialLevel();
    }

    /// <summary>Opens the reward window for the step that the trial has survived.</summary>
    public void PrepareTrialRewards(int trial_id)
    {
        var step = StepOf(trial_id);
        RewardOf(step).Claim(() => ApplyTrialReward(trial_id, step));
    }

    protected override void OnCreate()
    {
        Instance = this;

        // There is one variant of the trials, whatever the record says.
        PublisherSdk.Instance.WhenInitialized(TrialsConfig.SyncConfig);
    }

    static void ApplyTrialReward(int trial, int step)
    {
        Trials.trial_rewards_state[trial][step] = 1;
        Trials.trial_completed[trial] = false;
        Trials.trial_stat[trial]++;
        DataRewards.data.reward_packs_seed++;
        Trials.Save();
        MenuTrials.Instance.RefreshTrials();
    }
}
