namespace Halvorine.Levels;

/// <summary>An effect's template and the size of its pool.</summary>
public sealed record ParticleObject(Func<Node> obj, int maxCount);
