namespace Quorvane.DataSystem;

/// <summary>The fortune wheel of the day.</summary>
public sealed class DataFortune : SaveRecord<DataFortune>
{
    /// <summary>The slices won today.</summary>
    public bool[] rewards_state = new bool[10];

    /// <summary>The spin of the day that wins the best slice.</summary>
    public int spin_best = 1;
    public int spin_total;
    public int spin_ads_free_left = 5;
    public int spin_keys;
    public int spin_seed_dailies = 312;

    /// <summary>Where today's slices begin in the reward tables.</summary>
    public int rewards_offset;

    /// <summary>The type and identifier of the item on the best slice.</summary>
    public int[] best_equip = [(int)EquipType.helmet, 0];
}
