namespace Halvorine.Player;

/// <summary>
/// Reads a held stick on a ledge as one move after another: towards the wall climbs, sideways moves along it, away
/// drops to a lower ledge. Letting go of the ledge, or leaping off it, takes a push that began while he rested there,
/// or one kept down the screen there for a while.
/// A corner turns him, so a held stick keeps the meaning that it had until it is released or turned well away.
/// Where that meaning leads nowhere, a push means the move that ends most nearly where it points on the screen. A push
/// that lowered him over an edge means to go down: it never takes him back up over that edge, and where it leads
/// nowhere it takes the ledge below. Where nothing at all lies the way that it points, a push down the screen brings
/// him down: to the ledge below, or else to the floor, if he lands there unhurt and can go on.
/// </summary>
sealed class LedgeSteering(ClimbAbility climb, DropToClimb lowering, CSPlayerController input)
{
    const float Centre = 0.2f;

    /// <summary>The part of the stick's direction that must point to or from the wall.</summary>
    const float Squarely = 0.7f;

    /// <summary>How far back across that line a push must come before it means something else: a thumb trembles.</summary>
    const float Settled = 0.15f;

    /// <summary>A sideways push's lean is read as up or down by the hop; a thumb leans more than it means to.</summary>
    const float Lean = 0.5f;

    /// <summary>A stick turned further than this from where it was when it took its meaning is a new push.</summary>
    const float TurnedAway = 50;

    const float Agrees = 0.95f;

    /// <summary>Another move is taken for a push only if it ends within about 80 degrees of it on the screen.</summary>
    const float LeastAlong = 0.17f;

    const float Drifted = 15;
    const float RetrySeconds = 0.5f;

    /// <summary>A move whose end lies more than about 135 degrees from the stick on the screen goes back the way he came.</summary>
    const float Backwards = -0.7f;

    /// <summary>Up, right, down and left as he sees it on the ledge.</summary>
    static readonly Vector2[] Ways = [Vector2.UnitY, Vector2.UnitX, Down, -Vector2.UnitX];

    static Vector2 Down => -Vector2.UnitY;

    /// <summary>How long a push must stay on one side before it may take him off the ledge: a thumb swings past.</summary>
    const float DeliberateSeconds = 0.2f;

    /// <summary>
    /// A thumb lifted for less than this and put back about the same way goes on with the push it lifted: a person
    /// taps. Otherwise, on a pier's top, a tap up the screen led him over the side, and the next back up onto it.
    /// </summary>
    const float TappedSeconds = 1;

    /// <summary>A way up that ends this near where the push left the floor ends on that floor.</summary>
    const float SameFloor = 0.5f;
    const float NearFloor = 3;

    Vector2 heldWay;
    float heldYaw;
    bool isHeld;

    /// <summary>The push began while he rested on the ledge he holds now.</summary>
    bool isFresh;

    /// <summary>The push has asked for a move that did not come, and will not ask again.</summary>
    bool isSpent;
    bool hasRequested;

    /// <summary>The push has been read on the ledge that he rests on, and what it means there.</summary>
    bool hasRead;

    /// <summary>The hold that he rests on with this push, and the one before; it does not take him back there.</summary>
    Collider? restingOn;
    Collider? cameFrom;

    /// <summary>The push lowered him onto the hold that he hangs from, and has not been let go since.</summary>
    bool isLowered;
    Collider? loweredOnto;
    float spentSeconds;
    Vector2 readWay;
    Vector2? reading;

    /// <summary>Towards the wall 1, along it 0, away -1; and for how long, at rest.</summary>
    int side;
    float sideSeconds;

    /// <summary>How long, at rest, a push that points elsewhere has been read as going down: its own side changes under it.</summary>
    float readDownSeconds;

    /// <summary>Where he stood when the push lowered him over an edge: it takes him back up onto no floor there.</summary>
    Vector3? leftFloor;

    /// <summary>What the last push had learnt where it was let go, and how long ago.</summary>
    (
        Vector2 Way,
        bool IsLowered,
        Collider? LoweredOnto,
        Collider? CameFrom,
        Collider? RestingOn,
        Vector3? LeftFloor
    )? lifted;
    float liftedSeconds;
    Vector2 pushedWay;
    bool isPushed;

