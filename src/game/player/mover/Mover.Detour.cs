namespace Corbelline.Components;

/// <summary>
/// Held where no way round lies a step aside (a crate in a nook, a narrow way out off to one side, the tip of a
/// floor that narrows), he is led over the walkable surface to where the push means to go, if a short way leads
/// there. A push at a wall with nothing beyond it still holds him where he meets it.
/// </summary>
public partial class Mover
{
    /// <summary>Standing this long against something while the stick pushes on, he is held.</summary>
    const float HeldTime = 0.3f;

    /// <summary>Less than this from where he stood is no way made.</summary>
    const float HeldReach = 0.15f;

    /// <summary>A way longer than the straight one by more than this is not what a push means.</summary>
    const float LongestDetour = 4.5f;

    /// <summary>Cells searched at most: a short way is found well within it, a way that is not there costs little.</summary>
    const int DetourBudget = 700;

    const float CornerReached = 0.25f;
    const float GoalOnSurface = 0.3f;
    const float GoalShortfall = 0.1f;
    const float GoalRise = 0.5f;

    /// <summary>Moved this far from where no way was found, he may be held by something else.</summary>
    const float NewPlace = 1;

    /// <summary>How far beyond what holds him a push means to go, farthest first: beyond whatever holds him.</summary>
    static readonly float[] DetourReaches = [3.6f, 3.1f, 2.6f, 2.1f, 1.6f];

    /// <summary>And how far to either side of it, where he meets a way out or a gap off his line.</summary>
    static readonly float[] DetourAsides = [0, -0.8f, 0.8f, -1.6f, 1.6f, -2.4f, 2.4f];

    readonly List<Vector3> detour = new(16);
    readonly List<Vector3> trial = new(16);
    int detourCorner;
    bool isDetouring;
    Vector3 heldFrom;
    float heldTime;
    Vector3 noDetourAt;
    bool hasNoDetour;

    /// <summary>The way to the next corner of the way past, if he is on one or has just been held.</summary>
    /// <param name="isMet">The push has just met something head-on: the way past over the surface is better than a
    /// step aside, which may lead into a nook.</param>
    bool TryDetour(Vector3 heading, bool isBlocked, bool isMet, out Vector3 way)
    {
        way = heading;
        if (Node.Position.DistanceTo(heldFrom) > HeldReach)
            (heldFrom, heldTime) = (Node.Position, 0);
        else
            heldTime += localDeltaTime;
        if (hasNoDetour && Node.Position.DistanceTo(noDetourAt) > NewPlace)
            hasNoDetour = false;

        // Held again on the way, he looks for it afresh from where he stands.
        var isHeld = heldTime >= HeldTime && (isBlocked || isDetouring);
        if ((isHeld || isMet && !isDetouring) && !hasNoDetour)
        {
            heldTime = 0;
            isDetouring = TryFindDetour(heading);
            if (!isDetouring)
                (hasNoDetour, noDetourAt) = (true, Node.Position);
        }
        if (!isDetouring)
            return false;

        while (detourCorner < detour.Count && (detour[detourCorner] - Node.Position).Flat.Length() < CornerReached)
            detourCorner++;
        if (detourCorner == detour.Count)
            return isDetouring = false;
        way = (detour[detourCorner] - Node.Position).Flat.Normalised;
        return true;
    }

    /// <summary>The shortest way to the farthest place ahead that a short way reaches.</summary>
    bool TryFindDetour(Vector3 heading)
    {
        var right = Vector3.Cross(Vector3.Up, heading);
        foreach (var reach in DetourReaches)
        {
            var shortest = LongestDetour;
            foreach (var aside in DetourAsides)
            {
                var aim = Node.Position + heading * reach + right * aside;
                if (!IsWalkableGoal(aim, heading, out var goal))
                    continue;
                if (!NavWorld.Instance.FindPath(Node.Position, goal, DetourBudget, trial))
                    continue;
                var excess = Length(trial) - MathF.Sqrt(reach * reach + aside * aside);
                if (excess >= shortest)
                    continue;
                shortest = excess;
                detour.Clear();
                detour.AddRange(trial);
            }
            if (shortest < LongestDetour)
            {
                detourCorner = 0;
                return true;
            }
        }
        return false;
    }

    /// <summary>Floor at the place, at his own height; snapped back towards him, it is short of what the push means.</summary>
    bool IsWalkableGoal(Vector3 aim, Vector3 heading, out Vector3 goal) =>
        NavWorld.Instance.TrySnap(aim, 2 * GoalOnSurface, out goal)
        && (goal - aim).Flat.Length() < GoalOnSurface
        && Vector3.Dot(aim - goal, heading) < GoalShortfall
        && MathF.Abs(goal.Y - Node.Position.Y) < GoalRise;

    float Length(List<Vector3> way)
    {
        var (length, from) = (0f, Node.Position);
        foreach (var corner in way)
            (length, from) = (length + (corner - from).Flat.Length(), corner);
        return length;
    }

    void ForgetDetour() => (isDetouring, hasNoDetour, heldTime, heldFrom) = (false, false, 0, Node.Position);
}
