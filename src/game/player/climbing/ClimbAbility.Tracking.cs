namespace Corbelline.Abilities;

public partial class ClimbAbility
{
    const float TrackingRange = 3;
    const int TopRays = 20;
    const float TopRaySpacing = 0.05f;

    const int SideCastIterations = 10;
    const float SideCastRange = 0.5f;
    const float SideCastRadius = 0.1f;
    const float SideCastSpread = 0.15f;
    const float ShimmyMinRatio = 0.5f;
    const float SameWall = 0.7f;
    const float LeaningSideways = 0.2f;
    const float Sideways = 0.5f;

    const float FootCastRadius = 0.3f;
    const float FootCapsuleHeight = 1;
    const float FootCastDistance = 1;

    /// <summary>The stick is held sideways and there is no corner to turn on that side.</summary>
    public bool HasTriedCorners { get; private set; }

    /// <summary>Turns an outer corner if the ledge ends beside the hands on the side that the stick points to.</summary>
    public void CheckLedgeSide()
    {
        var push = _localCoordMove.X;
        if (MathF.Abs(push) >= LeaningSideways && CastShimmy(MathF.Sign(push)) <= SideCastRange * ShimmyMinRatio)
            CornerOut(push > 0 ? CornerSide.Right : CornerSide.Left);

        // The inner corner is tried on every frame, so by now both have been.
        HasTriedCorners = IsResting && MathF.Abs(push) > Sideways;
    }

    /// <summary>Finds the held ledge in front of the hands again, or a new one when the last was lost.</summary>
    bool HasCurrentLedge()
    {
        if (onLedgeStay)
            return true;

        foreach (var wall in Probes.Walls(Hands, SideCastSpread, CapsuleRadius, Node.Forward, CapsuleCastDistance))
        {
            if (wall.Collider == CurrentLedge?.Collider && EdgeOf(wall) is { } same)
            {
                // Left where it was, the grab point cannot creep along the ledge.
                if (Node.Position.DistanceTo(hangingPose.Position) > SideCastRadius)
                    UpdateClimbHit(same);
                return true;
            }
            if (CurrentLedge is null && TopOf(wall, TrackingRange) is { } found && PositionFreeToClimb(found))
            {
                UpdateClimbHit(found.AtWall().Snapped(wall.Normal));
                return true;
            }
        }
        ResetClimbVars();
        return false;
    }

    ClimbablePoint? EdgeOf(Hit wall)
    {
        for (var i = 0; i < TopRays; i++)
        {
            var from = Hands + Vector3.Up + Node.Forward * (TopRaySpacing * i);
            if (Probes.TopBelow(wall, from, TrackingRange, LevelTop)?.AtWall() is { } edge && PositionFreeToClimb(edge))
                return edge;
        }
        return null;
    }

    /// <summary>The nearest distance to one side at which the ledge is missing.</summary>
    float CastShimmy(int direction)
    {
        for (var i = 1; i < SideCastIterations; i++)
        {
            var offset = SideCastRange * i / SideCastIterations;
            if (!IsHeldLedgeAt(Hands + Node.Right * direction * offset))
                return offset;
        }
        return SideCastRange;
    }

    bool IsHeldLedgeAt(Vector3 centre)
    {
        foreach (var wall in Probes.Walls(centre, SideCastSpread, SideCastRadius, Node.Forward, CapsuleCastDistance))
        {
            if (
                CurrentLedge is { } held
                && wall.Collider == held.Collider
                && Vector3.Dot(wall.Normal, held.Normal) >= SameWall
            )
                return true;
        }
        return false;
    }

    /// <summary>Whether the feet have a wall to brace against.</summary>
    bool HasWall()
    {
        if (IsOnRide)
            return false;
        var (feet, way) =
            CurrentLedge is null || tween.IsRunning
                ? (Node.Position, Node.Forward)
                : (hangingPose.Position, hangingPose.Rotation * Vector3.Forward);
        var (low, high) = (
            feet + Vector3.Up * FootCastRadius,
            feet + Vector3.Up * (FootCapsuleHeight - FootCastRadius)
        );
        return Probe.SweepCapsule(
            low,
            high,
            FootCastRadius,
            way,
            FootCastDistance,
            ObstacleMask,
            out _,
            triggers: true
        );
    }
}
