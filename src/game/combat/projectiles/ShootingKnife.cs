/*
 * The strike is decided within Launch, with no flight: it takes off, retires and then looks for a
 * soldier around the place it was fired from.
 */
namespace Halvorine.Combat;

/// <summary>An enemy's melee strike.</summary>
public sealed class ShootingKnife : Projectile
{
    const float Force = 50;
    const float Lift = 0.5f;

    public float HitRadius { get; init; } = 3;

    protected override void Launch(Vector3 target, Vector3 dir, float spread)
    {
        var firePos = Node.Position;
        TakeOff(firePos.DirectionTo(target));
        Retire();
        // Both tests must pass: the aimed point has to be nearer than HitRadius, and a soldier
        // must still be found within it.
        if (
            firePos.DistanceTo(target) >= HitRadius
            || Blast.Nearest(firePos, HitRadius, LevelManager.layerPlayer) is not { } soldier
        )
            return;
        Effects.BulletHit.Play(firePos);
        soldier.Damage(
            finalAttack,
            DamageType.player,
            (firePos.DirectionTo(soldier.HitPos()) with { Y = Lift }) * Force,
            attackChange
        );
    }
}
