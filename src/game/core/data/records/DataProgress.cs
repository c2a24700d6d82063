namespace Quorvane.DataSystem;

/// <summary>Where the player stands in the stages and levels of the three game modes.</summary>
public sealed class DataProgress : SaveRecord<DataProgress>
{
    /// <summary>The next main-mode level begins a new stage.</summary>
    public bool stage_new = true;

    /// <summary>The home track has a step to show.</summary>
    public bool progress_new;

    /// <summary>The coming main-mode level has not been started yet.</summary>
    public bool lvl_start_first_time = true;

    /// <summary>The current stage, as an index into <see cref="stage_active_ids"/>.</summary>
    public int stage_active_id = -1;

    /// <summary>The recent, current and coming stages in play order.</summary>
    public List<int> stage_active_ids = [];
    public int trial_active_id = -1;
    public int bonus_active_id = -1;
    public int stage_total_done;
    public int level_total_done;
    public int main_stage_lvl_id;
    public int trial_lvl_id;
    public int bonus_lvl_id;

    /// <summary>How often each stage was completed.</summary>
    public int[] stages_done = new int[512];

    /// <summary><see cref="stage_total_done"/> as it stood when the day began.</summary>
    public int stage_total_done_of_day;

    /// <summary>Runs lost since the last win.</summary>
    public int game_failed;

    /// <summary>The stage of the active game mode.</summary>
    public int StageID =>
        SessionData.data.ActiveGameMode switch
        {
            GameMode.Bonus => bonus_active_id,
            GameMode.Trials => trial_active_id,
            _ => MainStageID(),
        };

    public int StageDone
    {
        get => stages_done[StageID];
        set => stages_done[StageID] = value;
    }

    /// <summary>The level within the stage of the active game mode.</summary>
    public int LvlID
    {
        get => ActiveLevel();
        set => ActiveLevel() = value;
    }

    ref int ActiveLevel()
    {
        var mode = SessionData.data.ActiveGameMode;
        if (mode == GameMode.Bonus)
            return ref bonus_lvl_id;
        return ref mode == GameMode.Trials ? ref trial_lvl_id : ref main_stage_lvl_id;
    }

    int MainStageID()
    {
        if (stage_active_id >= stage_active_ids.Count)
        {
            Log.Warning($"Stage ID is out of range: {stage_active_id} list count: {stage_active_ids.Count}");
            stage_active_id = 0;
            if (stage_active_ids.Count == 0)
                stage_active_ids.Add(0);
        }
        return stage_active_ids[stage_active_id];
    }
}
