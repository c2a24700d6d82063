namespace Halvorine.LiveOps;

/// <summary>Three paths of gems, each with a reward for every fifth player level.</summary>
public sealed class ProgressRewardsManager(int[][] gemsRewards) : Component
{
    public const int PathCount = 3;
    public const int RewardCount = 20;
    public const int LvlStep = 5;

    const int Closed = 0;
    const int Open = 1;
    const int Taken = 2;

    public static ProgressRewardsManager Instance { get; private set; } = null!;

    /// <summary>How many rows the player's level has reached.</summary>
    public static int RowsReached => Math.Min((DataUser.data.user_level + 1) / LvlStep, RewardCount);

    static int[][] Cells => DataRewards.data.progress_rewards_state;

    public static int GetUnlockLvl(int reward_id) => LvlStep * (reward_id + 1);

    public int GetGemsValue(int type, int id) => gemsRewards[type][id];

    public ProgressRewardState GetRewardItemState(int type, int id) =>
        Cells[type][id] switch
        {
            Closed => ProgressRewardState.locked,
            Open => id < RowsReached ? ProgressRewardState.ready : ProgressRewardState.inactive,
            _ => ProgressRewardState.taken,
        };

    public bool AnyItemReady() => FirstRowWith(ProgressRewardState.ready) is not null;

    /// <summary>The first row in which some path is in the given state.</summary>
    public int? FirstRowWith(ProgressRewardState state)
    {
        for (var id = 0; id < RewardCount; id++)
        for (var type = 0; type < PathCount; type++)
            if (GetRewardItemState(type, id) == state)
                return id;
        return null;
    }

    /// <summary>Opens the reward window for a ready reward; closing it grants.</summary>
    public void PrepareProgressReward(int type, int id)
    {
        if (GetRewardItemState(type, id) == ProgressRewardState.ready)
            new RewardBundle { AnimatesHud = true }
                .Gems(GetGemsValue(type, id))
                .Claim(() => ApplyProgressItemReward(type, id));
    }

    protected override void OnCreate()
    {
        Instance = this;
        foreach (var path in Cells)
            path.AsSpan().Replace(Closed, Open);
        DataRewards.data.Save();
    }

    static void ApplyProgressItemReward(int type, int id)
    {
        Cells[type][id] = Taken;
        MenuProgressRewards.Instance.RefreshMenu();
    }
}
