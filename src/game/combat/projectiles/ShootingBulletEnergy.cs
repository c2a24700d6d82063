/*
 * The ordinary hit comes first, then a weak shock spreads from the bullet's position at 7.5% of
 * the attack, playing an effect on those it strikes.
 */
namespace Halvorine.Combat;

/// <summary>A bullet whose hit also shocks everyone around its target.</summary>
public sealed class ShootingBulletEnergy : ShootingBulletCore
{
    const float energyShockRadius = 3;
    const double ShockShare = 0.075;

    protected override void HitShoot(ITarget target)
    {
        base.HitShoot(target);
        var widening = ActiveSkills.Sum(
            (EquipSkills.more_energy_shock_radius_15, 0.25f),
            (EquipSkills.more_energy_shock_radius_30, 0.35f)
        );
        // With one entry of each radius skill the shock reaches 3 * 1.6 = 4.8. The target is
        // spared because the base hit has already hurt it.
        var shock = new Blast(curPos, energyShockRadius * (1 + widening), Most: 16, Force: 50, pushPowerFinal)
        {
            Lift = 0.5f,
            Type = DamageType.generic,
            Spares = target,
        };
        shock.Strike(
            finalAttack * ShockShare,
            attackChange,
            static shocked => Effects.EnergyShock.Play(shocked.HitPos())
        );
    }
}
