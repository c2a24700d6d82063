/*
 * Looks for a standing place on top of the held ledge and plays the climb onto it. The search goes
 * from ground to head room to a clear way, and any failure gives null, which sends him back to
 * rest. Spot gives the same answer without starting the climb.
 */
namespace Corbelline.Climbing;

/// <summary>Pulls the soldier onto the top of the ledge, if there is room to stand.</summary>
sealed class ClimbUpState(ClimbStateContext machine) : ClimbStateBase(machine)
{
    const string BraceClimbUpState = "Climb.Climb up";
    const float SphereRadius = 0.3f;
    const float HorizontalOffset = 0.75f;
    const float MinHeight = 0.75f;
    const float Clearance = 0.1f;
    const float HeadHeight = 2;
    const float FurthestSpot = 3;
    const float Finished = 0.9f;

    /// <summary>Where on top of the held ledge he would stand, if there is room.</summary>
    public Vector3? Spot => FreeToClimb();

    public override void EnterState()
    {
        if (FreeToClimb() is not { } spot)
        {
            Rest();
            return;
        }
        Play(context.HangsFree ? "Climb.Hang Climb up" : BraceClimbUpState);
        // Hanging free, the state waited for is not the one just started but a separate end state.
        climb.FinishAfterAnimation(context.HangsFree ? "Hang Climb Up - End" : BraceClimbUpState, Finished, spot);
    }

    Vector3? FreeToClimb()
    {
        if (climb.CurrentLedge is not { } ledge)
            return null;
        var above = ledge.Edge + transform.Forward * HorizontalOffset + Vector3.Up * MinHeight;
        // Starts 0.75 above the edge and travels 1.75 down, so ground somewhat lower than the edge
        // is accepted too.
        if (!Probe.SweepSphere(above, SphereRadius, Vector3.Down, MinHeight + 1, climb.ObstacleMask, out var ground))
            return null;
        return HasHeadRoom(ground.Point) && IsWayClear(ground.Point) ? ground.Point : null;
    }

    /// <summary>
    /// The capsule spans 0.1 to 1.05 above the spot; the gap at the bottom keeps the floor itself
    /// from counting as an obstacle.
    /// </summary>
    bool HasHeadRoom(Vector3 spot) =>
        !Probe.AnyInCapsule(
            spot + Vector3.Up * (SphereRadius + Clearance),
            spot + Vector3.Up * MinHeight,
            SphereRadius,
            climb.ObstacleMask
        );

    bool IsWayClear(Vector3 spot)
    {
        var head = transform.Position + Vector3.Up * HeadHeight;
        // Both ends share one height, so the limit of 3 applies to horizontal distance alone.
        var overSpot = spot with { Y = head.Y };
        return head.DistanceTo(overSpot) <= FurthestSpot && !Probe.Blocked(head, overSpot, climb.ObstacleMask);
    }
}
