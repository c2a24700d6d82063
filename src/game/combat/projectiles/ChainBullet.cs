namespace Halvorine.Combat;

/// <summary>One of the soldier's bullets that can go on to further enemies, each time with less of its attack.</summary>
public abstract class ChainBullet : StraightProjectile
{
    protected const double ChainShare = 0.3;
    const float Lift = 0.35f;

    protected override float verifyDistance => 1;

    /// <summary>Whether the bullet passes this enemy by.</summary>
    protected virtual bool Skips(ITarget target) => false;

    protected override void LookAhead()
    {
        if (TryAimAtNextHit())
        {
            if (myTarget is { } ahead && Skips(ahead))
                FlyOn();
        }
        else if (NearestInReach() is { } near && !Skips(near))
            HitShoot(near);
        else
            FlyOn();
    }

    protected override void HitObstacle()
    {
        ShowImpact(Effects.BulletHit);
        Retire();
    }

    protected void Wound(ITarget target, float force)
    {
        var forward = Node.Forward;
        ShowImpact(Effects.BulletHit);
        target.Damage(finalAttack, DamageType.generic, (forward with { Y = Lift }) * force, attackChange);
        if (PushPower > 0)
            target.Push(forward * PushPower);
    }
}
