namespace Corbelline.Components;

/// <summary>The one component that moves the soldier's body. It keeps to real time during slow motion.</summary>
public sealed partial class Mover : Component, IMover, ICapsule
{
    const float Gravity = -15;
    const float GroundedOffset = -0.14f;
    const float ForceGroundDelay = 0.25f;
    const float PushDecay = 5;
    const float SlowestPush = 0.1f;

    /// <summary>
    /// A longer frame is moved in parts no longer than this, so that a slow machine walks up a slope and catches a
    /// ledge in flight as a fast one does, rather than stepping over them.
    /// </summary>
    const float LongestStep = Clock.FixedStep;

    // Absorbs rounding, so that a frame of exactly the longest step is one part.
    const float StepTolerance = 1e-4f;

    // Pressing the capsule onto the ground carries it down slopes and steps without a hop.
    const float GroundPressure = -5;
    const float TakeOffSpeed = 2;

    CapsuleController controller = null!;
    CapsuleCollider capsule = null!;
    Animator animator = null!;
    float controllerStep;
    float localDeltaTime;
    bool UseGravity = true;
    bool forceGround;
    float forceGroundTimer;
    bool _useRootMotion;
    Vector3 _rootMotionMultiplier = Vector3.One;
    Vector3 _velocity;
    Vector3 pushVelocity;

    /// <summary>The push within the controller's last move. A push that arrives later must not pass for walking.</summary>
    Vector3 appliedPush;

    ICatchesInFlight[]? catchers;

    public required LayerSet GroundLayers { get; init; }

    public override int StepOrder => PlayerStepOrder.Mover;

    /// <summary>In the air the capsule must not step up onto what it brushes.</summary>
    bool Grounded
    {
        get;
        set
        {
            field = value;
            controller.StepHeight = value ? controllerStep : 0;
        }
    }

    public void Move(Vector3 velocity) => _velocity = UseGravity ? velocity with { Y = _velocity.Y } : velocity;

    public void Push(Vector3 pushDirection)
    {
        // Held by a ladder, a ledge or a ride, he is not his own to move: a blast would carry him off it into the air.
        if (!UseGravity)
            return;
        pushVelocity = pushDirection.Flat;
        _speedSlowDown = SpeedAfterPush;
    }

    public bool HasPush() => pushVelocity.Length() > SlowestPush;

    public void StopMovement()
    {
        _velocity = pushVelocity = Vector3.Zero;
        _speedSlowDown = 1;
        walkedSpeed = 0;
        ShowSpeed(0);
        animator.Set(MotionSpeed, 0);
    }

    public void SetVelocity(Vector3 velocity) => _velocity = velocity;

    public Vector3 GetVelocity() => _velocity;

    public float GetGravity() => Gravity;

    public void EnableGravity() => UseGravity = true;

    public void DisableGravity() => UseGravity = false;

    public void ForceGround() => (forceGround, forceGroundTimer) = (true, 0);

    public void SetPosition(Vector3 newPosition) => Node.Position = newPosition;

    public Quaternion GetRotationFromDirection(Vector3 direction) => Rotations.FromYaw(direction.Yaw);

    public bool IsGrounded() => Grounded;

    public void ApplyRootMotion(Vector3 multiplier) => (_useRootMotion, _rootMotionMultiplier) = (true, multiplier);

    public void StopRootMotion() => _useRootMotion = false;

    public void MoverActivity(bool value, float speed)
    {
        Enabled = value;
        if (value)
            return;
        ShowSpeed(speed);
        Grounded = true;
    }

    public float GetCapsuleHeight() => capsule.Height;

    public float GetCapsuleRadius() => capsule.Radius;

    public void EnableCollision() => controller.Enabled = true;

    public void DisableCollision() => controller.Enabled = false;

    protected override void OnCreate()
    {
        controller = Node.Get<CapsuleController>();
        capsule = Node.Get<CapsuleCollider>();
        controllerStep = controller.StepHeight;
        animator = Node.Get<Animator>();
        animator.RootMoved += OnRootMoved;
    }

    protected override void OnFrame()
    {
        localDeltaTime = TimeManager.UnscaledDeltaTime;
        forceGround = forceGround && (forceGroundTimer += localDeltaTime) <= ForceGroundDelay;
        pushVelocity = Maths.Lerp(pushVelocity, Vector3.Zero, PushDecay * localDeltaTime);
        Grounded =
            forceGround
            || Probe.AnyInSphere(Node.Position + Vector3.Down * GroundedOffset, capsule.Radius, GroundLayers);
        StepWalk();
        appliedPush = pushVelocity;

        var parts = Math.Max(1, (int)MathF.Ceiling(localDeltaTime / LongestStep - StepTolerance));
        var part = localDeltaTime / parts;
        for (var i = 0; i < parts; i++)
        {
            // Within reach of a hold part-way, he stops there, for the abilities to take it in the next frame.
            if (i > 0 && IsCaughtInFlight())
                break;
            if (UseGravity)
                Fall(part);
            if (!_useRootMotion)
                controller.Move((_velocity + pushVelocity) * part, part);
        }
    }

    void Fall(float seconds)
    {
        if (controller.IsGrounded && _velocity.Y < TakeOffSpeed)
            _velocity.Y = GroundPressure;
        _velocity.Y += Gravity * seconds;
    }

    bool IsCaughtInFlight()
    {
        if (controller.IsGrounded || !controller.Enabled)
            return false;
        catchers ??= [.. Node.FindAll<ICatchesInFlight>()];
        foreach (var catcher in catchers)
            if (catcher.IsWithinReach())
                return true;
        return false;
    }

    void OnRootMoved(Vector3 move, Quaternion turn)
    {
        if (!_useRootMotion)
            return;
        if (controller.Enabled)
        {
            var scaled = move * _rootMotionMultiplier;
            controller.Move(UseGravity ? scaled with { Y = _velocity.Y * localDeltaTime } : scaled, localDeltaTime);
        }
        else
            Node.Position += move;
        Node.Rotation *= turn;
    }
}
