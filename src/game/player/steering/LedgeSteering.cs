namespace Halvorine.Player;

/// <summary>
/// Reads a held stick on a ledge as one move after another: towards the wall climbs, sideways moves along it, away
/// drops to a lower ledge. Letting go of the ledge, or leaping off it, takes a push that began while he rested there.
/// A corner turns him, so a held stick keeps the meaning that it had until it is released or turned well away.
/// </summary>
sealed class LedgeSteering(ClimbAbility climb, CSPlayerController input)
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

    /// <summary>How long a push must stay on one side before it may take him off the ledge: a thumb swings past.</summary>
    const float DeliberateSeconds = 0.2f;

    Vector2 heldWay;
    float heldYaw;
    bool isHeld;

    /// <summary>The push began while he rested on the ledge he holds now.</summary>
    bool isFresh;

    /// <summary>The push has asked for a move that did not come, and will not ask again.</summary>
    bool isSpent;
    bool hasRequested;

    /// <summary>Towards the wall 1, along it 0, away -1; and for how long, at rest.</summary>
    int side;
    float sideSeconds;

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
        if (!climb.IsAbilityRunning || climb.IsOnRide || stick.Length() < Centre)
        {
            (isHeld, side) = (false, 0);
            return;
        }
        Hold(stick);
        isFresh &= climb.IsResting;

        var meant = Turned(climb.ToLocal(stick), Yaw - heldYaw);
        Settle(meant);
        if (side == 0)
            meant = new Vector2(meant.X, meant.Y * Lean).Normalised;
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
        (heldWay, heldYaw, isHeld) = (way, Yaw, true);
        (isFresh, isSpent) = (climb.IsResting, false);
    }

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
            // It would take him off the ledge.
            isSpent = !isFresh;
            if (isSpent || sideSeconds < DeliberateSeconds)
                return;
        }
        if (side == -1)
            input.OnDrop(true);
        else
            input.OnJump(true);
        hasRequested = true;
    }
}
