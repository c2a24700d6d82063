namespace Corbelline.Climbing;

/// <summary>Lowers a soldier who walks at a high edge onto it, where the climb ability takes over.</summary>
public sealed class DropToClimb : AbstractAbility
{
    const string DropAnimationState = "Climb.Drop to Ledge Bellow";
    const float SphereCastRadius = 0.1f;
    const float DistanceOnLedgeToDrop = 0.5f;
    const float SameFacing = 0.3f;
    const float LeastDepth = 5;
    const float EyeHeight = 1.5f;
    const float MatchFrom = 0.4f;
    const float MatchTo = 0.95f;

    /// <summary>How far beyond his feet the edge is looked for, whatever the stick's tilt.</summary>
    const float ProbeReach = 1;

    readonly PoseSnap lineUp = new(seconds: 0.1f);
    ClimbAbility _climb = null!;
    ClimbablePoint edge;

    public override bool ReadyToRun() => _mover.IsGrounded() && _action.move != Vector2.Zero && CanDrop();

    public override void UpdateAbility()
    {
        if (lineUp.Step(Node))
            return;
        _mover.ApplyRootMotion(Vector3.One);
        if (HasFinishedAnimation(DropAnimationState))
            StopAbility();
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        _climb = Node.Get<ClimbAbility>();
    }

    protected override void OnStartAbility()
    {
        Effort.Leap();
        _mover.StopRootMotion();
        _capsule.DisableCollision();
        var spot = (edge.Edge - edge.Normal * DistanceOnLedgeToDrop) with { Y = Node.Position.Y };
        lineUp.Begin(Node, spot, _mover.GetRotationFromDirection(edge.Normal));

        SetAnimationState(DropAnimationState, 0.1f);
        _animator.Match(
            new TargetMatch(
                _climb.GetCharacterPositionOnLedge(edge),
                ClimbAbility.GetCharacterRotationOnLedge(edge),
                MatchFrom,
                MatchTo
            )
        );
    }

    protected override void OnStopAbility()
    {
        // Gravity kept pulling while the capsule was off; that speed would tear him from the ledge.
        _mover.StopMovement();
        _mover.StopRootMotion();
        _capsule.EnableCollision();
    }

    /// <summary>Sweeps back from beyond the edge, just below the feet, to find its face.</summary>
    bool CanDrop()
    {
        // A half-pushed stick must find the edge too: he stands a body's radius short of it.
        var way = _mover.GetRelativeInput(_action.move).Normalised * ProbeReach;
        var beyond = Node.Position + way + Vector3.Down * SphereCastRadius;
        if (
            !Probe.SweepSphere(
                beyond,
                SphereCastRadius,
                -way.Normalised,
                1,
                _climb.ClimbMask,
                out var face,
                triggers: true
            )
        )
            return false;

        var found = new ClimbablePoint(face, face);
        edge = Vector3.Dot(found.Snapped().Normal, face.Normal) > SameFacing ? found.Snapped() : found;
        var eye = Node.Position + Vector3.Up * EyeHeight;
        return _climb.PositionFreeToClimb(edge)
            && !Probe.Ray(Node.Position + way.Normalised, Vector3.Down, LeastDepth, _climb.ObstacleMask, out _)
            && !Probe.Ray(eye, eye.DirectionTo(edge.Edge), LeastDepth, _climb.ObstacleMask, out _);
    }
}
