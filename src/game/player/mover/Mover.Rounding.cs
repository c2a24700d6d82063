namespace Corbelline.Components;

/// <summary>
/// A push that meets a post, a crate or the side of a gap nearly head-on would only press him against it: he is led
/// aside round its edge instead, and into the middle of a gap that he fits through.
/// </summary>
public partial class Mover
{
    /// <summary>How far aside he is led at most: half of the widest crate and his own width.</summary>
    const float RoundingReach = 2.1f;

    const float RoundingStep = 0.1f;
    const float FloorSearch = 0.3f;

    /// <summary>
    /// Past an unseen fence at a brink lies the brink itself: the floor must reach on beyond what he may meet.
    /// </summary>
    const float FloorAhead = 1;
    const float NookCost = 0.4f;
    const float LookAhead = 0.45f;

    /// <summary>An opening must lead on past a crate's depth, or it is only a nook beside it.</summary>
    const float OpeningDepth = 2;

    /// <summary>Clear of the edge by this much, so that he does not brush round it.</summary>
    const float EdgeRoom = 0.06f;

    /// <summary>A push farther than this off head-on slides along what it meets by itself.</summary>
    static readonly float Grazing = MathF.Cos(60 * Maths.DegreesToRadians);

    /// <summary>A new push that turns farther than this from the last is a new wish, and forgets the way round.</summary>
    static readonly float SameWish = MathF.Cos(15 * Maths.DegreesToRadians);

    const float WalkableSlope = 0.64f;

    /// <summary>Led aside for this long, he is held by more than an edge: he gives up until the push changes.</summary>
    const float LongestRounding = 1.5f;

    /// <summary>A way round that has led less far than this on is a dead end: the other side is tried.</summary>
    const float Headway = 0.3f;

    Vector3 roundingHeading;
    Vector3 roundingGoal;
    Vector3 roundingFrom;
    float roundingTime;
    int roundingSide;
    bool isRounding;
    bool hasGivenUpRounding;
    int openingsSeen;

    /// <summary>The way to walk for a heading: the heading itself, or aside round what stands in it.</summary>
    Vector3 RoundAbout(Vector3 heading)
    {
        if (!Grounded || !controller.Enabled)
            return ForgetRounding(heading);
        LookAgainIfAWayOpened();
        if (Vector3.Dot(heading, roundingHeading) < SameWish)
            ForgetRounding(heading);
        if (isRounding && (roundingTime += localDeltaTime) > LongestRounding)
            (isRounding, hasGivenUpRounding) = (false, true);

        var isBlocked = IsBlockedAhead(Node.Position, heading, LookAhead, out var normal);
        var isHeadOn = isBlocked && -Vector3.Dot(normal, heading) >= Grazing;
        if (TryDetour(heading, isBlocked, isHeadOn && !isRounding && !hasGivenUpRounding, out var way))
        {
            isRounding = false;
            return way;
        }
        if (isHeadOn && !isRounding && !hasGivenUpRounding)
            BeginRounding(heading, normal);
        if (!isRounding)
            return heading;

        var aside = (roundingGoal - Node.Position).Flat;
        var across = aside - heading * Vector3.Dot(aside, heading);
        if (across.Length() < EdgeRoom)
            return StopRounding(heading);
        // Blocked, he only steps aside; once clear he walks on while he settles into the middle.
        return isBlocked ? across.Normalised : (heading + across.Normalised).Normalised;
    }

    /// <summary>What he gave up on may have been a closed gate, and the push held on still means to pass it.</summary>
    void LookAgainIfAWayOpened()
    {
        if (NavWorld.Instance.Openings == openingsSeen)
            return;
        openingsSeen = NavWorld.Instance.Openings;
        if (hasGivenUpRounding || hasNoDetour)
            (hasGivenUpRounding, roundingSide, hasNoDetour) = (false, 0, false);
    }

    void BeginRounding(Vector3 heading, Vector3 normal)
    {
        var isDeadEnd = roundingSide != 0 && Vector3.Dot(Node.Position - roundingFrom, heading) < Headway;
        if (isDeadEnd && roundingSide == int.MaxValue)
        {
            hasGivenUpRounding = true;
            return;
        }
        roundingFrom = Node.Position;
        roundingTime = 0;
        isRounding = TryFindWayRound(heading, normal, isDeadEnd ? roundingSide : 0);
        // Both sides tried: the next dead end is the last.
        if (isDeadEnd)
            roundingSide = int.MaxValue;
    }

