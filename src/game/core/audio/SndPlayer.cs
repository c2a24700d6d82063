/*
 * Each value indexes ClipsPlayer, so a new one needs its entry there.
 */
namespace Quorvane.AudioSystem;

/// <summary>The soldier's own sounds.</summary>
public enum SndPlayer
{
    jump,
    jumpVoice,
    fallDown,
    damageVoice,
    death,
    hpAdd,
    startHack,
    stopHack,
    ladder,
    hands,
    throwGrenade,
    metal_punch,
}
