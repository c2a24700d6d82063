/*
 * Searches for a lower ledge on entry and either tweens to it or plays the letting-go animation.
 * Below runs the same search without changing state, so callers can ask before they request a
 * drop. A soldier who hangs free gets no search and lets go.
 */
namespace Corbelline.Climbing;

/// <summary>Hops down to a ledge below the hands, or lets go when there is none.</summary>
sealed class ClimbDropState(ClimbStateContext machine) : ClimbStateBase(machine)
{
    const string DropToFall = "Climb.Braced Drop";
    const float DropDuration = 0.3f;
    const float MaxHeightBelow = 1.5f;
    const float MaxCastingDistance = 1.5f;
    const float CastRadius = 0.75f;
    const float TopRadius = 0.2f;
    const float FacesHim = 0.7f;
    const float Finished = 0.9f;

    public bool HasLedgeBelow => Below is not null;

    /// <summary>The ledge that a drop would hop down to.</summary>
    public ClimbablePoint? Below => context.HangsFree ? null : FoundLedgeToDrop();

    public override void EnterState()
    {
        if (!context.HangsFree && FoundLedgeToDrop() is { } lower)
        {
            MoveTo(lower, "Climb.Hop Drop", DropDuration);
            context.ik.SetLeftHandJumpEffector(lower.Edge);
            context.ik.ReleaseHandsDuring(DropDuration);
            return;
        }
        Play(DropToFall);
        climb.FinishAfterAnimation(DropToFall, Finished);
        climb.BlockCurrentLedge();
    }

    /// <summary>The ledge that lies most directly below him.</summary>
    ClimbablePoint? FoundLedgeToDrop()
    {
        var forward = transform.Forward;
        // The centre lies 0.75 + 0.75 = 1.5 below the hands, so the capsule spans from hand height
        // to 3 below. It starts 1.5 behind him and sweeps 3 forward, through his own position.
        var start = climb.Hands + Vector3.Down * (MaxHeightBelow / 2 + CastRadius) - forward * MaxCastingDistance;
        ClimbablePoint? best = null;
        foreach (var wall in climb.Probes.Walls(start, MaxHeightBelow / 2, CastRadius, forward, 2 * MaxCastingDistance))
        {
            if (climb.Probes.TopOf(wall, climb.Hands.Y, TopRadius, MaxHeightBelow)?.Snapped() is not { } point)
                continue;
            // The rating is the downward part of the unit direction to the new pose: 1 for
            // straight down, 0 for a level hop. Walls turned too far from him are dropped first.
            if (-Vector3.Dot(point.Normal, forward) >= FacesHim && climb.PositionFreeToClimb(point))
                point.Rate(-transform.Position.DirectionTo(climb.GetCharacterPositionOnLedge(point)).Y, ref best);
        }
        return best;
    }
}
