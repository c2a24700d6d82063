namespace Halvorine.Player;

/// <summary>
/// Reads the stick as one move at a time while the soldier rests on a ledge: towards the wall or sideways jumps, away
/// drops. After every move the stick must come back to its centre.
/// </summary>
sealed class LedgeSteering(ClimbAbility climb, CSPlayerController input)
{
    const float Centre = 0.2f;

    /// <summary>The part of the stick's direction that must point to or from the wall.</summary>
    const float Squarely = 0.7f;

    bool wasCentred;
    bool hasRequested;

    public void Step()
    {
        // Left standing for its usual tenth of a second, a request that finds no ledge would be tried every frame.
        if (hasRequested)
            input.ResetActions();
        hasRequested = false;

        if (!climb.IsResting || climb.IsOnRide)
            wasCentred = false;
        else if (input.Move.Length() < Centre)
            wasCentred = true;
        else if (wasCentred && Request(climb._localCoordMove))
            (wasCentred, hasRequested) = (false, true);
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
