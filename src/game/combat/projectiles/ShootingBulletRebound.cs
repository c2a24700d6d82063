/*
 * HitShoot wounds the target, then either retires the bullet or sends it on from the point it hit.
 * The chance is rolled until it first succeeds; isRebound then stands in for the roll. Each
 * rebound multiplies both the attack and share by ChainShare, and the chain ends once share drops
 * below WeakestShare or FindNext finds nobody.
 */
namespace Halvorine.Combat;

/// <summary>A bullet that may ricochet to the nearest other enemy, and from there once more.</summary>
public sealed class ShootingBulletRebound : ChainBullet
{
    const float Force = 55;
    const float ReboundRange = 25;
    const double WeakestShare = 0.1;

    readonly Collider[] hitColls = new Collider[5];
    double share;
    bool isRebound;

    protected override void Launch(Vector3 target, Vector3 dir, float spread)
    {
        (isRebound, share) = (false, 1);
        FireAt(target, spread);
        LookAhead();
    }

    protected override void Advance(float delta)
    {
        // Moves the segment's end along with the enemy, before the base interpolates towards it.
        // The segment's duration stays as BeginSegment set it.
        if (isRebound && myTarget is { } target)
            tarPos = target.HitPos();
        base.Advance(delta);
    }

    protected override void HitShoot(ITarget target)
    {
        var from = target.HitPos();
        Wound(target, Force);
        var rebounds = isRebound || RandomManager.GetChance(ChanceType.bullet_rebound);
        if (rebounds && share >= WeakestShare && Node.IsLive && FindNext(from, target) is { } next)
            Rebound(from, next);
        else
            Retire();
    }

    ITarget? FindNext(Vector3 from, ITarget last)
    {
        ITarget? nearest = null;
        // One more than the range, since a collider can touch the sphere while its hit position
        // lies slightly outside.
        var minDist = ReboundRange + 1;
        foreach (var collider in hitColls.AsSpan(0, Probe.InSphere(from, ReboundRange, TargetLayers, hitColls)))
            if (
                collider.Node.Find<ITarget>() is { } other
                && other != last
                && from.DistanceTo(other.HitPos()) < minDist
            )
                (nearest, minDist) = (other, from.DistanceTo(other.HitPos()));
        // Only the nearest candidate is checked for cover; if it is blocked, no farther one is
        // tried.
        return nearest is not null && !Probe.Blocked(from, nearest.HitPos(), LevelManager.layerObstacles)
            ? nearest
            : null;
    }

    void Rebound(Vector3 from, ITarget next)
    {
        // Has to come first: it clears myTarget and restarts the flight's time limit.
        Halt(clear: true);
        Node.Position = from;
        isRebound = true;
        share *= ChainShare;
        finalAttack *= ChainShare;
        FireAt(next.HitPos(), spread: 0);
        // Replaces the speed FireAt has set, and must precede BeginSegment, which divides by it.
        shootSpeedFinal = NumberCalculator.GetBulletSpeed(ShootSpeedInit);
        myTarget = next;
        BeginSegment(next.HitPos());
    }
}
