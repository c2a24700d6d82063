/*
 * Reports the start and end of a level to the analytics SDK. LevelStart resets the clock, has
 * DescribeLevel fill the shared names, goal and tracking flag, and sends them; OnFrame runs the
 * clock; LevelFinished measures the result against the stored goal and sends that. Both calls
 * return without counting or sending anything unless the SDK is ready and the creative effects are
 * off.
 */
namespace Quorvane.AnalyticSystem;

public sealed partial class AnalyticManager
{
    const int TrialSteps = 3;
    const double BossHealthPerObjective = 1000;

    bool levelStarted;
    bool trackCustomProgress;
    string level_custom_data = "";
    string levelUsed = "";
    string levelIDUsed = "";
    float targetGoal;

    /// <summary>Scaled seconds since the last level started, until it finished.</summary>
    public float LevelTime { get; private set; }

    static SessionData Session => SessionData.data;
    static DataProgress Progress => DataProgress.data;

    bool ReportsLevels => SdkInitialized && !CreativeTopMenu.Effects.IsOn;

    public void LevelStart()
    {
        if (!ReportsLevels)
            return;
        LevelTime = 0;
        levelStarted = true;
        Stat.lvl_start++;
        Stat.lvl_start_daily++;
        // Must come before the events below, which read the fields it fills.
        DescribeLevel();
        TrackProgress(":Start:");
        PublisherSdk.Instance.Track(
            "level_started",
            new
            {
                level = levelUsed,
                ordinal = LevelManager.OverallLvlID,
                loop = Stat.lvl_loop,
                definition = levelIDUsed,
                progression = Progression(),
                moves = 0,
                additionalMoves = 0,
                objectives = targetGoal,
                gameMode = LevelManager.CurrentType,
                seed = DataGame.data.game_seed.ToString(),
                context = Context(),
            }
        );
    }

    public void LevelFinished(bool completed)
    {
        if (!ReportsLevels)
            return;

        // A run that ends before its play began must not be reported with the last level's name and figures.
        var hasBegun = levelStarted;
        if (!hasBegun)
            DescribeLevel();
        // Stops the clock; LevelTime keeps its value until the next start.
        levelStarted = false;
        Stat.lvl_finish++;
        if (completed && Session.ActiveGameMode == GameMode.Gen)
            Stat.lvl_success++;

        // With a goal of 40 and 30 enemies down, 10 are left and the score is 75. A failed run
        // that never began has its whole goal left and scores 0, and a goal of 0 also scores 0
        // rather than dividing by it.
        var targetGoalLeft = completed ? 0 : MathF.Round(hasBegun ? GoalLeft() : targetGoal);
        PublisherSdk.Instance.Track(
            "level_finished",
            new
            {
                level = levelUsed,
                definition = levelIDUsed,
                completed,
                score = targetGoal == 0 ? 0 : Math.Clamp(100 * (targetGoal - targetGoalLeft) / targetGoal, 0, 100),
                stars = (int)Session.StageRewards[(int)GameCurrencyType.exp],
                objectivesLeft = (int)targetGoalLeft,
                endReason = EndReason(completed),
                softCurrencyUsed = 0,
                hardCurrencyUsed = Session.GameGemsUsed,
                continuesBought = Session.ReviveGemsUsed + Session.ReviveRVUsed,
                continuesByAdvert = Session.ReviveRVUsed,
                movesUsed = 0,
                movesLeft = 0,
                levelMoves = 0,
                additionalMoves = 0,
                paidContinueMoves = 0,
                boostersUsed = 0,
            }
        );
        // For a level that began, the flag and level data are still those of its start, so the two
        // steps match even if saved progress has moved on.
        TrackProgress(completed ? ":Complete:" : ":Fail:");
    }

    protected override void OnFrame()
    {
        if (levelStarted)
            LevelTime += TimeManager.DeltaTime;
    }

    void DescribeLevel()
    {
        var mode = Session.ActiveGameMode;
        var stage_id = Progress.StageID;
        // Trials keep their own step count per stage; steps 0 to 2 are tracked.
        var stage_lvl_id = mode == GameMode.Trials ? DataTrials.data.trial_stat[stage_id] : Progress.LvlID;
        // Stage 7, level 2 gives 007_2 here and Stage7_Lvl2 below.
        level_custom_data = $"{stage_id:000}_{stage_lvl_id}";
        levelUsed = "Level " + Progress.level_total_done;
        levelIDUsed = $"Stage{stage_id}_Lvl{stage_lvl_id}";
        targetGoal = MathF.Round(Goal());

        // Only the first way through a stage or trial is followed step by step.
        trackCustomProgress =
            mode == GameMode.Gen ? Progress.StageDone == 0 : mode == GameMode.Trials && stage_lvl_id < TrialSteps;
    }

    void TrackProgress(string step)
    {
        if (trackCustomProgress)
            PublisherSdk.Instance.Track($"Progress:{Session.ActiveGameMode.ToString()}{step}{level_custom_data}");
    }

    /// <summary>
    /// The goal's unit depends on the level type: enemies, thousands of boss health or defence
    /// time. A boss with 250000 health has a goal of 250. GoalLeft must use the same units, since
    /// the score compares the two.
    /// </summary>
    static float Goal() =>
        LevelManager.CurrentType switch
        {
            LvlType.gen => EnemyManager.Instance.MaxEnemies,
            LvlType.boss => (float)(Session.GameBossMaxHP / BossHealthPerObjective),
            _ => MenuModeDefence.Instance.DefenceTimerInit,
        };

    /// <summary>
    /// Kills are taken from the stored goal, whereas boss health and defence time are read as they
    /// stand now.
    /// </summary>
    float GoalLeft() =>
        LevelManager.CurrentType switch
        {
            LvlType.gen => targetGoal - Session.TotalEnemyDown,
            LvlType.boss => (float)(Session.GameBossCurHP / BossHealthPerObjective),
            _ => MenuModeDefence.Instance.DefenceTimerLeft,
        };

    static ProgressionType Progression() =>
        Session.ActiveGameMode switch
        {
            GameMode.Gen => ProgressionType.Main,
            GameMode.Trials => ProgressionType.Trial,
            _ => ProgressionType.Bonus,
        };

    static GameEndReasonType EndReason(bool completed)
    {
        // Completion wins over a cancel flag that may also be set.
        if (completed)
            return GameEndReasonType.Finish;
        return Session.GameCanceled ? GameEndReasonType.Cancel : GameEndReasonType.Dead;
    }

    // The stage, and what is worn in each slot under the letters a to f.
    static Dictionary<string, object> Context()
    {
        var context = new Dictionary<string, object> { ["key_g"] = "StageID", ["metric_g"] = Progress.StageID };
        foreach (var slot in Enum.GetValues<EquipType>())
        {
            // Slot values 0 to 5 become a to f. The next letter, g, already holds the stage, so a
            // slot of value 6 would overwrite it.
            var letter = (char)('a' + (int)slot);
            var item = InventoryManager.EquippedItem(slot);
            context["key_" + letter] = slot.ToString();
            // An empty slot still sends its entries, as none and -1.
            context["dim_" + letter] = item?.card.ToString() ?? "none";
            context["metric_" + letter] = item?.equip_id ?? -1;
        }
        return context;
    }
}