    /// <summary>A new push, or none: what the last one met is no longer in the way.</summary>
    Vector3 ForgetRounding(Vector3 heading)
    {
        ForgetDetour();
        (isRounding, hasGivenUpRounding, roundingHeading, roundingSide) = (false, false, heading, 0);
        return heading;
    }

    Vector3 StopRounding(Vector3 heading)
    {
        isRounding = false;
        return heading;
    }

    /// <summary>The nearer side along which a straight push gets past, and where in that opening to aim.</summary>
    bool TryFindWayRound(Vector3 heading, Vector3 normal, int triedSide)
    {
        var right = Vector3.Cross(Vector3.Up, heading);
        // The face already leans one way: round it that way when both are alike.
        var leaning = Vector3.Dot(normal, right) >= 0 ? 1 : -1;
        var best = float.MaxValue;
        foreach (var side in (ReadOnlySpan<int>)[leaning, -leaning])
        {
            if (
                side == triedSide
                || !TryFindOpening(heading, right * side, out var offset, out var middle, out var isNook)
            )
                continue;
            // Of two like ways round, the one that leads into open floor rather than along a wall.
            var cost = offset + (isNook ? NookCost : 0);
            if (cost >= best - RoundingStep)
                continue;
            best = cost;
            roundingGoal = Node.Position + right * side * middle;
            roundingSide = side;
        }
        return best < float.MaxValue;
    }

    /// <summary>
    /// Steps aside until the way ahead is clear: how far that is, and where to aim in it, the middle of the opening
    /// where it closes again within reach.
    /// </summary>
    bool TryFindOpening(Vector3 heading, Vector3 aside, out float offset, out float middle, out bool isNook)
    {
        var room = RoomAside(aside);
        isNook = room < RoundingReach;
        offset = middle = 0;
        var opensAt = -1f;
        for (var step = RoundingStep; step <= room; step += RoundingStep)
        {
            var isClear = IsOpenWay(Node.Position + aside * step, heading);
            if (isClear && opensAt < 0)
                opensAt = step;
            else if (!isClear && opensAt >= 0)
            {
                (offset, middle) = (opensAt, (opensAt + step - RoundingStep) / 2);
                return true;
            }
        }
        if (opensAt < 0)
            return false;
        offset = opensAt;
        middle = room < RoundingReach ? (opensAt + room) / 2 : opensAt + EdgeRoom;
        return true;
    }

    /// <summary>Clear ahead, and floor under it: an unseen fence along a brink must not be walked round into the air.</summary>
    bool IsOpenWay(Vector3 feet, Vector3 heading) =>
        !IsBlockedAhead(feet, heading, OpeningDepth, out _)
        && HasFloor(feet)
        && HasFloor(feet + heading * (LookAhead + FloorAhead));

    bool HasFloor(Vector3 feet) =>
        Probe.Ray(feet + Vector3.Up * FloorSearch, Vector3.Down, 2 * FloorSearch + controllerStep, GroundLayers, out _);

    float RoomAside(Vector3 aside)
    {
        var (low, high) = BodyAt(Node.Position);
        return Probe.SweepCapsule(low, high, capsule.Radius, aside, RoundingReach, controller.BlockedBy, out var hit)
            ? hit.Distance - EdgeRoom
            : RoundingReach;
    }

    /// <summary>Whether something he cannot step onto stands just ahead, and which way its face looks.</summary>
    bool IsBlockedAhead(Vector3 feet, Vector3 heading, float reach, out Vector3 normal)
    {
        var (low, high) = BodyAt(feet);
        normal = default;
        if (
            !Probe.SweepCapsule(low, high, capsule.Radius, heading, reach, controller.BlockedBy, out var hit)
            || hit.Normal.Y >= WalkableSlope
        )
            return false;
        normal = hit.Normal.Flat.Normalised;
        return true;
    }

    /// <summary>His body above what he steps over.</summary>
    (Vector3 Low, Vector3 High) BodyAt(Vector3 feet)
    {
        var radius = capsule.Radius;
        var low = feet + Vector3.Up * (controllerStep + radius + 0.02f);
        var high = feet + Vector3.Up * MathF.Max(capsule.Height - radius, controllerStep + radius + 0.02f);
        return (low, high);
    }
}
