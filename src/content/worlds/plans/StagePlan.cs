namespace Halvorine.Content;

/// <summary>A stage as its file describes it.</summary>
/// <param name="Casts">Who the soldier meets: on the first pass, and on each replay.</param>
public sealed record StagePlan(int World, int SubWorld, Cast[] Casts, LevelPlan[] Levels);
