/*
 * Subclasses call ThrowTo from their Launch, and from then on the physics body carries the
 * projectile instead of a per-frame step. The body's collisions come back through OnContact, and
 * Halt stops the body.
 */
namespace Halvorine.Combat;

/// <summary>A projectile that flies on a ballistic arc.</summary>
public abstract class ThrownProjectile : Projectile
{
    const float ShortestFlight = 0.1f;
    /// <summary>
    /// The distance at which FlightTime reaches its longest value. With a longest of 1.5, a throw
    /// over 7.5 takes 0.1 + 0.5 * 1.4 = 0.8 seconds.
    /// </summary>
    const float FarThrow = 15;

    protected Body rb { get; private set; } = null!;

    protected virtual LayerSet BouncesOff => HitLayers;

    /// <summary>The projectile has touched something in flight.</summary>
    protected virtual void OnContact() { }

    protected override void OnCreate()
    {
        base.OnCreate();
        rb = Node.Attach(
            new Body
            {
                BouncesOff = LayerSet.None,
                Radius = 0.15f,
                Bounciness = 0.25f,
                Friction = 2.2f,
            }
        );
        rb.Collided += _ =>
        {
            // Contacts outside the flight are dropped, so a projectile that has already stopped
            // does not go off again.
            if (isShooting)
                OnContact();
        };
    }

    protected override void Halt(bool clear)
    {
        base.Halt(clear);
        rb.Stop();
    }

    /// <summary>The flight grows with the distance, up to <paramref name="longest"/> seconds.</summary>
    protected float FlightTime(Vector3 target, float longest) =>
        Maths.Lerp(ShortestFlight, longest, Node.Position.DistanceTo(target) / FarThrow);

    protected void ThrowTo(Vector3 landing, float seconds, Vector3 spin = default)
    {
        TakeOff(Node.Position.DirectionTo(landing));
        // The body is created with no layers to bounce off; they are set at each throw.
        rb.BouncesOff = BouncesOff;
        rb.Launch(Ballistics.VelocityByTime(Node.Position, landing, seconds, PhysicsWorld.Gravity), spin);
    }
}
