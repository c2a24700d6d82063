namespace Quorvane.DataSystem;

/// <summary>Adverts watched, and the chests and milestones that they have opened.</summary>
public sealed class DataAds : SaveRecord<DataAds>
{
    /// <summary>1 for each chest opened today.</summary>
    public int[] ads_rewards_chest_state = new int[7];

    /// <summary>1 for each milestone taken.</summary>
    public int[] ads_rewards_state = new int[32];
    public int total_ads_daily;
    public int total_ads;
    public int ads_seed_dailies = 512;

    // Interstitials.
    public int total_fs;
    public int total_fs_daily;

    /// <summary>Yesterday's adverts of both kinds.</summary>
    public int total_ads_prev;
}
