/*
 * Numbers the daily goals from zero; buy_energy is 10 here but 12 among the achievements, so
 * values do not carry over.
 */
namespace Halvorine.LiveOps;

/// <summary>The tasks that start again every day.</summary>
public enum TasksDailies
{
    login,
    complete_main_stage_lvl,
    protect_hostage,
    defeat_boss,
    complete_special_mission,
    get_daily_reward,
    quick_patrol_earnings,
    open_lvl_chest,
    open_simple_shop_lootcase,
    open_epic_shop_lootcase,
    buy_energy,
    lvl_up_equipment,
    get_daily_shop_gems,
    purchase_any_shop_item,
}
