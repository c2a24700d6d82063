namespace Halvorine.Combat;

/// <summary>A plain bullet.</summary>
public sealed class ShootingBulletGen : ShootingBulletCore;
