namespace Corbelline.Climbing;

/// <summary>Swings round an outer corner, onto the far side of the wall where the held ledge ends.</summary>
sealed class CornerOutState(ClimbStateContext machine) : ClimbStateBase(machine)
{
    const float CornerDuration = 0.3f;
    const float CastSideDistance = 1.2f;
    const float CastRadius = 0.2f;
    const float CastSpread = 0.05f;
    const float HeldWall = 0.5f;

    public CornerSide cornerSide { get; set; }

    public override void EnterState()
    {
        if (CanCornerOut(cornerSide) is { } ledge)
            MoveTo(
                ledge,
                cornerSide == CornerSide.Left ? "Climb.Left Corner Out" : "Climb.Right Corner Out",
                CornerDuration
            );
        else
            Rest();
    }

    /// <summary>Probes back from beyond the corner for the nearest ledge on its far side.</summary>
    /// <summary>The ledge round the corner on that side, if there is one.</summary>
    public ClimbablePoint? Finds(CornerSide side) => CanCornerOut(side);

    ClimbablePoint? CanCornerOut(CornerSide cornerSide)
    {
        var side = cornerSide == CornerSide.Left ? -transform.Right : transform.Right;
        if (Probe.Ray(transform.Position, side, CastSideDistance, climb.ObstacleMask, out _))
            return null;

        var beyond = climb.Hands + side * CastSideDistance + transform.Forward;
        ClimbablePoint? best = null;
        foreach (var wall in climb.Probes.Walls(beyond, CastSpread, CastRadius, -side, CastSideDistance))
        {
            var top = climb.Probes.TopOf(
                wall,
                climb.Hands.Y + ClimbAbility.SphereCastHeight,
                ClimbAbility.SphereCastRadius,
                ClimbAbility.SphereCastHeight + 1
            );
            if (
                top?.Snapped() is { } point
                && -Vector3.Dot(transform.Forward, point.Normal) <= HeldWall
                && climb.PositionFreeToClimb(point)
            )
                point.Rate(-transform.Position.DistanceTo(climb.GetCharacterPositionOnLedge(point)), ref best);
        }
        return best;
    }
}
