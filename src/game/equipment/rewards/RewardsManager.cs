namespace Halvorine.Equipment;

/// <summary>
/// Chooses the items and designs that rewards hand out. Items go to whatever has been given least; designs are drawn
/// from a seeded stream over the types that the player owns.
/// </summary>
public sealed class RewardsManager : Component
{
    const int DesignsForTwoTypes = 5;
    const int DesignsForThreeTypes = 10;

    // By type: the definitions open from the start, and the progress at which all of them are.
    static readonly int[] equipInitUnlock = [2, 0, 1, 2, 2, 1];
    static readonly int[] equipFullLvlUnlockCount = [150, 50, 30, 100, 125, 40];

    // What a common, good, rare and better item weighs in the balance.
    static readonly int[] equipStateCount = [1, 3, 6, 9];

    public static RewardsManager Instance { get; private set; } = null!;

    /// <summary>How many general definitions of a type may be generated at the player's progress.</summary>
    public int GetMaxEquipID(EquipType type)
    {
        var progress = DataShop.data.lootCaseOpened + DataProgress.data.level_total_done;
        var all = InventoryManager.ActiveEquipData.Line(type, EquipClass.gen).Length;
        return (int)Maths.Lerp(equipInitUnlock[(int)type], all, (float)progress / equipFullLvlUnlockCount[(int)type]);
    }

    /// <summary>At least one item. The seed only places the stream for the caller's next draws.</summary>
    public EquipReward[] GetRandomEquipment(int equipCount, int forceSeed)
    {
        Reseed(forceSeed);
        var rewards = new EquipReward[Math.Max(equipCount, 1)];
        for (var i = 0; i < rewards.Length; i++)
        {
            var type = ChooseType();
            var given = DataRandom.data.equip_ids_added[(int)type];
            var id = Enumerable.Range(0, GetMaxEquipID(type)).MinBy(candidate => given[candidate]);
            DataRandom.data.equip_types_added[(int)type]++;
            ApplyRandomEquipment(type, id, EquipState.common);
            rewards[i] = new(id, type);
        }
        return rewards;
    }

    public void ApplyRandomEquipment(EquipType equipType, int equip_id, EquipState state) =>
        DataRandom.data.equip_ids_added[(int)equipType][equip_id] += equipStateCount[
            Math.Min((int)state, equipStateCount.Length - 1)
        ];

    /// <summary>Spreads at least one design over one to three owned types.</summary>
    public DesignReward[] GetRandomDesignType(double designCount, int forceSeed)
    {
        Reseed(forceSeed);
        var types = DrawOwnedTypes(
            designCount switch
            {
                < DesignsForTwoTypes => 1,
                < DesignsForThreeTypes => 2,
                _ => 3,
            }
        );
        var counts = new int[types.Count];
        for (var unit = 0; unit < Math.Max(designCount, 1); unit++)
            counts[Draw(counts.Length)]++;
        return [.. types.Select((type, i) => new DesignReward(counts[i], type)).Where(reward => reward.count > 0)];
    }

    protected override void OnCreate()
    {
        Instance = this;
        RandomManager.InitRandom(RandomType.rewards, DataProgress.data.level_total_done);
        RandomManager.InitRandom(RandomType.rewards_random, DataProgress.data.level_total_done);
    }

    static void Reseed(int seed)
    {
        if (seed >= 0)
            RandomManager.InitRandom(RandomType.rewards, seed);
    }

    static int Draw(int count) => RandomManager.GetRandom(RandomType.rewards, 0, count);

    static List<EquipType> DrawOwnedTypes(int wanted)
    {
        var owned = DataInventory
            .data.equip_items.Select(item => item.type)
            .Distinct()
            .DefaultIfEmpty(EquipType.weapon)
            .ToList();
        List<EquipType> drawn = [];
        while (drawn.Count < wanted && owned.Count > 0)
        {
            drawn.Add(owned[Draw(owned.Count)]);
            owned.Remove(drawn[^1]);
        }
        return drawn;
    }

    // A chance window moves on whenever it is tried, so it is tried only where it could change the type.
    EquipType ChooseType()
    {
        var type = InventoryManager.Types.Where(IsOpen).MinBy(open => DataRandom.data.equip_types_added[(int)open]);
        if (type != EquipType.weapon && RandomManager.GetChance(ChanceType.forceEquipWeapon))
            type = EquipType.weapon;
        if (
            type != EquipType.grenade
            && IsOpen(EquipType.grenade)
            && RandomManager.GetChance(ChanceType.forceEquipGrenade)
        )
            type = EquipType.grenade;
        return type;
    }

    bool IsOpen(EquipType type) => GetMaxEquipID(type) > 0;
}
