namespace Halvorine.Equipment;

/// <summary>The rewards that the stage track hands out after hostage and boss levels. Stages count from 1 here.</summary>
public sealed class ProgressRewards : Component
{
    const double gemsReward = 10;
    const int CoinHours = 3;
    const int CoinStep = 100;

    // By stage band; the item count stays below its entry.
    static readonly int[] equipMaxCount = [2, 3, 4, 4];
    static readonly int[] designsRewardCount = [5, 10, 15, 20];
    static readonly int[] designsRewardBssCount = [15, 20, 25, 30];

    // The first hostage always pays with shoes, so that the inventory's tutorial has an empty slot to fill.
    static readonly EquipReward FirstShoes = new(0, EquipType.shoes);

    public static ProgressRewards Instance { get; private set; } = null!;

    public double GetRewardCoins(int stage_number)
    {
        var coins = PatrolRewardsManager.Instance.CoinsPerHour(stage_number) * CoinHours;
        return Math.Max(coins - coins % CoinStep, CoinStep);
    }

    public int getDesignCount(int lvl_number) => designsRewardCount[Band(lvl_number)];

    public int getDesignBssCount(int lvl_number) => designsRewardBssCount[Band(lvl_number)];

    public int GetEquipCount(int stage_num)
    {
        RandomManager.InitRandom(RandomType.rewards, stage_num);
        return RandomManager.GetRandom(RandomType.rewards, 1, equipMaxCount[Band(stage_num)]);
    }

    /// <summary>Lays a reward's preview cards on a track item, and answers how many they are.</summary>
    public int AddProgressRewards(int stage_number, Node addTransform, ProgressType type) =>
        Currencies(stage_number, type)
            .Equipment(GetEquipCount(stage_number), stage_number)
            .Designs(DesignCount(stage_number, type), stage_number)
            .Preview(addTransform);

    public void ShowProgressRewards(int stage_number, ProgressType type)
    {
        var bundle = Currencies(stage_number, type).Designs(DesignCount(stage_number, type), stage_number);
        var items = RewardsManager.Instance.GetRandomEquipment(GetEquipCount(stage_number), stage_number);
        if (type == ProgressType.reward && stage_number == 1)
            items[0] = FirstShoes;
        foreach (var item in items)
            bundle.Item(InventoryManager.GetNewItem(item.type, EquipClass.gen, EquipState.common, item.equip_id));
        bundle.Claim(CallBackReward, MenuRewards.RewardInfo.stage_reward);
    }

    protected override void OnCreate() => Instance = this;

    static int Band(int stageNumber) =>
        stageNumber switch
        {
            < 5 => 0,
            < 25 => 1,
            < 50 => 2,
            _ => 3,
        };

    static void CallBackReward()
    {
        DataProgress.data.Save();
        MenuHomeProgress.Instance.ContinueProgressTimer();
    }

    RewardBundle Currencies(int stageNumber, ProgressType type) =>
        new RewardBundle { AnimatesHud = true }
            .Coins(GetRewardCoins(stageNumber))
            .Gems(type == ProgressType.reward_boss ? gemsReward : 0);

    int DesignCount(int stageNumber, ProgressType type) =>
        type == ProgressType.reward_boss ? getDesignBssCount(stageNumber) : getDesignCount(stageNumber);
}
