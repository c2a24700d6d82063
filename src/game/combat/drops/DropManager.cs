/*
 * Builds a ring of pickups for each rare type and each currency in OnCreate, and scatters them
 * where enemies fall. TryShowDrop counts a kill for each rare type in the saved record; when a
 * count reaches its threshold, CalculateThreshold sets the next one and ShowDrop brings the
 * pickup. Currencies skip the counting and draw their amount instead. Pickups are prepared as
 * their pool is made, since showing or resetting one relies on that.
 */
namespace Halvorine.Combat;

/// <summary>Owns the pools of pickups, counts kills towards the rare ones and decides how many coins fall.</summary>
public sealed class DropManager : Component
{
    const int max_drops = 16;
    const int BonusCoins = 2;
    /// <summary>
    /// The tables below, obj_drops and the record's arrays are all indexed by type, so a new rare
    /// type needs an entry in each and a higher count here.
    /// </summary>
    const int RareDropTypeMaxCount = 3;

    // By RareDropType: the kills needed at first and at most, and over how many drops that number climbs.
    static readonly int[] RareDropMin = [25, 100, 20];
    static readonly int[] RareDropMax = [35, 300, 50];
    static readonly int[] RareDropMaxDiff = [50, 3, 50];

    Ring<IDrop>[] drops_rare = [];
    Dictionary<GameCurrencyType, Ring<IDrop>> drops_currency = [];

    public static DropManager Instance { get; private set; } = null!;

    /// <summary>By <see cref="RareDropType"/>.</summary>
    public required Func<Node>[] obj_drops { get; init; }
    public required IReadOnlyDictionary<GameCurrencyType, CurrencyDrop> obj_drops_currency { get; init; }

    /// <summary>The height of a pickup's flight over its progress.</summary>
    public required Curve DropCurve { get; init; }

    static DataDrop Record => DataDrop.data;

    public void PrepareDrops()
    {
        ResetDrops();
        // The same stage, level and game seed start the draws for drops from the same seed.
        RandomManager.InitRandom(
            RandomType.drops,
            DataProgress.data.StageID + DataProgress.data.LvlID + DataGame.data.game_seed
        );
    }

    public void ResetDrops()
    {
        foreach (var pool in drops_rare.Concat(drops_currency.Values))
        foreach (var drop in pool.Made)
            drop.ResetDrop();
    }

    /// <summary>Counts one kill towards every rare pickup, and drops those that are due.</summary>
    public void TryShowDrop(Vector3 pos)
    {
        // Returning before the loop also keeps these kills out of the counts.
        if (CreativeTopMenu.Effects.RemovesLootCases)
            return;
        for (var type = 0; type < RareDropTypeMaxCount; type++)
        {
            // The kill is counted before the test, so a threshold of 25 drops on the 25th kill,
            // not the one after.
            if (++Record.rare_drop_count[type] < Record.rare_drop_show_id[type])
                continue;
            CalculateThreshold(type);
            ShowDrop((RareDropType)type, pos);
        }
    }

    public void ShowDrop(RareDropType type, Vector3 pos)
    {
        var comesTwice = type == RareDropType.LootCase && RandomManager.GetChance(ChanceType.lootCaseExtra);
        Scatter(drops_rare[(int)type], comesTwice ? 2 : 1, pos);
    }

    public void ShowDrop(GameCurrencyType type, Vector3 pos)
    {
        if (!obj_drops_currency.TryGetValue(type, out var currency))
            return;
        var count = (int)RandomManager.GetRandom(RandomType.drops, currency.DropsRanges.Min, currency.DropsRanges.Max);
        // Only coins are multiplied. In Bonus mode the drawn count is replaced by 2, so a
        // multiplier of 3 gives 6 coins.
        if (type == GameCurrencyType.coins)
            count = CoinMultiplier() * (SessionData.data.ActiveGameMode == GameMode.Bonus ? BonusCoins : count);
        Scatter(drops_currency[type], count, pos);
    }

    public void ResetDropDiff()
    {
        for (var type = 0; type < RareDropTypeMaxCount; type++)
        {
            // Zeroing the step first brings the threshold back to its minimum; the call then
            // leaves the step at 1.
            Record.rare_drop_diff[type] = 0;
            CalculateThreshold(type);
        }
    }

    protected override void OnCreate()
    {
        Instance = this;
        for (var type = 0; type < RareDropTypeMaxCount; type++)
        {
            // This also covers a record in which both numbers are 0: it gets its first threshold
            // here instead of dropping on the first kill.
            if (Record.rare_drop_count[type] >= Record.rare_drop_show_id[type])
                CalculateThreshold(type);
        }
        drops_rare = [.. obj_drops.Select(template => CreatePool(template, max_drops))];
        drops_currency = obj_drops_currency.ToDictionary(
            entry => entry.Key,
            entry => CreatePool(entry.Value.Template, entry.Value.PoolSize)
        );
    }

    static void CalculateThreshold(int type)
    {
        // The step climbs to its maximum and stays there, so Stones need 100, 167, 233 and then
        // 300 kills each time. The threshold is worked out before the step goes up, or the minimum
        // would be skipped.
        var climbed = Record.rare_drop_diff[type] / (float)RareDropMaxDiff[type];
        Record.rare_drop_count[type] = 0;
        Record.rare_drop_show_id[type] = (int)MathF.Round(Maths.Lerp(RareDropMin[type], RareDropMax[type], climbed));
        Record.rare_drop_diff[type] = Math.Min(Record.rare_drop_diff[type] + 1, RareDropMaxDiff[type]);
        Record.Save();
    }

    static int CoinMultiplier()
    {
        var multiplier = 1;
        foreach (var skill in ActiveSkills.All)
        {
            // The boosts do not stack: x2 and x3 together give 3. Math.Max keeps a 5 that is
            // already won, so the order of the skills does not matter.
            multiplier = skill switch
            {
                EquipSkills.cash_x2_once_collected => Math.Max(multiplier, 2),
                EquipSkills.cash_x3_once_collected => Math.Max(multiplier, 3),
                EquipSkills.chance_to_drop_5x_cash when RandomManager.GetChance(ChanceType.drop_cash_5x) => 5,
                _ => multiplier,
            };
        }
        return multiplier;
    }

    static void Scatter(Ring<IDrop> pool, int count, Vector3 pos)
    {
        for (var i = 0; i < count; i++)
            pool.Next().ShowDrop(pos);
    }

    Ring<IDrop> CreatePool(Func<Node> template, int size)
    {
        var pool = new Ring<IDrop>(size, () => MakeRoom(Node.Add(template().Inactive())).Get<IDrop>());
        pool.Fill();
        foreach (var drop in pool.Made)
            drop.PrepareDrop();
        return pool;
    }

    // A fight shows pickups in bursts; the most ever lying about at once must not grow the physics' lists.
    static Node MakeRoom(Node drop)
    {
        PhysicsWorld.Instance.MakeRoom(drop);
        return drop;
    }
}
