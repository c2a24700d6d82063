namespace Halvorine.Combat;

/// <summary>A bullet that may set its target on fire.</summary>
public sealed class ShootingBulletFire : ShootingBulletCore
{
    const double BurnTime = 2.5;

    protected override void HitShoot(ITarget target)
    {
        base.HitShoot(target);
        if (RandomManager.GetChance(ChanceType.bulletFire))
            target.SpecAction(SpecTargetActions.fire, BurnTime, finalAttack * SessionData.data.PlayerBulletFireDamage);
    }
}
