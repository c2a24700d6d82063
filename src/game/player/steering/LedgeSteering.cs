namespace Halvorine.Player;

/// <summary>
/// Reads the stick as one move at a time while the soldier rests on a ledge: towards the wall or sideways jumps, away
/// drops. The stick must come back to its centre between moves, at any time during the last one.
/// </summary>
sealed class LedgeSteering(ClimbAbility climb, CSPlayerController input)
{
    const float Centre = 0.2f;

    /// <summary>The part of the stick's direction that must point to or from the wall.</summary>
    const float Squarely = 0.7f;

    bool wasCentred;
    bool wasResting;
    bool hasRequested;

    public void Step()
    {
        // Left standing for its usual tenth of a second, a request that finds no ledge would be tried every frame.
        if (hasRequested)
            input.ResetActions();
        hasRequested = false;

        // Only a centring after the last move began counts, but one during the move is kept for when it ends. A corner
        // turns him, so a stick held through it must not ask for anything on the far side.
        var isResting = climb.IsResting && !climb.IsOnRide;
        if (!climb.IsAbilityRunning || climb.IsOnRide || (wasResting && !isResting))
            wasCentred = false;
        else if (input.Move.Length() < Centre)
            wasCentred = true;
        else if (wasCentred && isResting && Request(climb._localCoordMove))
            (wasCentred, hasRequested) = (false, true);
        wasResting = isResting;
    }

    bool Request(Vector2 stick)
    {
        if (stick.Y > Squarely || (MathF.Abs(stick.Y) <= Squarely && climb.HasTriedCorners))
            input.OnJump(true);
        else if (stick.Y < -Squarely)
            input.OnDrop(true);
        else
            return false;
        return true;
    }
}
