namespace Quorvane.DataSystem;

/// <summary>The fortune wheel of the day.</summary>
public sealed class DataFortune : SaveRecord<DataFortune>
{
    /// <summary>How far into the reward tables a day's slices may begin.</summary>
    public const int OffsetRange = 512;

    /// <summary>The slices won today.</summary>
    public bool[] rewards_state = new bool[10];

    /// <summary>The spin of the day that wins the best slice.</summary>
    public int spin_best = 1;
    public int spin_total;
    public int spin_ads_free_left = 5;
    public int spin_keys;
    public int spin_seed_dailies = 312;

    /// <summary>Where today's slices begin in the reward tables.</summary>
    [Within(0, OffsetRange - 1)]
    public int rewards_offset;

    /// <summary>The type and identifier of the item on the best slice.</summary>
    [Within(0, WithinAttribute.Count)]
    public int[] best_equip = FirstBest();

    protected override IEnumerable<string> Mend()
    {
        if (Enum.IsDefined((EquipType)best_equip[0]))
            return [];
        var fault = $"best_equip[0] {best_equip[0]} is no equipment type, and the default stands";
        best_equip = FirstBest();
        return [fault];
    }

    static int[] FirstBest() => [(int)EquipType.helmet, 0];
}
