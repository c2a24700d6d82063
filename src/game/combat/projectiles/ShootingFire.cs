namespace Halvorine.Combat;

/// <summary>A flamethrower's flame: it sets what it hits on fire, and soon burns out.</summary>
public sealed class ShootingFire : ShootingBulletCore
{
    const double BurnTime = 2.5;

    float timeLeft;

    /// <summary>The share of the hit that each tick of the burning deals.</summary>
    public double fireAttack { get; init; } = 0.25;

    protected override void Launch(Vector3 target, Vector3 dir, float spread)
    {
        base.Launch(target, dir, spread);
        timeLeft = RandomManager.GetRandom(RandomType.lvlEnemies, 1.5f, 1.75f);
    }

    protected override void Advance(float delta)
    {
        if (isShooting && (timeLeft -= delta) < 0)
            hasObstacle = true;
        base.Advance(delta);
    }

    protected override void HitShoot(ITarget target)
    {
        base.HitShoot(target);
        target.SpecAction(SpecTargetActions.fire, BurnTime, fireAttack * finalAttack);
    }
}
