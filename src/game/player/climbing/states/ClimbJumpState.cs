/*
 * Carries out a jump request: hop if the search finds a ledge, else leap off if stick and ledge
 * permit, else go back to rest. WouldLeapOff and Finds run the same search without moving him.
 * While a hop is under way, ClimbUp and Jump are ignored; once it is over, either can follow
 * without a return to rest.
 */
namespace Corbelline.Climbing;

/// <summary>Hops to the best ledge in the stick's direction, or leaps off sideways where the ledge allows it.</summary>
sealed partial class ClimbJumpState(ClimbStateContext machine) : ClimbStateBase(machine)
{
    const string SideLeapState = "Climb.Hop Side";
    const float HorizontalHopDuration = 0.5f;
    const float HopUpDuration = 0.25f;
    const float HopDropDuration = 0.25f;
    const float MostlySideways = 0.3f;
    const float HandZOffset = 0.4f;
    const float LeapTilt = 0.4f;
    const float LeapAirborne = 0.4f;
    const float LeapSpeed = 6;
    const float LeapRise = 4;

    /// <summary>
    /// CanLeap comes first because it is cheap and spares the search when it fails.
    /// </summary>
    public bool WouldLeapOff => CanLeap && FoundBestLedge(climb._localCoordMove) is null;

    /// <summary>The ledge that a stick held this way, as he sees it, would hop to.</summary>
    public ClimbablePoint? Finds(Vector2 stick) => FoundBestLedge(stick);

    bool CanLeap =>
        MathF.Abs(climb._localCoordMove.X) > LeapTilt
        && climb.CurrentLedge?.Collider.Node.Find<Ledge>() is { CanFreelyJump: true };

    public override void EnterState()
    {
        if (FoundBestLedge(climb._localCoordMove) is { } ledge)
            Hop(ledge);
        else if (CanLeap)
            Leap(MathF.Sign(climb._localCoordMove.X));
        else
            Rest();
    }

    public override void ClimbUp()
    {
        if (!IsMoving)
            context.SetState(context.ClimbUp);
    }

    public override void Jump()
    {
        // Searches again within the same state. SetState is not involved, so ExitState does not
        // run between two chained hops.
        if (!IsMoving)
            EnterState();
    }

    public override void ExitState() => context.ik.ReleaseHands();

    void Hop(ClimbablePoint ledge)
    {
        // A unit direction in his own space, so the thresholds compare proportions and not
        // distances. One right and two up gives X = 0.45, a hop right; one right and four up gives
        // 0.24, a hop up.
        var way = transform.DirectionToLocal(transform.Position.DirectionTo(climb.GetCharacterPositionOnLedge(ledge)));
        var (state, seconds) = way switch
        {
            { X: > MostlySideways } => ("Climb.Hop Right", HorizontalHopDuration),
            { X: < -MostlySideways } => ("Climb.Hop Left", HorizontalHopDuration),
            { Y: > 0 } => ("Climb.Hop Up", HopUpDuration),
            _ => ("Climb.Hop Drop", HopDropDuration),
        };
        MoveTo(ledge, state, seconds);

        // One hand leads every hop but the one straight up.
        var reach = ledge.Edge + ledge.Normal * HandZOffset;
        if (way.X > MostlySideways)
            context.ik.SetRightHandJumpEffector(reach);
        else if (way.X < -MostlySideways || way.Y <= 0)
            context.ik.SetLeftHandJumpEffector(reach);
        context.ik.ReleaseHandsDuring(seconds);
    }

    /// <summary>
    /// The side is 1 or -1 and cannot be 0, because CanLeap demands a tilt above 0.4. A leap to the
    /// left plays the same animation with "Mirror" set.
    /// </summary>
    void Leap(int side)
    {
        Play(SideLeapState);
        context.animator.Set("Mirror", side < 0 ? 1 : 0);
        climb.FinishAfterAnimation(SideLeapState, LeapAirborne);
        climb.DisableTransformUpdate();
        climb.BlockCurrentLedge();
        climb.SetVelocity(transform.Right * side * LeapSpeed + Vector3.Up * LeapRise);
    }
}
