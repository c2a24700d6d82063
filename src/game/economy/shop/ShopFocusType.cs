namespace Halvorine.Economy;

/// <summary>The places that the shop can be scrolled to.</summary>
public enum ShopFocusType
{
    daily_offers,
    super_loot_cases,
    loot_cases,
    gems,
    coins,
    skip_tokens,
}
