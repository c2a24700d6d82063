namespace Halvorine.Workbench;

/// <summary>Finds the way on foot, and along the route of the level.</summary>
/// <param name="isStraight">Straight at each goal, as a newcomer makes for it, rather than along a path.</param>
sealed class Navigator(bool isStraight = false)
{
    const float Arrived = 0.8f;
    const float CornerCut = 0.45f;
    const float SameFloor = 1.2f;

    readonly List<Vector3> corners = [];
    readonly IReadOnlyList<Waypoint> route = LevelRoute.Current!.Waypoints;
    int next;

    public static Vector3 Here => MainPlayer.Instance.PlayerPos;

    public Waypoint Next => route[next];

    static int Section => SessionData.data.CurrentLvlPart;

    static bool IsSectionClear => SessionData.data.CurrentEnemyDown >= SessionData.data.CurrentMaxEnemies;

    /// <summary>Whether there is floor to walk on for a stretch in this direction.</summary>
    public static bool IsOpen(Vector3 direction, float distance)
    {
        var there = Here + direction * distance;
        return NavWorld.Instance.TrySnap(there, 0.6f, out var floor)
            && (floor - there).Flat.Length() < 0.2f
            && !Probe.Blocked(
                Here + Vector3.Up * 0.6f,
                there + Vector3.Up * 0.6f,
                LayerSet.Of(Layers.Building, Layers.Cover, Layers.Fence)
            );
    }

    /// <summary>The direction to walk in for a goal, if it can be reached on foot.</summary>
    public Vector3? Towards(Vector3 goal)
    {
        if (isStraight && MathF.Abs(goal.Y - Here.Y) < SameFloor)
            return (goal - Here).Flat.Normalised;
        if (!NavWorld.Instance.FindPath(Here, goal, corners))
            return isStraight ? (goal - Here).Flat.Normalised : null;
        if (isStraight)
            return (FootOfClimb(goal) - Here).Flat.Normalised;
        foreach (var corner in corners)
            if ((corner - Here).Flat.Length() > CornerCut)
                return (corner - Here).Flat.Normalised;
        return (goal - Here).Flat.Normalised;
    }

    /// <summary>
    /// Where a goal on another floor is seen to be reached from: the last turn of the path on his own floor
    /// before it climbs, so he makes for the stairs or the ramp and not for a point beyond a wall.
    /// </summary>
    Vector3 FootOfClimb(Vector3 goal)
    {
        var foot = goal;
        foreach (var corner in corners)
        {
            if ((corner - Here).Flat.Length() <= CornerCut)
                continue;
            if (MathF.Abs(corner.Y - Here.Y) >= SameFloor)
                return foot == goal ? corner : foot;
            foot = corner;
        }
        return foot;
    }

    /// <summary>Moves on past the waypoints that are reached, and answers the way to the next; zero to wait.</summary>
    public Vector3 AlongRoute(bool mayLeave)
    {
        while (next < route.Count - 1 && IsBehind(Next, mayLeave))
            next++;
        SkipPassed();
        if (
            Next.Traversal == Traversal.Checkpoint
            && Next.Section == Section
            && LevelManager.CurrentType == LvlType.gen
            && !IsSectionClear
        )
            return Vector3.Zero;
        if (IsAt(Next.Position))
            return Vector3.Zero;
        return Towards(Next.Position) ?? (Next.Position - Here).Flat.Normalised;
    }

    /// <summary>
    /// A ride that sets off before its waypoint is reached, or a straight push, can carry him past a waypoint and off
    /// its floor: where the next one is out of reach on foot, he makes for the first later one on his way that is, as a
    /// player goes on from where he is.
    /// </summary>
    void SkipPassed()
    {
        if (!NavWorld.Instance.TrySnap(Here, 0.6f, out _) || NavWorld.Instance.FindPath(Here, Next.Position, corners))
            return;
        for (var later = next + 1; later < route.Count && route[later].Section <= Section; later++)
        {
            if (NavWorld.Instance.FindPath(Here, route[later].Position, corners))
            {
                next = later;
                return;
            }
            if (route[later].Traversal == Traversal.Checkpoint)
                return;
        }
    }

    /// <summary>After a revive or a long chase the soldier may be anywhere: go on from the nearest point passed.</summary>
    public void Reorient()
    {
        var passed = Enumerable.Range(0, next + 1).Where(index => Towards(route[index].Position) is not null).ToList();
        if (passed.Count > 0)
            next = passed.MinBy(index => route[index].Position.DistanceTo(Here));
        else // A chase has led onto a ride.
            next = Enumerable
                .Range(next, route.Count - next)
                .FirstOrDefault(index => Towards(route[index].Position) is not null, next);
    }

    static bool IsAt(Vector3 point, float reach = Arrived) =>
        (point - Here).Flat.Length() < reach && MathF.Abs(point.Y - Here.Y) < SameFloor;

    static bool IsBehind(Waypoint point, bool mayLeave) =>
        point.Traversal switch
        {
            Traversal.Checkpoint => point.Section < Section,
            Traversal.Hold => mayLeave,
            Traversal.Fight => IsAt(point.Position, reach: 2.5f),
            _ => IsAt(point.Position),
        };
}
