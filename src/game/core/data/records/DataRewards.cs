namespace Quorvane.DataSystem;

/// <summary>Daily rewards, quick patrols, reward packs and progress paths.</summary>
public sealed class DataRewards : SaveRecord<DataRewards>
{
    const int PackSlots = 16;
    const int PathSteps = 20;

    // The upgrade formula tops out at 1,500; older versions asked for no more.
    const double MostExpPerLevel = 10_000;

    /// <summary>The days of the active-days chests that wait to be opened.</summary>
    public List<int> daily_chests_days = [];

    /// <summary>By weekday, the daily reward has been claimed.</summary>
    public bool[] daily_rewards = new bool[7];
    public int patrol_quick_remaining;
    public int patrol_quick_ad_remaining = 1;
    public int[][] reward_packs_state = [FreshPacks(), FreshPacks(), FreshPacks()];
    public int reward_packs_seed = 32;
    public int[][] progress_rewards_state = [Filled(PathSteps, 1), new int[PathSteps], new int[PathSteps]];

    /// <summary>The experience that the next player level costs.</summary>
    [Within(1, MostExpPerLevel)]
    public double expNewUserLvl = 400;

    static int[] FreshPacks() => [1, .. new int[PackSlots - 1]];
}
