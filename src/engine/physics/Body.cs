namespace Halvorine.Engine.Physics;

/// <summary>
/// A small thrown thing that falls, bounces and rolls to rest. It flies as a swept sphere, so it never tunnels, and
/// in step with the frame, so slow motion is smooth. Nothing else collides with it.
/// </summary>
public sealed class Body : Component
{
    const float Skin = 0.005f;
    const int MaxBounces = 4;
    const float SlowestBounce = 1.2f;
    const float RestingSpeed = 0.35f;

    /// <summary>The up part of the steepest normal that it comes to rest on, about 45 degrees.</summary>
    const float RestingSlope = 0.7f;

    Collider? restsOn;
    Vector3 restsOnAt;

    /// <summary>Raised at each touch. A handler may stop the body.</summary>
    public event Action<Hit>? Collided;

    public required LayerSet BouncesOff { get; set; }

    public float Radius { get; init; } = 0.2f;

    /// <summary>The share of the impact speed that a bounce gives back.</summary>
    public float Bounciness { get; init; } = 0.35f;

    /// <summary>Speed along a surface that is lost for each unit of speed into it.</summary>
    public float Friction { get; init; } = 0.8f;

    public Vector3 Velocity { get; private set; }

    /// <summary>Radians a second about each world axis.</summary>
    public Vector3 Spin { get; private set; }

    /// <summary>True from a launch until <see cref="Stop"/>; otherwise the node stays wherever it is put.</summary>
    public bool IsFree { get; private set; }

    public bool IsResting => restsOn is not null;

    public void Launch(Vector3 velocity, Vector3 spin = default)
    {
        (IsFree, Velocity, Spin, restsOn) = (true, velocity, spin, null);
        Node.Position += Probe.WayOut(Capsule.Sphere(Node.Position, Radius), BouncesOff, Skin);
    }

    public void Stop() => (IsFree, Velocity, Spin, restsOn) = (false, Vector3.Zero, Vector3.Zero, null);

    protected override void OnEnable() => PhysicsWorld.Instance.Add(this);

    protected override void OnDisable() => PhysicsWorld.Instance.Bodies.Remove(this);

    internal void Step(float seconds)
    {
        if (restsOn is not null && (!restsOn.IsRunning || restsOn.Solid.Centre != restsOnAt))
            restsOn = null;
        if (!IsFree || IsResting)
            return;

        // Half the pull before the move and half after keeps the arc exact at any frame time.
        var halfPull = PhysicsWorld.Gravity * (seconds / 2);
        Velocity += halfPull;
        Turn(seconds);
        Fly(seconds);
        if (IsFree && !IsResting)
            Velocity += halfPull;
    }

    void Turn(float seconds)
    {
        var rate = Spin.Length();
        if (rate > 1e-3f)
            Node.Rotation = Quaternion.CreateFromAxisAngle(Spin / rate, rate * seconds) * Node.Rotation;
    }

    void Fly(float seconds)
    {
        // Something may have walked into the body since its last step, and a sweep would not see it.
        Node.Position += Probe.WayOut(Capsule.Sphere(Node.Position, Radius), BouncesOff, Skin);
        for (var bounce = 0; bounce < MaxBounces && IsFree && !IsResting; bounce++)
        {
            var speed = Velocity.Length();
            if (!Probe.SweepSphere(Node.Position, Radius, Velocity, speed * seconds, BouncesOff, out var hit))
            {
                Node.Position += Velocity * seconds;
                return;
            }

            Node.Position += Velocity * (hit.Distance / speed) + hit.Normal * Skin;
            seconds -= hit.Distance / speed;
            Bounce(hit);
            Guarded.Raise(this, Collided, hit);
        }
    }

    void Bounce(in Hit hit)
    {
        var impact = -Vector3.Dot(Velocity, hit.Normal);
        var along = Velocity + hit.Normal * impact;
        var kept = MathF.Max(1 - Friction * impact / MathF.Max(along.Length(), 1e-4f), 0);
        Velocity = along * kept + hit.Normal * (impact > SlowestBounce ? impact * Bounciness : 0);
        Spin *= (1 + kept) / 2;

        if (hit.Normal.Y > RestingSlope && Velocity.Length() < RestingSpeed)
            (restsOn, restsOnAt, Velocity, Spin) = (
                hit.Collider,
                hit.Collider.Solid.Centre,
                Vector3.Zero,
                Vector3.Zero
            );
    }
}