    static float Yaw => MainPlayer.Instance.Node.Rotation.Yaw;

    public void Step()
    {
        // Left standing for its usual tenth of a second, a request would be answered again on landing.
        if (hasRequested)
        {
            input.ResetActions();
            isSpent |= climb.IsResting;
        }
        hasRequested = false;

        var stick = input.Move;
        if (stick.Length() < Centre)
            Lift();
        else
            (pushedWay, isPushed) = (stick.Normalised, true);
        if (!climb.IsAbilityRunning || climb.IsOnRide || stick.Length() < Centre)
        {
            (isHeld, side, hasRead) = (false, 0, false);
            // Between lowering himself and taking the hold there may be a frame of neither.
            var wasLowered = isLowered;
            var isStillLowered = lowering.IsAbilityRunning || isLowered && loweredOnto is null;
            (isLowered, loweredOnto) = (isStillLowered && stick.Length() >= Centre, null);
            if (isLowered && !wasLowered)
                leftFloor = climb.Node.Position;
            return;
        }
        Hold(stick);
        KeepLowered();
        isFresh &= climb.IsResting;
        // A thumb that has drifted since the push was read there may now mean something else.
        if (hasRead && Vector2.Dot(stick.Normalised, readWay) < MathF.Cos(float.DegreesToRadians(Drifted)))
            (hasRead, isSpent) = (false, false);

        // Kept pushing back the way he came, a player means it.
        spentSeconds = isSpent && climb.IsResting ? spentSeconds + TimeManager.UnscaledDeltaTime : 0;
        if (spentSeconds > RetrySeconds)
            (hasRead, isSpent, cameFrom, leftFloor) = (false, false, null, null);
        hasRead &= climb.IsResting;

        var meant = Turned(climb.ToLocal(stick), Yaw - heldYaw);
        Settle(meant);
        if (side == 0)
            meant = new Vector2(meant.X, meant.Y * Lean).Normalised;
        if (climb.IsResting && climb.CurrentLedge?.Collider is { } hold && hold != restingOn)
            (cameFrom, restingOn) = (restingOn, hold);
        if (climb.IsResting && !isSpent && !hasRead)
            (reading, hasRead, readWay) = (Reading(meant, stick), true, stick.Normalised);
        var ownSide = side;
        if (reading is { } other)
            (meant, side) = (other, SideOf(other));
        var isReadDown = climb.IsResting && side == -1 && ownSide != -1;
        readDownSeconds = isReadDown ? readDownSeconds + TimeManager.UnscaledDeltaTime : 0;
        input.Move = climb.FromLocal(meant).Normalised * stick.Length();

        // The climb reads last frame's direction, so a request waits until that agrees with the stick.
        if (climb.IsResting && !isSpent && Vector2.Dot(meant, climb._localCoordMove) > Agrees)
            Request();
    }

    static Vector2 Turned(Vector2 way, float degrees)
    {
        var turned = Rotations.FromYaw(degrees) * new Vector3(way.X, 0, way.Y);
        return new Vector2(turned.X, turned.Z);
    }

    void Hold(Vector2 stick)
    {
        var way = stick.Normalised;
        if (isHeld && Vector2.Dot(way, heldWay) >= MathF.Cos(float.DegreesToRadians(TurnedAway)))
            return;
        isLowered &= !isHeld;
        (heldWay, heldYaw, isHeld, hasRead) = (way, Yaw, true, false);
        (cameFrom, restingOn) = (null, null);
        (isFresh, isSpent) = (climb.IsResting, false);
        // The push that lowered him began on the floor, before he held anything.
        leftFloor = isLowered ? leftFloor : null;
        if (lifted is { } last && Vector2.Dot(way, last.Way) >= MathF.Cos(float.DegreesToRadians(TurnedAway)))
            (isLowered, loweredOnto, cameFrom, restingOn, leftFloor) = (
                last.IsLowered,
                last.LoweredOnto,
                last.CameFrom,
                last.RestingOn,
                last.LeftFloor
            );
        lifted = null;
    }

