namespace Quorvane.AnalyticSystem;

/// <summary>What a gain was paid with.</summary>
public enum EconomyUsed
{
    coins = 1,
    gems,
    stones,

    /// <summary>A rewarded advert.</summary>
    rv,
    free,
    keys_simple,
    keys_epic,
    keys_super,
    keys_fortune,
}
