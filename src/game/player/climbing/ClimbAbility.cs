namespace Corbelline.Abilities;

/// <summary>Hanging from a ledge: grabs it, holds on to it even as it moves, and drives the climb state machine.</summary>
public sealed partial class ClimbAbility : AbstractAbility, ICatchesInFlight
{
    const float StartClimbMatchTime = 0.15f;
    const float HangSmoothTime = 0.12f;
    const float BlendSeconds = 0.1f;
    const float LedgeLossGrace = 0.25f;
    const float LetGoSpeed = 3;

    ClimbStateContext _context = null!;
    ClimbIK _climbIK = null!;
    ClimbTween tween = null!;
    float _hangWeight;
    float _hangvel;
    float _timeWithoutLedge;
    bool _updateTransform;

    /// <summary>He rests in the idle state, and the ledge is not searched for again.</summary>
    bool onLedgeStay;

    public required LayerSet ClimbMask { get; init; }

    /// <summary>What blocks the body, and what the feet brace against.</summary>
    public required LayerSet ObstacleMask { get; init; }

    /// <summary>At the hands; every search starts here.</summary>
    public required Node grabReference { get; init; }

    /// <summary>The hanging position from the grab point: x out from the wall, y up.</summary>
    public required Vector2 offsetOnLedge { get; init; }
    public required Curve defaultMatchingCurve { get; init; }

    /// <summary>The stick's direction as the character sees it: x to his right, y towards the wall.</summary>
    public Vector2 _localCoordMove { get; private set; }

    public bool IsResting =>
        IsAbilityRunning && !tween.IsRunning && awaited is null && _context.CurrentClimbState == _context.Idle;
    public bool IsOnRide => CurrentLedge is { } ledge && IsRideHold(ledge.Collider);

    /// <summary>A drop now would hop down to a ledge below rather than let go.</summary>
    public bool HasLedgeBelow => _context.ClimbDrop.HasLedgeBelow;

    /// <summary>A jump along the stick now would leap off the ledge rather than hop to another.</summary>
    public bool WouldLeapOff => _context.ClimbJump.WouldLeapOff;

    public override bool ReadyToRun() => !_mover.IsGrounded() && HasLedge();

    public bool IsWithinReach() => !IsAbilityRunning && HasLedge();

    public override void UpdateAbility()
    {
        SetHangWeight(Maths.Spring(_hangWeight, HasWall() ? 0 : 1, ref _hangvel, HangSmoothTime, Clock.Delta));
        tween.Step(defaultMatchingCurve);
        if (awaited is not null)
            WaitForAnimation();
        else if (!tween.IsRunning)
            Hold();
    }

    /// <summary>Glides to the hanging pose at a point.</summary>
    public void DoTween(ClimbablePoint point, float duration)
    {
        tween.Begin(HangingPoseAt(point), duration);
        onLedgeStay = HasTriedCorners = false;
        _mover.StopRootMotion();
    }

    public void DisableTransformUpdate() => _updateTransform = false;

    public void SetVelocity(Vector3 velocity)
    {
        _capsule.EnableCollision();
        _mover.StopRootMotion();
        _mover.SetVelocity(velocity);
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        Probes = new LedgeProbe(ClimbMask);
        tween = new ClimbTween(Node);
        _climbIK = Node.Get<ClimbIK>();
        _context = new ClimbStateContext(this, _climbIK, _animator);
        _animator.ClipEventRaised += OnClipEvent;

        // A ride moves its hold after the abilities have run; catching up here keeps the hands on it.
        _animator.Stepping += () =>
        {
            if (IsResting && onLedgeStay)
                PlaceOnLedge();
        };
    }

    protected override void OnStartAbility()
    {
        _mover.StopMovement();
        _mover.DisableGravity();
        _climbIK.RunIK();
        SetHangWeight(HasWall() ? 0 : 1);
        _updateTransform = true;
        _timeWithoutLedge = 0;
        _localCoordMove = Vector2.Zero;

        _context.SetState(_context.Idle);
        DoTween(CurrentLedge!.Value, StartClimbMatchTime);
        SetAnimationState("Climb.Start Climb", BlendSeconds);
    }

    protected override void OnStopAbility()
    {
        onLedgeStay = false;
        tween.Cancel();
        _climbIK.StopIK();
        _mover.StopRootMotion();
        _mover.EnableGravity();
        if (awaited is { } state && state.Contains("Drop"))
            _mover.SetVelocity(Vector3.Down * LetGoSpeed);
        awaited = null;
        _capsule.EnableCollision();
    }

    void Hold()
    {
        ProccessInput();
        if (tween.IsRunning || awaited is not null)
            return;
        if (HasCurrentLedge())
            HoldLedge();
        else if (_updateTransform && (_timeWithoutLedge += Clock.Delta) > LedgeLossGrace)
        {
            BlockCurrentLedge();
            StopAbility();
        }
    }

    void HoldLedge()
    {
        PlaceOnLedge();
        ProccesMovement();
        _mover.ApplyRootMotion(Vector3.One);
        _timeWithoutLedge = 0;

        Idle();
        onLedgeStay = _context.CurrentClimbState == _context.Idle;
        _context.CurrentClimbState.CornerIn();
    }

    /// <summary>A stick's direction as he sees it on the ledge, of unit length: x to his right, y towards the wall.</summary>
    public Vector2 ToLocal(Vector2 move)
    {
        var stick = Node.DirectionToLocal(_mover.GetRelativeInput(move).Normalised);
        return new Vector2(stick.X, stick.Z);
    }

    /// <summary>The stick that points along a direction as he sees it on the ledge.</summary>
    public Vector2 FromLocal(Vector2 local)
    {
        var way = Node.DirectionToWorld(new Vector3(local.X, 0, local.Y));
        var (right, forward) = (_mover.GetRelativeInput(Vector2.UnitX), _mover.GetRelativeInput(Vector2.UnitY));
        return new Vector2(
            Vector3.Dot(way, right) / right.LengthSquared(),
            Vector3.Dot(way, forward) / forward.LengthSquared()
        );
    }

    void ProccesMovement()
    {
        _localCoordMove = ToLocal(_action.move);
        HasTriedCorners &= MathF.Abs(_localCoordMove.X) > Sideways;
    }

    void ProccessInput()
    {
        const float TowardsWall = 0.5f;
        if (_action.jump)
        {
            onLedgeStay = false;
            if (_localCoordMove.X == 0 || _localCoordMove.Y > TowardsWall)
            {
                Effort.Leap();
                ClimbUp();
            }
            if (_localCoordMove != Vector2.Zero)
            {
                Effort.Leap();
                Jump();
            }
        }
        if (_action.drop)
        {
            onLedgeStay = false;
            Effort.Leap();
            Drop();
        }
    }

    void Idle() => _context.CurrentClimbState.Idle();

    void ClimbUp() => _context.CurrentClimbState.ClimbUp();

    void Jump() => _context.CurrentClimbState.Jump();

    void Drop() => _context.CurrentClimbState.Drop();

    void CornerOut(CornerSide side)
    {
        _context.CornerOut.cornerSide = side;
        _context.CurrentClimbState.CornerOut();
    }

    void PlaceOnLedge()
    {
        if (_updateTransform)
            Node.SetPose(hangingPose.Position, hangingPose.Rotation);
    }

    void SetHangWeight(float weight) => _animator.Set("HangWeight", _hangWeight = weight);

    void OnClipEvent(ClipEvent moment)
    {
        if (moment.Name == nameof(CheckLedgeSide) && IsResting && !IsOnRide)
            CheckLedgeSide();
    }
}
