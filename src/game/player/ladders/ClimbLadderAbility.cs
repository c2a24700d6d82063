/*
 * Runs a ladder climb from grab to exit. ReadyToRun keeps the ladder it picks in _currentLadder,
 * which the later steps read, and OnStartAbility begins a snap onto the climbing line.
 * UpdateAbility finishes that snap first, then moves him by the stick, and after ClimbOffTheTop
 * only waits for the animation to end. OnStopAbility restores the mover, whether he stepped off or
 * went over the top.
 */
namespace Corbelline.Abilities;

/// <summary>Takes a ladder that the soldier faces, moves him along it with the stick, and climbs off over its top.</summary>
public sealed class ClimbLadderAbility : AbstractAbility
{
    const string ClimbUpAnimState = "Climb.Climb up";
    const float OverlapRange = 1;
    const float ClimbUpSpeed = 3.5f;
    const float ClimbDownSpeed = 10;
    const float CharOffset = 0.3f;
    const float LeastFacing = 0.2f;
    const float ReachBelowBottom = 1;
    const float LimitSlack = 0.15f;
    const float BlockSeconds = 1;
    const float BlendSeconds = 0.1f;

    readonly Collider[] colliders = new Collider[2];
    readonly PoseSnap snap = new(seconds: 0.12f);
    Ladder _currentLadder = null!;
    Ladder? _blockedLadder;
    double _blockedTime;
    bool _stopDown;
    bool _stopUp;
    bool _climbingUp;

    public required LayerSet ladderMask { get; init; }
    public required Node grabReference { get; init; }

    public override bool ReadyToRun()
    {
        var count = Probe.InSphere(grabReference.Position, OverlapRange, ladderMask, colliders, triggers: true);
        // The first ladder that passes is taken, whatever its distance; entries past count may be
        // left from an earlier probe.
        foreach (var collider in colliders.AsSpan(0, count))
        {
            if (collider.Node.Find<Ladder>() is not { } ladder || IsBlocked(ladder) || !CanGrab(ladder))
                continue;
            _currentLadder = ladder;
            return true;
        }
        return false;
    }

    public override void UpdateAbility()
    {
        if (snap.Step(Node))
            return;
        if (!_climbingUp)
            Climb(_action.move.Y);
        else if (HasFinishedAnimation(ClimbUpAnimState))
            StopAbility();
    }

    protected override void OnCreate()
    {
        base.OnCreate();

        // After the mover has moved him, so that hands and feet meet the rungs exactly.
        _animator.Stepping += () =>
        {
            if (IsAbilityRunning && !_climbingUp)
                _animator.Set("LadderHeight", Node.Position.Y - Lowest(_currentLadder));
        };
    }

    protected override void OnStartAbility()
    {
        SetAnimationState("Ladder", BlendSeconds);
        _mover.DisableGravity();
        // With gravity off the mover refuses new pushes, so clearing the last one here leaves none
        // to carry him off.
        _mover.StopMovement();
        MainPlayer.Instance.IsLadder = true;
        _stopDown = _stopUp = _climbingUp = false;
        snap.Begin(Node, GetCharPosition(), GetCharRotation());
    }

    protected override void OnStopAbility()
    {
        MainPlayer.Instance.IsLadder = false;
        _mover.EnableGravity();
        // Undoes ClimbOffTheTop; after a step off there is nothing to undo.
        _capsule.EnableCollision();
        _mover.StopRootMotion();
        _mover.ForceGround();
    }

    static float Lowest(Ladder ladder) => ladder.BottomLimit.Position.Y;

    /// <summary>As high as the feet may go.</summary>
    float Highest(Ladder ladder) => ladder.TopLimit.Position.Y - _capsule.GetCapsuleHeight();

    Vector3 GetCharPosition()
    {
        var line = _currentLadder.PositionAndDirection;
        // With the bottom at 0, the top limit at 5 and a capsule of 1.8, feet at -0.6 snap to 0
        // and feet at 3.3 to 3.2.
        var height = MathF.Min(MathF.Max(Node.Position.Y, Lowest(_currentLadder)), Highest(_currentLadder));
        return (line.Position + line.Forward * CharOffset) with { Y = height };
    }

    Quaternion GetCharRotation() => Rotations.Along(-_currentLadder.PositionAndDirection.Forward);

    bool IsBlocked(Ladder ladder) => ladder == _blockedLadder && Clock.Time - _blockedTime < BlockSeconds;

    /// <summary>
    /// The ladder's forward points towards his back, hence the minus; 0.2 lets him face up to about
    /// 78 degrees off.
    /// </summary>
    bool CanGrab(Ladder ladder) =>
        -Vector3.Dot(Node.Forward, ladder.PositionAndDirection.Forward) >= LeastFacing
        && Node.Position.Y >= Lowest(ladder) - ReachBelowBottom
        && Node.Position.Y <= Highest(ladder) + LimitSlack;

    void Climb(float push)
    {
        CheckVerticalLimits();
        if (push > 0 && _stopUp && _currentLadder.CanClimbTop)
        {
            ClimbOffTheTop();
            return;
        }

        var isAtLimit = push > 0 ? _stopUp : _stopDown;
        var vertical = isAtLimit ? 0 : push;
        _animator.Ease("Vertical", vertical, BlendSeconds, Clock.Delta);
        _mover.Move(Vector3.Up * vertical * (push > 0 ? ClimbUpSpeed : ClimbDownSpeed));
        if (_action.drop || (push < 0 && (_stopDown || _mover.IsGrounded())))
            StepOff();
    }

    void CheckVerticalLimits()
    {
        // The slack keeps a flag from flickering at its limit: with the bottom at 0, _stopDown
        // sets below 0 and holds until he is above 0.15.
        var height = Node.Position.Y;
        _stopDown = _stopDown ? height <= Lowest(_currentLadder) + LimitSlack : height < Lowest(_currentLadder);
        _stopUp = _stopUp ? height >= Highest(_currentLadder) - LimitSlack : height > Highest(_currentLadder);
    }

    void ClimbOffTheTop()
    {
        SetAnimationState(ClimbUpAnimState, BlendSeconds);
        _mover.StopMovement();
        // Only the animation moves him now: the mover skips its velocity move and, with collision
        // off, adds root motion straight to the node.
        _mover.ApplyRootMotion(Vector3.One);
        _capsule.DisableCollision();
        _climbingUp = true;
    }

    /// <summary>
    /// Blocks the ladder for a second, or ReadyToRun could take it again at once while he still
    /// faces it.
    /// </summary>
    void StepOff()
    {
        StopAbility();
        (_blockedLadder, _blockedTime) = (_currentLadder, Clock.Time);
    }
}
