namespace Halvorine.Workbench;

/// <summary>Plays one level by the joystick: keeps moving under fire, picks things up, and follows the route.</summary>
sealed class Fighter(Stick stick, Random whim, BotStyle style)
{
    // A person takes a moment to see what has changed.
    const int ReactionFrames = 6;
    const float ThreatDistance = 16;
    const float MeleeDistance = 4;
    const float FetchDistance = 12;
    const float StepAhead = 1.3f;
    const float StuckSeconds = 4;

    /// <summary>A drop that he has not reached in this long lies somewhere he cannot get to, such as on a crate.</summary>
    const float FetchSeconds = 8;

    /// <summary>Ways to sidestep, off the line to the enemy, in the order that they are tried.</summary>
    static readonly int[] Strafes = [85, 55, 125];
    static readonly int[] Retreats = [150, 110, 80];

    /// <summary>
    /// A player keeps to a sidestep while this much room is left, and for this long before a whim turns him; a
    /// newcomer, whose thumb only turns, looks for a lane with room to dodge along first. The steady thumb steps aside
    /// at once wherever there is a step of room.
    /// </summary>
    static readonly float[] LaneRooms = [2, StepAhead];
    const float KeptRoom = 0.5f;
    const float ShortestStrafe = 1.5f;

    /// <summary>A person gives up on a way that leads nowhere sooner than the steady bot.</summary>
    const float PersonStuckSeconds = 2.5f;

    /// <summary>Less than this from where he was is no way made.</summary>
    const float StuckReach = 0.75f;

    /// <summary>Lost off the map, he goes back the way he came, to where he was this many trail steps ago.</summary>
    const int TrailLength = 12;
    const float TrailSeconds = 0.5f;
    const float BackSeconds = 2.5f;

    /// <summary>
    /// A person who has walked into something for this long steps back from it, or aside where there is no room behind
    /// him, and tries again for as long before he steps back once more.
    /// </summary>
    const float WallSeconds = 2;
    const float StepBack = 2;
    static readonly int[] StepBackAngles = [0, 45, -45, 90, -90];
    const float StepBackSeconds = 0.6f;

    readonly Navigator navigator = new(isStraight: style == BotStyle.Newcomer);
    readonly bool keepsLanes = style != BotStyle.Steady;
    readonly Climbing climbing = new(isRough: style == BotStyle.Person);
    readonly Collider[] drops = new Collider[16];
    readonly HashSet<Collider> givenUp = [];
    Collider? fetching;
    double fetchingSince;
    int frame;
    int strafe = 1;
    int strafeAngle;
    int keptSide;
    double strafedAt;
    Vector3 lastPlace;
    float lastProgress;
    Vector3 wish;
    readonly Queue<Vector3> trail = new();
    double trailLaidAt;
    Vector3 backTo;
    double backUntil;
    Vector3 stuckPlace;
    double stuckSince;
    bool isFighting;
    double foughtWhileStuck;

    static Vector3 Here => Navigator.Here;

    /// <summary>The longest that he has wanted to go somewhere and stayed where he was.</summary>
    public double LongestStuck { get; private set; }

    /// <summary>
    /// Where that was, what he was making for, and for how much of it he fought: the last enemy of a fight often
    /// falls just before he moves on, so what he aimed at as it ended says little.
    /// </summary>
    public string StuckAt { get; private set; } = "";

    static bool IsAgainstWall => MainPlayer.Instance.Node.Get<CapsuleController>().MetWall;

    static bool IsDefending => MenuModeDefence.Instance.uiAnim.IsOpen || MenuModeBoss.Instance.uiAnim.IsOpen;

    public void Step()
    {
        if (!ControlPlayer.Instance.IsActive)
        {
            stick.Release();
            lastProgress = Clock.Time;
            wish = Vector3.Zero;
        }
        else if (frame++ % ReactionFrames == 0)
            stick.Push(wish = Decide());
        else if (stick.IsShaky)
            stick.Push(wish);
        WatchStuck();
    }

    public override string ToString() =>
        $"at {Here}, heading for {navigator.Next}, pushing {wish}, {MainPlayer.Instance.Node.Get<AbilityScheduler>().CurrentAbility?.GetType().Name}, target {ControlPlayer.Instance.MyTarget?.IsDead() == false}";

    Vector3 Decide()
    {
        isFighting = false;
        if (climbing.Towards(navigator.Next) is { } push)
            return push;
        LayTrail();
        if (style == BotStyle.Person && IsAgainstWall && Clock.Time - Math.Max(stuckSince, backUntil) > WallSeconds)
            (backTo, backUntil) = (Here + AwayFromWall() * StepBack, Clock.Time + StepBackSeconds);
        if (Clock.Time < backUntil && (backTo - Here).Flat.Length() > StuckReach)
            return (backTo - Here).Flat.Normalised;

        var fight = Fight();
        isFighting = fight is not null;
        var way = fight ?? Fetch() ?? navigator.AlongRoute(mayLeave: !IsDefending);
        WatchProgress(way);
        return way;
    }

    /// <summary>Back from what he walked into, or aside where a wall or a brink stands behind him.</summary>
    Vector3 AwayFromWall()
    {
        foreach (var angle in StepBackAngles)
            if (Rotations.FromYaw(angle) * -wish is var way && Navigator.IsOpen(way, StepBack))
                return way;
        return -wish;
    }

