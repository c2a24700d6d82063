namespace Halvorine.LiveOps;

/// <summary>A queued level chest. <c>stage_number</c> counts the player's stages from 0.</summary>
public readonly record struct ChestStageInfo(int stage_number, int lvl_id, ChestStageType chest_type);