    /// <summary>Keeps, for a tap's time, what the push that is let go had learnt.</summary>
    void Lift()
    {
        // Only on a ledge or on the way down onto one: off them the climb lets the stick go itself as it ends.
        if (isPushed && (climb.IsAbilityRunning || lowering.IsAbilityRunning))
        {
            var isStillLowered = isLowered || lowering.IsAbilityRunning;
            (lifted, liftedSeconds) = ((pushedWay, isStillLowered, loweredOnto, cameFrom, restingOn, leftFloor), 0);
        }
        else if (lifted is not null && (liftedSeconds += TimeManager.UnscaledDeltaTime) > TappedSeconds)
            lifted = null;
        isPushed = false;
    }

    /// <summary>
    /// What a push means where he rests: its own meaning where that leads on, otherwise the move, if any, whose end
    /// lies most nearly the way that the stick points on the screen. Zero stands for no move at all, and nothing for
    /// letting go.
    /// </summary>
    Vector2? Reading(Vector2 meant, Vector2 stick)
    {
        // Held as it was read, the push asks for the very move that was found for it; a meaning kept from the last
        // ledge must not take him back against the stick.
        var there = WhereLeads(meant);
        if (there is { } end && climb.OnScreenAlong(stick, end) > Backwards)
            return meant;
        if (isLowered && WhereLeads(Down) is not null)
            return Down;
        var (best, bestAlong) = ((Vector2?)null, LeastAlong);
        foreach (var way in Ways)
        {
            if (WhereLeads(way) is { } other && climb.OnScreenAlong(stick, other) is var along && along > bestAlong)
                (best, bestAlong) = (way, along);
        }
        if (best is not null)
            return best;
        if (IsComingDown(meant, stick))
            return Down;
        return there is null ? null : Vector2.Zero;
    }

    /// <summary>
    /// Held down the screen where no move lies that way, a push means to come down, as the last choice: to the ledge
    /// below, or else letting go, but only onto a floor where he can go on. A push away from the wall already lets go.
    /// </summary>
    bool IsComingDown(Vector2 meant, Vector2 stick) =>
        SideOf(meant) != -1
        && stick.Normalised.Y < -Squarely
        && (WhereLeads(Down) is not null || !climb.HasLedgeBelow && climb.LandsSafely);

    /// <summary>
    /// Where a move leads, unless it is back onto the hold that the same push took him from or lowered him onto, or up
    /// onto the floor that it left.
    /// </summary>
    Vector3? WhereLeads(Vector2 way) =>
        climb.WhereLeads(way) is { } move
        && (
            move.Hold is null ? !isLowered && !IsFloorLeft(move.End) : move.Hold != cameFrom && move.Hold != loweredOnto
        )
            ? move.End
            : null;

    /// <summary>Two holds down, a way up may still end on the floor that the push lowered him from.</summary>
    bool IsFloorLeft(Vector3 end) =>
        leftFloor is { } floor && MathF.Abs(end.Y - floor.Y) < SameFloor && (end - floor).Flat.Length() < NearFloor;

    /// <summary>Lowered onto a hold, the push keeps that meaning there, and only there.</summary>
    void KeepLowered()
    {
        if (!isLowered || climb.CurrentLedge?.Collider is not { } hold)
            return;
        loweredOnto ??= hold;
        isLowered = hold == loweredOnto;
    }

    static int SideOf(Vector2 way) =>
        way.Y > Squarely ? 1
        : way.Y < -Squarely ? -1
        : 0;

    void Settle(Vector2 meant)
    {
        var now =
            meant.Y > Squarely - (side == 1 ? Settled : 0) ? 1
            : meant.Y < -Squarely + (side == -1 ? Settled : 0) ? -1
            : 0;
        sideSeconds = climb.IsResting && now == side ? sideSeconds + TimeManager.UnscaledDeltaTime : 0;
        side = now;
    }

    void Request()
    {
        if (side == 0 && !climb.HasTriedCorners)
            return;
        if (side == -1 ? !climb.HasLedgeBelow : side == 0 && climb.WouldLeapOff)
        {
            // It would take him off the ledge. Kept down the screen, a push that brought him here means it too.
            isSpent = !isFresh && readDownSeconds < RetrySeconds;
            if (isSpent || MathF.Max(sideSeconds, readDownSeconds) < DeliberateSeconds)
                return;
        }
        if (side == -1)
            input.OnDrop(true);
        else
            input.OnJump(true);
        hasRequested = true;
    }
}
