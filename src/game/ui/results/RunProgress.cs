/*
 * Applies a finished run to the player's data. The results screen calls CountKills for both
 * results and then either Win or Lose. Win raises LvlID, counts the objective and in the main mode
 * goes on to WinMainLevel, which may close the stage through CompleteStage. The order matters,
 * because later steps compare counters that earlier ones have just raised.
 */
namespace Halvorine.Ui;

/// <summary>What a finished run changes in the player's progress, tasks and difficulty.</summary>
static class RunProgress
{
    // Over the first levels the enemies catch up with the player faster.
    const int EarlyLevels = 12;
    const double EarlyCatchUp = 0.15;

    const float LootCaseWaitLeft = 0.8f;

    static DataProgress Progress => DataProgress.data;
    static GameMode Mode => SessionData.data.ActiveGameMode;
    static TaskCenterManager Tasks => TaskCenterManager.Instance;

    public static void CountKills()
    {
        Tasks.IncreaseTaskValue(TasksWeeklies.defeat_enemies, SessionData.data.TotalEnemyDown);
        Tasks.IncreaseTaskValue(TasksAchievements.defeat_enemies, SessionData.data.TotalEnemyDown);
    }

    public static void Win(LvlType level)
    {
        // Clears the count of lost runs that MenuSecondChance.LoseRun raises.
        Progress.game_failed = 0;
        SessionData.data.CinematicZoomShown = false;
        Progress.LvlID++;
        CountObjective(level);
        if (Mode == GameMode.Gen)
            WinMainLevel(level);
        else if (Mode == GameMode.Trials)
            SyncTrialDifficulty(0.5);
        // Comes last, so that it follows whatever the sync calls above have changed.
        DifficultyManager.RefreshDifficultyValues();
    }

    /// <summary>After a loss the game eases off, and brings the next loot case a fifth nearer.</summary>
    public static void Lose()
    {
        // Outside the main mode, or without the new difficulty type, a loss changes nothing here.
        if (Mode != GameMode.Gen || !DifficultyManager.NewDifficultyType)
            return;
        DataDifficulty.data.decreaseDifficulty = true;
        // A ref, so the addition below is written into the drop data itself.
        ref int count = ref DataDrop.data.rare_drop_count[(int)RareDropType.LootCase];
        int target = DataDrop.data.rare_drop_show_id[(int)RareDropType.LootCase];
        // Rounding the remainder down rounds the step up. With count 0 and target 10 the floor is
        // 8 and count rises by 2; a gap of 1 still gives a step of 1, and at the target count
        // stays put.
        count += target - (int)MathF.Floor(count + LootCaseWaitLeft * (target - count));
    }

    static void CountObjective(LvlType level)
    {
        if (level == LvlType.hostage)
            Count(TasksDailies.protect_hostage, TasksWeeklies.protect_hostages, TasksAchievements.protect_hostages);
        else if (level == LvlType.boss)
            Count(TasksDailies.defeat_boss, TasksWeeklies.defeat_bosses, TasksAchievements.defeat_bosses);
        else if (level == LvlType.trial && Mode == GameMode.Trials)
        {
            Count(
                TasksDailies.complete_special_mission,
                TasksWeeklies.complete_special_missions,
                TasksAchievements.complete_special_missions
            );
            RecordTrial(Progress.trial_active_id);
        }
    }

    static void Count(TasksDailies daily, TasksWeeklies weekly, TasksAchievements achievement)
    {
        Tasks.IncreaseTaskValue(daily, 1);
        Tasks.IncreaseTaskValue(weekly, 1);
        Tasks.IncreaseTaskValue(achievement, 1);
    }

    static void RecordTrial(int trial)
    {
        if (DataTrials.data.trial_stat[trial] < TrialsManager.TrialTimers.Count)
            DataTrials.data.trial_completed[trial] = true;
        else
            DataTrials.data.trial_stat[trial]++;
    }

    static void WinMainLevel(LvlType level)
    {
        Progress.lvl_start_first_time = Progress.progress_new = true;
        Progress.level_total_done++;
        Tasks.IncreaseTaskValue(TasksDailies.complete_main_stage_lvl, 1);
        Tasks.IncreaseTaskValue(TasksAchievements.complete_main_stage_lvls, 1);

        DifficultyManager.SyncEnemyAttack(CatchUp(level), false);
        DifficultyManager.SyncEnemyHP(CatchUp(level), false);

        // The last level is the stage's trial, which the main mode never plays.
        if (Progress.LvlID >= LevelManager.DataStage.LevelsInfo.Length - 1)
            CompleteStage();
    }

    static double CatchUp(LvlType level)
    {
        if (level == LvlType.trial)
            return 0;
        double share = level switch
        {
            LvlType.hostage => 0.25,
            LvlType.boss => 0.35,
            _ => 0.1,
        };
        // level_total_done already includes this win, so the twelfth win still gets the extra: a
        // boss gives 0.35 + 0.15 = 0.5 then, and 0.35 from the thirteenth on.
        return Progress.level_total_done <= EarlyLevels ? share + EarlyCatchUp : share;
    }

    static void CompleteStage()
    {
        // Must be tested before StageDone goes up: the first completed stage applies the full
        // share to the trial, while a win in Trials mode applies half.
        if (Progress.StageDone == 0)
            SyncTrialDifficulty(1);
        Progress.stage_new = true;
        Progress.StageDone++;
        Progress.stage_total_done++;
        // Puts the looted revive back to neither available nor used, the two states that
        // MenuSecondChance tests and sets.
        DataGame.data.GameActiveLoots[(int)LootType.Revival] = 0;
        DropManager.Instance.ResetDropDiff();
        Tasks.IncreaseTaskValue(TasksWeeklies.complete_stages, 1);
    }

    static void SyncTrialDifficulty(double share)
    {
        DifficultyManager.SyncEnemyAttackTrial(Progress.StageID, share);
        DifficultyManager.SyncEnemyHPTrial(Progress.StageID, share);
    }
}
