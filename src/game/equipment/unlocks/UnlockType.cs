namespace Halvorine.Equipment;

/// <summary>The features that open one by one; each indexes its tutorial step in the user record.</summary>
public enum UnlockType
{
    nav_talents,
    level_chests,
    daily_rewards,
    patrol_rewards,
    nav_shop,
    nav_inventory,
    task_center,
    pack_rewards,
    progress_rewards,
    nav_trials,
    ads_rewards,
    fortune_wheel,
    special_offers,
    chain_offers,
    bonus_levels,
}
