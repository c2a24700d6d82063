/*
 * Goes off where it is launched: ShootBullet has placed the node, and Launch strikes the soldier's
 * side around it, so the target, direction and spread play no part.
 */
namespace Halvorine.Combat;

/// <summary>An explosion at an enemy's own muzzle.</summary>
public sealed class ShootingBomb : Projectile
{
    public float PushPower { get; init; }
    public SndExplosion sndType { get; init; } = SndExplosion.grenade2;
    public float expRadiusInit { get; init; } = 4.5f;

    protected override void Launch(Vector3 target, Vector3 dir, float spread)
    {
        // It does not take off; its node stays active for about a second, then returns to the
        // pool.
        Retire();
        new Blast(Node.Position, expRadiusInit, Most: 5, Force: 80, PushPower) { AtEnemies = false }.Strike(
            finalAttack,
            attackChange
        );
        Blast.Shake(Node.Position, 0.25f);
        ShowExplosion(sndType, Effects.Explosion);
    }
}
