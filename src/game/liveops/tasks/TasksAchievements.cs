/*
 * Numbers the long-running goals from zero in the order written, so inserting or moving a name
 * changes the value of those after it.
 */
namespace Halvorine.LiveOps;

/// <summary>The tasks that never reset, but climb in steps.</summary>
public enum TasksAchievements
{
    login,
    complete_main_stage_lvls,
    defeat_enemies,
    defeat_bosses,
    protect_hostages,
    complete_special_missions,
    get_epic_equipment,
    get_total_equipments,
    spend_gems,
    open_shop_lootcases,
    claim_patrol,
    quick_patrol_earnings,
    buy_energy,
    reach_lvl_per_equipment,
    reach_player_level,
    unlock_talents,
    make_purchase,
}
