namespace Halvorine.Economy;

/// <summary>The purpose of a spend, which decides what a shortage shows.</summary>
public enum SpendCurrencyType
{
    /// <summary>A shortage gives a short message, where every other purpose opens the shortage popup.</summary>
    empty,
    start_level,
    quick_patrol,
    fortune_keys,
    shop,
    energy,
    bonus_levels,
    game_revive,
    game_refresh_improvements,
}
