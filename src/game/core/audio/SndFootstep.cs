namespace Quorvane.AudioSystem;

/// <summary>Whose feet are heard.</summary>
public enum SndFootstep
{
    player,
    enm_simple,
    enm_metal,
    enm_silent,
}
