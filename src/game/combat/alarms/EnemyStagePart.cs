namespace Halvorine.Combat;

/// <summary>One of the line-ups that a zone chooses from.</summary>
public sealed record EnemyStagePart(EnemyInstance[] enemies);
