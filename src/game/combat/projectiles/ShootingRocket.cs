/*
 * Launch does the aiming itself instead of calling FireAt, so the rocket gets neither the attack
 * aura nor the bullet speed skills. After that StraightProjectile flies it, and both kinds of hit
 * end in the same explosion.
 */
namespace Halvorine.Combat;

/// <summary>Flies like a bullet and explodes at the first target or obstacle.</summary>
public sealed class ShootingRocket : StraightProjectile
{
    public float expRadiusInit { get; init; } = 4.5f;
    public SndExplosion sndType { get; init; } = SndExplosion.grenade2;
    public required Speaker audioSource { get; init; }

    protected override void Launch(Vector3 target, Vector3 dir, float spread)
    {
        // Spread moves the aimed point here, where a bullet's spread turns its direction.
        tarPos =
            spread > 0
                ? Spread.Scatter(target, Spread.AtDistance(spread, curPos.DistanceTo(target)), RandomType.gameRandom)
                : target;
        shotDir = curPos.DirectionTo(tarPos);
        TakeOff(shotDir);
        finalAttack = ExplosiveAttack;
        // Must be set before FindFirstSegment, because the segment's duration is its length
        // divided by this speed.
        shootSpeedFinal = targetEnemy ? NumberCalculator.GetBulletSpeed(ShootSpeedInit) : ShootSpeedInit;
        audioSource.Play();
        FindFirstSegment(target);
    }

    /// <summary>
    /// A direct hit deals no damage of its own; the target is hurt only through the blast.
    /// </summary>
    protected override void HitShoot(ITarget target) => HitObstacle();

    protected override void HitObstacle()
    {
        Retire();
        new Blast(curPos, expRadiusInit, Most: 5, Force: 90, PushPower) { AtEnemies = targetEnemy }.Strike(
            finalAttack,
            attackChange
        );
        Blast.Shake(curPos, 0.1f);
        ShowExplosion(sndType, Effects.Explosion);
    }

    protected override void Halt(bool clear)
    {
        base.Halt(clear);
        audioSource.Stop();
    }
}
