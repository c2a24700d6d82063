namespace Halvorine.Combat;

/// <summary>Marks where its owner's health bar floats.</summary>
public sealed class HealthBarPos : Component;
