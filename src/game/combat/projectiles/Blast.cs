using System.Runtime.CompilerServices;

namespace Halvorine.Combat;

/// <summary>Damage to everyone of one side within a sphere.</summary>
/// <param name="Most">At most this many are hit, the nearest first.</param>
/// <param name="Force">How hard the killed are thrown outwards; <see cref="Lift"/> of it throws them up.</param>
/// <param name="Push">How far the survivors are pushed.</param>
public readonly record struct Blast(Vector3 Centre, float Radius, int Most, float Force, float Push)
{
    const int MostTargets = 64;

    public bool AtEnemies { get; init; } = true;
    public float Lift { get; init; } = 0.65f;

    /// <summary>Without one: huge on enemies, and the soldier's own kind on him.</summary>
    public DamageType? Type { get; init; }

    /// <summary>Someone whom the blast leaves alone.</summary>
    public ITarget? Spares { get; init; }

    /// <summary>Shakes the camera fully within 2 m of the soldier, and not at all beyond 24.</summary>
    public static void Shake(Vector3 centre, float force) =>
        CameraManager.Instance.CameraShake(
            force * Maths.InverseLerp(24, 2, centre.DistanceTo(MainPlayer.Instance.PlayerPos))
        );

    /// <summary>The target nearest to a point, within a reach.</summary>
    public static ITarget? Nearest(Vector3 point, float reach, LayerSet layers)
    {
        Collider found = null!;
        return Probe.InSphere(point, reach, layers, new Span<Collider>(ref found)) > 0
            ? found.Node.FindInParents<ITarget>()
            : null;
    }

    public void Strike(double damage, float attackChange, Action<ITarget>? afterHit = null)
    {
        // On the stack, because a kill may set off another blast before this one is through.
        var buffer = new Colliders();
        Span<Collider> found = buffer[..Most];
        var count = Probe.InSphere(
            Centre,
            Radius,
            AtEnemies ? LevelManager.layerEnemy : LevelManager.layerPlayer,
            found
        );
        foreach (var collider in found[..count])
        {
            if (collider.Node.FindInParents<ITarget>() is not { } target || target == Spares)
                continue;
            var outwards = Centre.DirectionTo(target.HitPos());
            target.Damage(
                damage,
                Type ?? (AtEnemies ? DamageType.huge : DamageType.player),
                (outwards with { Y = Lift }) * Force,
                attackChange
            );
            target.Push(outwards * Push);
            afterHit?.Invoke(target);
        }
    }

    [InlineArray(MostTargets)]
    struct Colliders
    {
        Collider first;
    }
}
