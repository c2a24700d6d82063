/*
 * Keeps the save's list of upcoming stages filled. ApplyNewStage moves the active position on,
 * trims old entries from the front, has CalculateNextStages refill the end, and then saves. Each
 * added stage also queues its chests. stage_active_id is a position in stage_active_ids, not a
 * stage's id.
 */
namespace Halvorine.Equipment;

/// <summary>
/// Decides the order of the main mode's stages: first those never completed, then random ones. The save holds a short
/// window of them around the current one.
/// </summary>
public sealed class ProgressManager : Component
{
    public const int StageMaxCount = 14;

    const int stage_max_next = 1;
    const int stage_max_prev = 1;

    public static ProgressManager Instance { get; private set; } = null!;

    static DataProgress Record => DataProgress.data;

    public void ApplyNewStage()
    {
        Record.stage_active_id++;
        // Each removal shifts the list down by one, so the position drops with it and still points
        // at the same stage: from 2, one entry goes and it returns to 1.
        for (; Record.stage_active_id > stage_max_prev; Record.stage_active_id--)
            Record.stage_active_ids.RemoveAt(0);
        CalculateNextStages();

        DataGame.data.Save();
        Record.Save();
        DataChestStages.data.Save();
    }

    public bool IsStageActive(int id) => Record.stage_active_ids.Contains(id);

    protected override void OnCreate()
    {
        Instance = this;
        RandomManager.InitRandom(RandomType.progression, DataStat.data.lvl_success);
    }

    static void QueueChests(int stageNumber, int id)
    {
        // Trial levels get no chest, but the others keep their own index.
        var levels = LevelManager.DataStages[id].LevelsInfo;
        for (var level = 0; level < levels.Length; level++)
            if (levels[level].lvl_type != LvlType.trial)
                ChestStageManager.Instance.AddChestStage(stageNumber, id, level);
    }

    void CalculateNextStages()
    {
        var window = Record.stage_active_ids;
        // With the active position at 1, this adds until the list holds three entries.
        while (Record.stage_active_id >= window.Count - stage_max_next)
        {
            var id = FirstUnplayedStage() ?? DrawStage();
            // Must precede Add, while Count is still the new entry's position: with 7 done, Count
            // 2 and position 1, the number is 8.
            QueueChests(Record.stage_total_done + window.Count - Record.stage_active_id, id);
            window.Add(id);
        }
    }

    int? FirstUnplayedStage()
    {
        for (var id = 0; id < StageMaxCount; id++)
            if (Record.stages_done[id] == 0 && !IsStageActive(id))
                return id;
        return null;
    }

    int DrawStage()
    {
        int id;
        // Ends because the list holds far fewer than StageMaxCount different stages.
        do id = RandomManager.GetRandom(RandomType.progression, 0, StageMaxCount);
        while (IsStageActive(id));
        return id;
    }
}
