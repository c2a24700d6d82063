namespace Halvorine.Combat;

/// <summary>The weapons of one <see cref="WeaponType"/>, by identifier.</summary>
public sealed record WeaponTypes(WeaponData[] data);
