/*
 * Finds the ledge that a hop would go to. FoundBestLedge sends rows of capsule sweeps forward, and
 * also back or sideways if the stick asks for it. Wall hits with a level top go to Consider, which
 * filters them and rates the rest into the shared field best. That field is cleared at the start
 * of a search, so a search leaves nothing behind that the next one depends on.
 */
namespace Corbelline.Climbing;

partial class ClimbJumpState
{
    const int Iterations = 10;
    const float MaxForwardDistance = 1;
    const float CapsuleCastRadius = 0.25f;

    /// <summary>How far the probes reach above and below the hands.</summary>
    const float MaxHeight = 1.7f;
    const float MaxJumpDistance = 2.25f;
    const float MaxJumpBackDistance = 5;
    const float MaxHangHeightJump = 0.5f;
    const float ShortestBracedHop = 0.2f;
    const float ShortestFreeHop = 0.5f;
    const float LevelTop = 0.4f;
    const float AlongTheStick = 0.3f;
    const float PullingBack = -0.85f;
    const float LeaningSideways = 0.1f;
    const float BodyRadius = 0.2f;
    const float BodyTop = 1.6f;

    ClimbablePoint? best;

    /// <summary>The furthest ledge that lies well along the stick's direction.</summary>
    ClimbablePoint? FoundBestLedge(Vector2 stick)
    {
        best = null;
        var reach = context.HangsFree ? MaxJumpDistance / 2 : MaxJumpDistance;
        // The direction keeps the stick's length, so a weak push lowers the alignment: a tilt of
        // 0.25 cannot reach the 0.3 that Consider asks for.
        var wanted = new Search(transform.Right * stick.X + Vector3.Up * stick.Y, reach);

        // The backward search adds candidates and replaces none. It runs first, so its find wins a
        // tie.
        if (stick.Y < PullingBack && !context.HangsFree)
            CastLedgesBack();
        CastLedgesForward(wanted);
        if (MathF.Abs(stick.X) >= LeaningSideways)
            CastLedgesHorizontal(transform.Right * MathF.Sign(stick.X), wanted);
        return best;
    }

    void CastLedgesBack()
    {
        var back = -transform.Forward;
        CastRow(
            -back * CapsuleCastRadius,
            back,
            2 * MaxJumpBackDistance,
            new Search(back, MaxJumpBackDistance, IsBehind: true)
        );
    }

    void CastLedgesForward(Search search) =>
        CastRow(-transform.Forward * MaxForwardDistance, transform.Forward, 2 * MaxForwardDistance, search);

    /// <summary>
    /// Starts one capsule radius to the other side of the hands, since hits that a sweep begins
    /// inside are left out.
    /// </summary>
    void CastLedgesHorizontal(Vector3 side, Search search) =>
        CastLedgesOnDirection(climb.Hands - side * CapsuleCastRadius, side, MaxJumpDistance, search);

    void CastRow(Vector3 offset, Vector3 direction, float range, Search search)
    {
        for (var i = 0; i < Iterations; i++)
        {
            // Offsets run from -2.25 at i = 0 in steps of 0.45, with i = 5 level with the hands.
            // The 2f keeps the division from truncating to whole numbers.
            var across = transform.Right * MaxJumpDistance * (2f * i / Iterations - 1);
            CastLedgesOnDirection(climb.Hands + offset + across, direction, range, search);
        }
    }

    void CastLedgesOnDirection(Vector3 centre, Vector3 direction, float range, Search search)
    {
        // Taking the radius off makes the capsule end exactly 1.7 above and below its centre.
        const float Spread = MaxHeight - CapsuleCastRadius;
        foreach (var wall in climb.Probes.Walls(centre, Spread, CapsuleCastRadius, direction, range))
        {
            if (
                climb.Probes.TopOf(wall, centre.Y + Spread, ClimbAbility.SphereCastRadius, 2 * MaxHeight, LevelTop) is
                { } found
            )
                Consider(found.Snapped(wall.Normal), search);
        }
    }

    void Consider(ClimbablePoint point, Search search)
    {
        var facing = Vector3.Dot(point.Normal, transform.Forward);
        if (
            (search.IsBehind ? MathF.Abs(facing) : facing) > ClimbAbility.FacingAway
            || !climb.PositionFreeToClimb(point)
        )
            return;

        // Measured between body positions, not from hands to edge, so it is the path the body will
        // travel.
        var hop = climb.GetCharacterPositionOnLedge(point) - transform.Position;
        var alignment = Vector3.Dot(search.Direction, hop.Normalised);
        if (!IsWithinReach(hop, search.Reach) || alignment < AlongTheStick || IsObstructed(hop))
            return;
        var bonus = search.IsBehind ? MathF.Abs(climb.Hands.Y - point.Edge.Y) : 0;
        // Length counts as well as direction: a straight hop of 2 rates 3 and beats a straight hop
        // of 1, which rates 2. A hop of 2 with alignment 0.6 rates only 1.8 and loses to both.
        point.Rate(alignment * (1 + hop.Length()) + bonus, ref best);
    }

    /// <summary>
    /// The lower bounds drop the place where he already hangs. Hanging free, he can hop 0.5 to
    /// 1.125 far and at most 0.5 up or down.
    /// </summary>
    bool IsWithinReach(Vector3 hop, float reach) =>
        hop.Length() <= reach
        && (
            context.HangsFree
                ? hop.Length() >= ShortestFreeHop && MathF.Abs(hop.Y) <= MaxHangHeightJump
                : hop.Length() >= ShortestBracedHop
        );

    /// <summary>
    /// Sweeps a body-sized capsule, from the feet to 1.8 above them, along the whole hop. Consider
    /// checks the reach first, so the hop has a length and a direction by then.
    /// </summary>
    bool IsObstructed(Vector3 hop)
    {
        var feet = transform.Position;
        return Probe.SweepCapsule(
            feet + Vector3.Up * BodyRadius,
            feet + Vector3.Up * BodyTop,
            BodyRadius,
            hop.Normalised,
            hop.Length(),
            climb.ObstacleMask,
            out _
        );
    }

    readonly record struct Search(Vector3 Direction, float Reach, bool IsBehind = false);
}
