/*
 * The punch is over within Launch: nothing flies, and the nearest enemy within HitRadius of the
 * node takes both the damage and the push.
 */
namespace Halvorine.Combat;

/// <summary>The soldier's punch.</summary>
public sealed class ShootingHands : Projectile
{
    const float HitRadius = 3;
    const float Force = 60;
    const float Lift = 0.5f;

    public float PushPower { get; init; }

    protected override void Launch(Vector3 target, Vector3 dir, float spread)
    {
        Retire();
        if (Blast.Nearest(Node.Position, HitRadius, LevelManager.layerEnemy) is not { } enemy)
            return;
        // Points at the aim, not at the enemy found. Y is overwritten, so the upward part of the
        // impulse is 0.5 * 60 = 30 however steep the aim.
        var shotDir = Node.Position.DirectionTo(target) with { Y = Lift };
        enemy.Damage(finalAttack, DamageType.generic, shotDir * Force, attackChange);
        enemy.Push(shotDir * PushPower);
    }
}
