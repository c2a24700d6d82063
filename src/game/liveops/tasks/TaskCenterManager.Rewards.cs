namespace Halvorine.LiveOps;

partial class TaskCenterManager
{
    public RewardBundle TaskReward(int type, int id) =>
        type == Achievements
            ? new RewardBundle { AnimatesHud = true }.Gems(GetScoreReward(type, id))
            : new RewardBundle().TaskCoins((TaskCoinType)type, GetScoreReward(type, id));

    public RewardBundle PrepareChestRewardsAction(int chest_type, int chest_id) =>
        tables
            .Chests[chest_type][chest_id]
            .AddTo(new(), SeedOf(chest_type), hours => hours * PatrolRewardsManager.Instance.CoinsPerHour(-1));

    /// <summary>Opens the reward window for a finished task; closing it claims.</summary>
    public void PrepareTaskItem(int type, int id)
    {
        if (GetTaskItemState(type, id) != TaskState.ready)
            return;

        var period = PeriodOf(type);
        TaskReward(type, id).Claim(() => ApplyTaskItemReward(type, id, period), MenuRewards.RewardInfo.task_reward);
    }

    /// <summary>Opens the reward window for a ready chest; closing it grants.</summary>
    public void PrepareChestRewards(int chest_type, int chest_id)
    {
        if (GetTaskChestState(chest_type, chest_id) != ChestState.ready)
            return;

        var period = PeriodOf(chest_type);
        PrepareChestRewardsAction(chest_type, chest_id).Claim(() => ApplyChestRewards(chest_type, chest_id, period));
    }

    /// <summary>The calendar timer at whose end a type's tasks start again.</summary>
    public static TimerType TimerOf(int type) => type == Dailies ? TimerType.day_refresh : TimerType.week_refresh;

    static Period PeriodOf(int type) => new(TimerOf(type));

    static int SeedOf(int type) => type == Dailies ? Record.tasks_seed_dailies : Record.tasks_seed_weeklies;

    static void ApplyChestRewards(int chest_type, int chest_id, Period period)
    {
        if (period.IsCurrent)
            Record.tasks_chests_state[chest_type][chest_id] = Claimed;
        Record.Save();
        MenuTaskCenter.Instance.RefreshHighlights();
    }

    void ApplyTaskItemReward(int type, int id, Period period)
    {
        if (type == Achievements)
            PassAchievementStep(id);
        else
        {
            Record.tasks_total_coins[type] += GetScoreReward(type, id);
            if (period.IsCurrent)
                Record.tasks_type_state[type][id] = Claimed;
        }
        SaveAndRefresh();
    }

    // Judged by the next step, so a claim short of the cap already ends it; the next look reopens it for the last one.
    void PassAchievementStep(int id)
    {
        var cap = tables.Tasks[Achievements][id].Cap;
        Record.tasks_achievements_passed[id]++;
        if (cap > 0 && Record.tasks_type_value[Achievements][id] >= cap && GetTaskValue(Achievements, id) >= cap)
            Record.tasks_type_state[Achievements][id] = Claimed;
    }
}
