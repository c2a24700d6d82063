/*
 * Makes a fire bomb of the shared grenade: a null fuse leaves the burst to contact, and the burn
 * time is fixed at launch.
 */
namespace Halvorine.Combat;

/// <summary>A bottle that bursts on contact and sets everyone around on fire.</summary>
public sealed class ShootingGrenadeFire : ShootingGrenadeCore
{
    const float fireTimeInit = 3;
    const double BurnShare = 0.025;

    float fireTimeFinal;

    protected override float? expDelay => null;

    protected override void ShootBulletSpecial() =>
        fireTimeFinal =
            fireTimeInit * (1 + ActiveSkills.Sum((EquipSkills.fire_time_15, 0.15f), (EquipSkills.fire_time_30, 0.3f)));

    /// <summary>
    /// The last value is the damage of each tick: an attack of 100 burns for 2.5.
    /// </summary>
    protected override void SpecialTargetAction(ITarget target) =>
        target.SpecAction(SpecTargetActions.fire, fireTimeFinal, finalAttack * BurnShare);
}
