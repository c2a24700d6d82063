namespace Halvorine.Levels;

/// <summary>One level of a stage: which of the stage's variants and pieces it switches on, and how it is played.</summary>
public readonly record struct LevelInfo(int lvl_id, int[] env_ids, int[] nav_ids, LvlType lvl_type);
