/*
 * Launch sets off through FireAt and finds the first segment, and StraightProjectile's flight loop
 * later ends in HitShoot or HitObstacle. Both show the impact and retire the bullet. Subclasses
 * call the base HitShoot first and add their own effect after it.
 */
namespace Halvorine.Combat;

/// <summary>The common bullet: it hurts and pushes the first target on its way.</summary>
public abstract class ShootingBulletCore : StraightProjectile
{
    const float Force = 50;
    const float Lift = 0.5f;

    Vector3 attackDir;

    public Effect HitParticle { get; init; } = Effects.BulletHit;

    /// <summary>
    /// Shares add up per equipped entry: one 15 and one 30 skill give PushPower * 1.55.
    /// </summary>
    protected float pushPowerFinal =>
        PushPower
        * (1 + ActiveSkills.Sum((EquipSkills.push_enemy_back_15, 0.25f), (EquipSkills.push_enemy_back_30, 0.3f)));

    protected override void Launch(Vector3 target, Vector3 dir, float spread)
    {
        // The damage impulse follows the caller's direction without spread; the push uses shotDir,
        // which FireAt may have scattered.
        attackDir = dir;
        FireAt(target, spread);
        FindFirstSegment(target);
    }

    protected override void HitShoot(ITarget target)
    {
        ShowImpact(HitParticle);
        Retire();
        target.Damage(
            finalAttack,
            targetEnemy ? DamageType.generic : DamageType.player,
            (attackDir with { Y = Lift }) * Force,
            attackChange
        );
        if (PushPower > 0)
            target.Push(pushPowerFinal * shotDir);
    }

    protected override void HitObstacle()
    {
        ShowImpact(HitParticle);
        Retire();
    }
}
