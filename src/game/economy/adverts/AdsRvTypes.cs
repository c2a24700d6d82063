namespace Halvorine.Economy;

/// <summary>The placements of rewarded adverts; the publisher knows them by these names.</summary>
public enum AdsRvTypes
{
    revive,
    simple_lootcase,
    epic_lootcase,
    shop_gems,
    shop_coins,
    quick_patrol,
    energy,
    daily_pack,
    weekly_pack,
    monthly_pack,
    fortune_spin,
    chain_offer,
    bonus_attempts,
    extra_reward,
}
