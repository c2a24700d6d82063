namespace Halvorine.LiveOps;

/// <summary>The queue of level chests: one for every level of the main mode, opened strictly in order.</summary>
public sealed class ChestStageManager : Component
{
    const int keysReward = 1;
    const int EpicKeyEvery = 5;
    const int CoinStep = 10;

    // Hours of the coin unit, by chest type.
    static readonly int[] hoursCoins = [2, 3, 4];

    public static ChestStageManager Instance { get; private set; } = null!;

    static List<ChestStageInfo> Queue => DataChestStages.data.chests_stage;

    public void AddChestStage(int stage_number, int stage_id, int lvl) =>
        Queue.Add(new(stage_number, lvl, (ChestStageType)LevelManager.DataStages[stage_id].LevelsInfo[lvl].lvl_type));

    /// <summary>Whether the level of the first chest has been won.</summary>
    public bool ChestAvailableToOpen()
    {
        if (Queue is not [var first, ..])
            return false;
        var progress = DataProgress.data;
        return first.stage_number < progress.stage_total_done
            || (first.stage_number == progress.stage_total_done && first.lvl_id < progress.main_stage_lvl_id);
    }

    /// <summary>The contents of a queued chest.</summary>
    public RewardBundle PrepareChestRewards(RewardStyle r_style, int chest_id)
    {
        var chest = Queue[chest_id];
        var seed = chest.stage_number + chest.lvl_id;

        // A preview shows no definite item, but the generator counts one all the same.
        if (r_style == RewardStyle.reward_tooltip && chest.chest_type == ChestStageType.rare)
            RewardsManager.Instance.GetRandomEquipment(1, seed);
        var bundle = new RewardBundle().Coins(GetRewardCoins(chest));
        return chest.chest_type switch
        {
            ChestStageType.rare => bundle.Equipment(1, seed),
            ChestStageType.epic => bundle
                .Keys(KeyOf(chest.stage_number), keysReward)
                .Designs(GetRewardDesigns(chest.stage_number), seed),
            _ => bundle,
        };
    }

    /// <summary>Takes the first chest off the queue once its contents have been granted.</summary>
    public void ApplyChestRewards()
    {
        Queue.RemoveAt(0);
        TaskCenterManager.Instance.IncreaseTaskValue(TasksDailies.open_lvl_chest, 1);
        DataChestStages.data.Save();
    }

    protected override void OnCreate() => Instance = this;

    protected override void OnEnable() => this.Listen(EventName.NewDay, NewDayEvent);

    static double GetRewardCoins(ChestStageInfo chest)
    {
        var coins = PatrolRewardsManager.Instance.CoinsPerHour(chest.stage_number) * hoursCoins[(int)chest.chest_type];
        return Math.Max(coins - coins % CoinStep, CoinStep);
    }

    static int GetRewardDesigns(int stage_number) =>
        stage_number switch
        {
            < 5 => 10,
            < 10 => 15,
            < 30 => 20,
            _ => 30,
        };

    static KeyType KeyOf(int stageNumber) =>
        stageNumber > 0 && stageNumber % EpicKeyEvery == 0 ? KeyType.epic : KeyType.simple;

    static void NewDayEvent()
    {
        DataOffers.data.chain_ad_offers_opened = 0;
        DataOffers.data.Save();
        MenuChainOffers.Instance.RefreshMenu();
    }
}
