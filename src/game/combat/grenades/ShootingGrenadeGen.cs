namespace Halvorine.Combat;

/// <summary>The fragmentation grenade, whose skills widen its blast.</summary>
public sealed class ShootingGrenadeGen : ShootingGrenadeCore
{
    protected override void ShootBulletSpecial() =>
        expRadiusIncrease += ActiveSkills.Sum(
            (EquipSkills.more_exp_radius_10, 0.15f),
            (EquipSkills.more_exp_radius_20, 0.25f)
        );
}
