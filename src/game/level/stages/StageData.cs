namespace Halvorine.Levels;

/// <summary>A chain of levels in one world scene. The last level is the stage's trial.</summary>
public sealed record StageData(int OverallID, int WorldID, int SubWorldID, LevelInfo[] LevelsInfo);
