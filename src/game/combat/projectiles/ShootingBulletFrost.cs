/*
 * Rolls for the frost only after the ordinary hit has landed, so a failed roll costs none of the
 * damage.
 */
namespace Halvorine.Combat;

/// <summary>A bullet that may freeze its target.</summary>
public sealed class ShootingBulletFrost : ShootingBulletCore
{
    const double FreezeTime = 2;

    protected override void HitShoot(ITarget target)
    {
        base.HitShoot(target);
        if (RandomManager.GetChance(ChanceType.bulletFrost))
            target.SpecAction(SpecTargetActions.frost, FreezeTime, 0);
    }
}
