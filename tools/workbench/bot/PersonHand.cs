namespace Halvorine.Workbench;

/// <summary>
/// A thumb as a person moves it: late to see a change, never quite on the line nor pushed evenly, trembling, swinging
/// past a new direction before it settles, and lifted for a moment between one move and the next.
/// </summary>
/// <param name="isLifted">False for a newcomer, who keeps the thumb down and only turns it.</param>
public sealed class PersonHand(Random whim, bool isLifted = true)
{
    const float ReactionSeconds = 0.2f;
    const float ReactionSpread = 0.15f;
    const float AimErrorDegrees = 20;
    const float ShortestPush = 0.45f;
    const float LongestPush = 1.15f;
    const float TrembleDegrees = 6;
    const float TrembleLength = 0.08f;
    const float OvershootShare = 0.4f;
    const float LongestOvershoot = 35;
    const float OvershootSeconds = 0.2f;

    /// <summary>A turn at least this sharp, or a stop, lifts the thumb before the next push.</summary>
    const float LiftingTurn = 60;
    const float ShortestLift = 0.1f;
    const float LongestLift = 0.3f;

    /// <summary>Two wishes closer than this are one and the same move.</summary>
    const float SameMove = 10;

    readonly Queue<(double Due, Vector3 Wish)> seen = new();
    Vector3 wish;
    Vector3 move;
    float error;
    float length = 1;
    float overshoot;
    double movedAt = double.NegativeInfinity;
    double liftedUntil;

    /// <summary>What the thumb pushes on this frame, for what the player wants.</summary>
    public Vector3 Shape(Vector3 wanted, double now)
    {
        if (!IsSameMove(wanted, wish))
        {
            seen.Enqueue((now + ReactionSeconds + whim.NextSingle() * ReactionSpread, wanted));
            wish = wanted;
        }
        while (seen.TryPeek(out var next) && next.Due <= now)
            Begin(seen.Dequeue().Wish, now);
        if (move == Vector3.Zero || now < liftedUntil)
            return Vector3.Zero;

        var settling = 1 - Math.Clamp((float)((now - movedAt) / OvershootSeconds), 0, 1);
        var tremble = Between(-TrembleDegrees, TrembleDegrees);
        var angle = error + overshoot * settling + tremble;
        var reach = length + Between(-TrembleLength, TrembleLength);
        return Rotations.FromYaw(angle) * move.Flat.Normalised * reach;
    }

    void Begin(Vector3 next, double now)
    {
        var turn = move == Vector3.Zero || next == Vector3.Zero ? 180 : Degrees(move, next);
        if (isLifted && turn >= LiftingTurn)
            liftedUntil = now + Between(ShortestLift, LongestLift);
        overshoot =
            move == Vector3.Zero || next == Vector3.Zero
                ? 0
                : Math.Clamp(SignedDegrees(move, next) * OvershootShare, -LongestOvershoot, LongestOvershoot);
        (move, movedAt) = (next, now);
        error = Between(-AimErrorDegrees, AimErrorDegrees);
        length = Between(ShortestPush, LongestPush);
    }

    static bool IsSameMove(Vector3 a, Vector3 b) =>
        a == b || (a != Vector3.Zero && b != Vector3.Zero && Degrees(a, b) < SameMove);

    static float Degrees(Vector3 a, Vector3 b) => MathF.Abs(SignedDegrees(a, b));

    static float SignedDegrees(Vector3 from, Vector3 to) => Maths.AngleBetween(from.Yaw, to.Yaw);

    float Between(float low, float high) => low + whim.NextSingle() * (high - low);
}
