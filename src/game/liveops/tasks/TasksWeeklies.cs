namespace Halvorine.LiveOps;

/// <summary>The tasks that start again every week.</summary>
public enum TasksWeeklies
{
    complete_stages,
    defeat_enemies,
    defeat_bosses,
    protect_hostages,
    complete_special_missions,
    get_daily_rewards,
    claim_patrol,
    open_shop_lootcases,
    buy_shop_daily_offers,
    merge_equipment,
    make_purchase,
}
