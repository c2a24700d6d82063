/*
 * Each value indexes ClipsInterface, so the order must match that table; AudioManager also chooses
 * the haptic pulse by these values.
 */
namespace Quorvane.AudioSystem;

/// <summary>Sounds of menus and reward screens.</summary>
public enum SndInterface
{
    click_select,
    click_close,
    click_locked,
    result_win,
    result_fail,
    new_level,
    reward_show,
    loot_case_open,
    merge_equipment,
    merge_equipment_begin,
    unlock_show,
    unlock_move,
    unlock_finish,
    progress_lvl_new,
    keys,
    fortune_step,
    fortune_spin,
    fortune_done,
    chest_stage_move,
}
