namespace Corbelline.Climbing;

/// <summary>Turns into an inner corner, onto a side wall that meets the held one.</summary>
sealed class CornerInState(ClimbStateContext machine) : ClimbStateBase(machine)
{
    const float CornerDuration = 0.3f;
    const float CastSideDistance = 1.2f;
    const float CastRadius = 0.2f;
    const float CastSpread = 0.1f;
    const float TopRange = 1.5f;
    const float LevelTop = 0.4f;
    const float LeastTilt = 0.5f;
    const float HeadOn = -0.7f;

    public override void EnterState()
    {
        var push = climb._localCoordMove.X;
        if (MathF.Abs(push) > LeastTilt && FoundLedge(MathF.Sign(push)) is { } ledge)
            MoveTo(ledge, push > 0 ? "Climb.Hop Right" : "Climb.Hop Left", CornerDuration);
        else
            Rest();
    }

    /// <summary>The ledge on a side wall that meets the held one on that side, if there is one.</summary>
    public ClimbablePoint? Finds(int side) => FoundLedge(side);

    ClimbablePoint? FoundLedge(int side)
    {
        foreach (
            var wall in climb.Probes.Walls(
                climb.Hands,
                CastSpread,
                CastRadius,
                transform.Right * side,
                CastSideDistance
            )
        )
        {
            if (Vector3.Dot(transform.Forward, wall.Normal) < HeadOn)
                continue;
            if (
                climb.Probes.TopOf(wall, climb.Hands.Y + 1, CastRadius, TopRange, LevelTop)?.Snapped() is { } point
                && climb.PositionFreeToClimb(point)
            )
                return point;
        }
        return null;
    }
}
