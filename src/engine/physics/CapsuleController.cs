namespace Halvorine.Engine.Physics;

/// <summary>
/// Walks the upright <see cref="CapsuleCollider"/> of its node through the world: along walls, over steps, up slopes
/// and with the platform beneath. Switched off it stops moving, while the collider is still hit and enters triggers.
/// </summary>
public sealed class CapsuleController : Component
{
    const float Skin = 0.01f;
    const int MaxSlides = 4;

    /// <summary>The up part of the steepest walkable normal, about 50 degrees.</summary>
    const float WalkableSlope = 0.64f;

    TriggerVisits visits = null!;
    Collider? ground;
    Vector3 placeOnGround;
    Vector3 lastPosition;

    /// <summary>What stops the capsule. It must not hold the capsule's own layer.</summary>
    public required LayerSet BlockedBy { get; set; }

    public float StepHeight { get; set; } = 0.35f;

    public CapsuleCollider Collider { get; private set; } = null!;

    /// <summary>Whether the last move ended on walkable ground.</summary>
    public bool IsGrounded => ground is not null;

    /// <summary>What the last move achieved, without what a platform added.</summary>
    public Vector3 Velocity { get; private set; }

    /// <summary>Whether the last move was held back by something too steep to walk up.</summary>
    public bool MetWall { get; private set; }

    public void Move(Vector3 motion, float seconds)
    {
        if (!Enabled || seconds <= 0)
            return;

        MetWall = false;
        var origin = Collider.Shape;
        var start = origin.Shifted(CarriedByGround());
        start = start.Shifted(Probe.WayOut(start, BlockedBy, Skin));

        var end = start;
        if (!TryStep(ref end, motion))
        {
            ground = null;
            end = start;
            Slide(ref end, motion.Flat, isVertical: false);
            Slide(ref end, new Vector3(0, motion.Y, 0), isVertical: true);
        }

        Velocity = (end.A - start.A) / seconds;
        lastPosition = Node.Position + end.A - origin.A;
        Node.Position = lastPosition;
        if (ground is not null)
            placeOnGround = ground.Node.ToLocal(lastPosition);
    }

    protected override void OnCreate()
    {
        Collider = Node.Get<CapsuleCollider>();
        visits = new TriggerVisits(Collider);
        PhysicsWorld.Instance.Visitors.Add(visits);
    }

    protected override void OnDisable() => (ground, Velocity) = (null, Vector3.Zero);

    protected override void OnDestroy() => PhysicsWorld.Instance.Visitors.Remove(visits);

    Vector3 CarriedByGround()
    {
        var wasPlacedByHand = Vector3.DistanceSquared(Node.Position, lastPosition) > Skin * Skin;
        if (wasPlacedByHand || ground is { IsRunning: false })
            ground = null;

        var carried = ground is null ? Vector3.Zero : ground.Node.ToWorld(placeOnGround) - lastPosition;
        return carried.LengthSquared() > 1e-8f ? carried : Vector3.Zero;
    }

    /// <summary>Up, across and down again. Fails where that does not end on ground within a step's height.</summary>
    bool TryStep(ref Capsule shape, Vector3 motion)
    {
        if (!IsGrounded || StepHeight <= 0 || motion.Y > 0)
            return false;

        var feet = shape.Min.Y;
        Advance(ref shape, Vector3.UnitY * StepHeight, out _);
        var lift = shape.Min.Y - feet;
        Slide(ref shape, motion.Flat, isVertical: false);

        var drop = lift + MathF.Max(-motion.Y, StepHeight / 2);
        if (
            !Advance(ref shape, -Vector3.UnitY * drop, out var hit)
            || !Supports(hit)
            || hit.Point.Y > feet + StepHeight
        )
            return false;
        ground = hit.Collider;
        return true;
    }

    void Slide(ref Capsule shape, Vector3 motion, bool isVertical)
    {
        var wanted = motion;
        for (var slide = 0; slide < MaxSlides && Vector3.Dot(motion, wanted) > 1e-10f; slide++)
        {
            var from = shape.A;
            if (!Advance(ref shape, motion, out var hit))
                return;
            if (isVertical && wanted.Y < 0 && Supports(hit))
            {
                ground = hit.Collider;
                return;
            }

            MetWall |= !isVertical && hit.Normal.Y < WalkableSlope;
            // Walking into anything too steep must not ride up it.
            var normal = isVertical || hit.Normal.Y >= WalkableSlope ? hit.Normal : hit.Normal.Flat.Normalised;
            motion -= shape.A - from;
            motion -= normal * Vector3.Dot(motion, normal);
        }
    }

    /// <summary>Moves until the capsule is a skin's width from the first thing in its way.</summary>
    bool Advance(ref Capsule shape, Vector3 motion, out Hit hit)
    {
        var length = motion.Length();
        if (!Probe.First(shape, motion, length + 2 * Skin, BlockedBy, triggers: false, out hit))
        {
            shape = shape.Shifted(motion);
            return false;
        }

        var direction = motion / length;
        var clear = hit.Distance - Skin / -Vector3.Dot(direction, hit.Normal);
        shape = shape.Shifted(direction * Math.Clamp(clear, 0, length));
        return true;
    }

    // On the edge of a step the contact normal is steep although the tread is flat, so look at the tread itself.
    static bool Supports(in Hit hit)
    {
        const float Inset = 0.03f;
        if (hit.Normal.Y >= WalkableSlope)
            return true;

        var above = hit.Point - hit.Normal.Flat * Inset + Vector3.UnitY * (2 * Inset);
        return hit.Normal.Y > 0.1f
            && hit.Collider.Solid.Sweep(
                Capsule.Sphere(above, 0),
                -Vector3.UnitY,
                4 * Inset,
                out var distance,
                out _,
                out var tread
            )
            && distance > 0
            && tread.Y >= WalkableSlope;
    }
}
