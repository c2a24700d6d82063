namespace Halvorine.Combat;

/// <summary>Marks a point of a weapon model that shots are measured from.</summary>
public sealed class ShootPos : Component;
