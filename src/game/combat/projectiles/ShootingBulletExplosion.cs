/*
 * The ordinary hit lands first, whatever the roll says; a successful roll then adds a blast at the
 * bullet's position.
 */
namespace Halvorine.Combat;

/// <summary>A bullet that may explode where it hits.</summary>
public sealed class ShootingBulletExplosion : ShootingBulletCore
{
    const float expRadius = 4;
    const float pushPower = 5;

    protected override void HitShoot(ITarget target)
    {
        base.HitShoot(target);
        if (!RandomManager.GetChance(ChanceType.bulletExplosion))
            return;
        // Uses the full attack but a fixed push, so the push skills do not strengthen it.
        new Blast(curPos, expRadius, Most: 16, Force: 70, pushPower).Strike(finalAttack, attackChange);
        ShowExplosion(SndExplosion.grenade1, Effects.BulletExplosion);
    }
}
