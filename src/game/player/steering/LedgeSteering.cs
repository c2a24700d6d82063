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

    /// <summary>A stick turned further than this from where it was when it took its meaning is a new push.</summary>
    const float TurnedAway = 50;

    const float Agrees = 0.95f;

    Vector2 heldWay;
    float heldYaw;
    bool isHeld;

    /// <summary>The push began while he rested on the ledge he holds now.</summary>
    bool isFresh;

    /// <summary>The push has asked for a move that did not come, and will not ask again.</summary>
    bool isSpent;
    bool hasRequested;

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

        if (!climb.IsAbilityRunning || climb.IsOnRide || input.Move.Length() < Centre)
        {
            isHeld = false;
            return;
        }
        Hold(input.Move);
        isFresh &= climb.IsResting;
        var turned = Rotations.FromYaw(Yaw - heldYaw) * new Vector3(input.Move.X, 0, input.Move.Y);
        input.Move = new Vector2(turned.X, turned.Z);
        // The climb reads last frame's direction, so a request waits until that agrees with the stick.
        if (climb.IsResting && !isSpent && Vector2.Dot(climb.ToLocal(input.Move), climb._localCoordMove) > Agrees)
            Request(climb._localCoordMove);
    }

    void Hold(Vector2 stick)
    {
        var way = Vector2.Normalize(stick);
        if (isHeld && Vector2.Dot(way, heldWay) >= MathF.Cos(float.DegreesToRadians(TurnedAway)))
            return;
        (heldWay, heldYaw, isHeld) = (way, Yaw, true);
        (isFresh, isSpent) = (climb.IsResting, false);
    }

    void Request(Vector2 stick)
    {
        var (isAway, isSideways) = (stick.Y < -Squarely, MathF.Abs(stick.Y) <= Squarely);
        if (isSideways && !climb.HasTriedCorners)
            return;
        if (!isFresh && (isAway ? !climb.HasLedgeBelow : isSideways && climb.WouldLeapOff))
        {
            isSpent = true;
            return;
        }
        if (isAway)
            input.OnDrop(true);
        else
            input.OnJump(true);
        hasRequested = true;
    }
}
