namespace Halvorine.Levels;

/// <summary>Marks the point at which a damageable object is hit.</summary>
public sealed class HitPos : Component;