    Vector3? Fight()
    {
        var enemy = EnemyManager
            .Instance.ActiveEnemies.Where(enemy => enemy.EnemyActive && !enemy.Node.Get<Health>().IsDead())
            .MinBy(enemy => enemy.MyPos.DistanceTo(Here));
        if (enemy is null)
            return null;

        var (distance, range) = (enemy.MyPos.DistanceTo(Here), ControlPlayer.Instance.ShootingDistance);
        var isUnarmed = MainPlayer.Instance.Node.Get<WeaponLogic>().CurWeaponType == WeaponType.player_hands;
        if (
            (isUnarmed && navigator.Next.Traversal != Traversal.Fight)
            || (distance > ThreatDistance && navigator.Next.Traversal != Traversal.Checkpoint && !IsDefending)
        )
            return null;

        var hasLine = !Probe.Blocked(Here + Vector3.Up * 0.8f, enemy.HitTransform.Position, LevelManager.layerBuild);
        if (distance > range * 0.9f || !hasLine)
            return navigator.Towards(enemy.MyPos);

        var towards = (enemy.MyPos - Here).Flat.Normalised;
        return Sidestep(towards, retreat: distance < MeleeDistance && !isUnarmed);
    }

    Vector3 Sidestep(Vector3 towards, bool retreat)
    {
        var angles = retreat ? Retreats : Strafes;
        // He turns back by whim only once a sidestep has carried him a little way.
        if ((!keepsLanes || Clock.Time - strafedAt > ShortestStrafe) && whim.Next(16) == 0)
            strafe = -strafe;
        // He keeps to a way while it has room, and backing off from a blow goes on along one that leads away;
        // turning back at once would only rock him in a nook.
        else if (
            keepsLanes
            && (angles.Contains(strafeAngle) || (retreat && strafeAngle >= Retreats[^1]))
            && Rotations.FromYaw(strafeAngle * strafe) * towards is var kept
            && Navigator.IsOpen(kept, KeptRoom)
        )
            return kept;
        // Where no lane has room, as between a wall and a crate, he makes do with a step.
        foreach (var room in style == BotStyle.Newcomer ? LaneRooms : [StepAhead])
        foreach (var angle in angles)
            for (var attempt = 0; attempt < 2; attempt++, strafe = -strafe)
                if (Rotations.FromYaw(angle * strafe) * towards is var way && Navigator.IsOpen(way, room))
                {
                    if ((angle, strafe) != (strafeAngle, keptSide))
                        (strafeAngle, keptSide, strafedAt) = (angle, strafe, Clock.Time);
                    return way;
                }
        return Vector3.Zero;
    }

    Vector3? Fetch()
    {
        foreach (
            var drop in drops.AsSpan(
                0,
                Probe.InSphere(Here, FetchDistance, LevelManager.layerDrop, drops, triggers: true)
            )
        )
        {
            if (givenUp.Contains(drop))
                continue;
            if (drop != fetching)
                (fetching, fetchingSince) = (drop, Clock.Time);
            if (
                (drop.Node.Position - Here).Flat.Length() > 0.3f
                && Clock.Time - fetchingSince < FetchSeconds
                && navigator.Towards(drop.Node.Position) is { } way
            )
                return way;
            givenUp.Add(drop);
        }
        return null;
    }

    /// <summary>On a ladder or a ledge the stick is let go between moves; that is no rest.</summary>
    void WatchStuck()
    {
        var isClimbing = MainPlayer.Instance.IsLadder || MainPlayer.Instance.Node.Get<ClimbAbility>().IsAbilityRunning;
        if ((wish == Vector3.Zero && !isClimbing) || stuckPlace.DistanceTo(Here) > StuckReach)
            (stuckPlace, stuckSince, foughtWhileStuck) = (Here, Clock.Time, 0);
        else if (isFighting)
            foughtWhileStuck += Clock.Delta;
        if (Clock.Time - stuckSince > LongestStuck)
            (LongestStuck, StuckAt) = (
                Clock.Time - stuckSince,
                $"{this}, fighting for {Math.Min(foughtWhileStuck, Clock.Time - stuckSince):F1} s of it"
            );
    }

    void WatchProgress(Vector3 way)
    {
        if (way == Vector3.Zero || lastPlace.DistanceTo(Here) > 1)
            (lastPlace, lastProgress) = (Here, Clock.Time);
        if (Clock.Time - lastProgress < (style == BotStyle.Person ? PersonStuckSeconds : StuckSeconds))
            return;
        lastProgress = Clock.Time;
        givenUp.UnionWith(drops.OfType<Collider>());
        navigator.Reorient();
        if (navigator.Towards(navigator.Next.Position) is null && trail.TryPeek(out var earlier))
            (backTo, backUntil) = (earlier, Clock.Time + BackSeconds);
    }

    void LayTrail()
    {
        if (Clock.Time - trailLaidAt < TrailSeconds)
            return;
        trailLaidAt = Clock.Time;
        trail.Enqueue(Here);
        if (trail.Count > TrailLength)
            trail.Dequeue();
    }
}
