namespace Halvorine.Combat;

/// <summary>The run upgrades that a loot case offers.</summary>
public enum LootType
{
    MoreAmmo,
    RestoreHealth,
    IncreaseAttack,
    IncreaseProtection,
    IncreaseFireRate,
    IncreaseShootDistance,
    IncreaseBulletSpeed,
    LessReloadTime,
    IncreaseMaxHP,
    Revival,
    None,
}
