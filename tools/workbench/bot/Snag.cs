namespace Halvorine.Workbench;

/// <summary>
/// One straight push at something that stands in the way: from a start on the floor, along a direction, until he is
/// past it. Only pushes with a way past within a few steps count: what a straight push cannot get round is a wall.
/// </summary>
sealed record Snag(Vector3 Start, Vector3 Direction, Vector3 Past, string What, bool IsUpTheScreen = false)
{
    /// <summary>Bigger than this across, it is a wall rather than something to get round.</summary>
    const float Widest = 3.2f;

    const float TallestPost = 3.01f;

    const float RunUp = 1.3f;
    const float Beyond = 0.9f;
    const float LongestPush = 6;
    const float LongestDetour = 5;

    /// <summary>Less than this from where he was is no way made.</summary>
    const float HeldReach = 0.3f;

    static readonly LayerSet Standing = LayerSet.Of(Layers.Building, Layers.Cover, Layers.Fence);
    static readonly float[] Across = [-2.45f, -1.75f, -1.05f, -0.35f, 0.35f, 1.05f, 1.75f, 2.45f];

    static float Radius => MainPlayer.Instance.Node.Get<CapsuleCollider>().Radius;

    static Vector3 Here => MainPlayer.Instance.PlayerPos;

    /// <summary>Where the last push left him.</summary>
    public Vector3 EndedAt { get; private set; }

    public override string ToString() => $"{What}, pushed along {Direction} from {Start}, left at {EndedAt}";

    /// <summary>
    /// Every small solid thing of the floors and the checkpoints from eight sides, every way out of every place from
    /// eight points across it, and every section's start from points across it. Climbs and rides are not walked round.
    /// </summary>
    public static IEnumerable<Snag> PushesIn(LevelRoute route)
    {
        var stage = route.Node.Parent!;
        var pushes = stage
            .FindAll<StageNav>()
            .SelectMany(floors => floors.Node.FindAll<BoxCollider>())
            .Concat(stage.FindAll<CheckpointObject>().SelectMany(gate => gate.Node.FindAll<BoxCollider>()))
            .Where(IsSmallSolid)
            .SelectMany(AtBox)
            .Concat(route.Site.Route.Plots.SelectMany(plot => plot.Gates.SelectMany(gate => AtGate(plot, gate))));
        var legs = route.Site.Route.Legs;
        var starts = legs.Where((leg, i) => leg.Piece == Piece.Checkpoint && IsWalkedOn(legs[i + 1]))
            .SelectMany(AcrossTheStart);
        return [.. pushes.Where(IsFair), .. starts.Where(push => CanStand(push, out _))];
    }

    /// <summary>The longest time that he stood held while the stick pushed straight on; none if the level ended.</summary>
    public double? Time(GameDriver game)
    {
        const float LongestWait = 5;
        var stick = new Stick(game);
        for (var end = game.Elapsed + LongestWait; !ControlPlayer.Instance.IsActive; game.Step())
            if (game.Elapsed > end || !SessionData.data.InGame)
                return null;
        GameDriver.PlacePlayer(Start + Vector3.Up * 0.05f, Rotations.FromYaw(Direction.Yaw));
        game.Wait(0.4f);
        var way = () => IsUpTheScreen ? CameraManager.Instance.camera_main.Node.Forward.Flat.Normalised : Direction;
        var (held, isTakenAway) = Hold(game, stick, way, IsPast);
        if (isTakenAway)
            return null;
        stick.Release();
        game.Step();
        EndedAt = Here;
        return held;
    }

    /// <summary>
    /// Holds the stick along a way until he is past, and answers the longest that he stood held: all of the push if
    /// it never took him past. And whether control was taken from him on the way, as at a level's end.
    /// </summary>
    public static (double Held, bool IsTakenAway) Hold(
        GameDriver game,
        Stick stick,
        Func<Vector3> way,
        Func<bool> isPast
    )
    {
        var (heldAt, heldSince, longest) = (Here, game.Elapsed, 0.0);
        for (var end = game.Elapsed + LongestPush; game.Elapsed < end && !isPast(); )
        {
            if (!ControlPlayer.Instance.IsActive)
                return (longest, true);
            GameDriver.TopUpHealth();
            stick.Push(way());
            game.Step();
            if (Here.DistanceTo(heldAt) > HeldReach)
                (heldAt, heldSince) = (Here, game.Elapsed);
            longest = Math.Max(longest, game.Elapsed - heldSince);
        }
        return (isPast() ? longest : Math.Max(longest, LongestPush), false);
    }

    bool IsPast() => Vector3.Dot(Here - Past, Direction) > 0;

    static bool IsSmallSolid(BoxCollider box)
    {
        var size = box.Size * box.Node.Scale;
        return box is { Enabled: true, IsTrigger: false }
            && box.Node.IsLive
            && Standing.Contains(box.Node.Layer)
            && box.Node.FindInParents<CheckpointMove>() is null
            && MathF.Max(size.X, size.Z) <= Widest
            // The unseen fences round a place are its walls; its ways out are pushed at by themselves.
            && !(box.Node.Layer == Layers.Fence && size.Y > TallestPost);
    }

    static IEnumerable<Snag> AtBox(BoxCollider box)
    {
        var size = box.Size * box.Node.Scale / 2;
        var centre = box.Node.ToWorld(box.Centre) with { Y = box.Node.Position.Y };
        var (right, forward) = (box.Node.Right.Flat.Normalised, box.Node.Forward.Flat.Normalised);
        for (var side = 0; side < 8; side++)
        {
            var direction = Rotations.FromYaw(box.Node.Rotation.Yaw + side * 45) * Vector3.Forward;
            var reach =
                MathF.Abs(Vector3.Dot(direction, right)) * size.X
                + MathF.Abs(Vector3.Dot(direction, forward)) * size.Z
                + Radius;
            yield return new(
                centre - direction * (reach + RunUp),
                direction,
                centre + direction * (reach + Beyond),
                $"{box.Node.Parent?.Name}/{box.Node.Name} of {box.Size * box.Node.Scale} at {centre}, turned {box.Node.Rotation.Yaw:F0}"
            );
        }
    }

    static IEnumerable<Snag> AtGate(Plot plot, Gateway gate)
    {
        var outward = Vector3.Dot(gate.Forward, gate.Position - plot.Centre) >= 0 ? gate.Forward : -gate.Forward;
        var across = Vector3.Cross(Vector3.Up, outward);
        foreach (var offset in Across)
            yield return new(
                gate.Position - outward * (RunUp + 1) + across * offset,
                outward,
                gate.Position + outward * Beyond,
                $"the way out at {gate.Position}, {offset:F2} m aside"
            );
    }

    /// <summary>
    /// A person who walks into a new section holds the stick straight up the screen, from wherever across its start he
    /// came, until he is over its way out: the camera only turns to the route as he walks. Where the way out is a
    /// step down, only an opening in the fence along its brink lets him over; where it is a bridge, only its deck.
    /// </summary>
    static IEnumerable<Snag> AcrossTheStart(Leg start)
    {
        var exit = start.Plot!.Exit;
        foreach (var back in (float[])[RunUp, RunUp + 1])
        foreach (var offset in Across)
            yield return new(
                exit.At(offset, 0, -back),
                exit.Forward,
                exit.Position,
                $"the start of section {start.Section + 2}, {offset:F2} m aside, {back:F1} m back, up the screen",
                IsUpTheScreen: true
            );
    }

    /// <summary>A way on that a held push takes by itself: climbs and rides are taken from their own approaches.</summary>
    static bool IsWalkedOn(Leg way) => way.IsBridge || way.Piece == Piece.Drop;

    /// <summary>He can stand at the start, his push meets nothing else first, and a short way leads past.</summary>
    static bool IsFair(Snag push)
    {
        var goal = push.Past + push.Direction * 0.3f;
        if (!CanStand(push, out var start) || !OnFloor(goal, out var end) || MathF.Abs(start.Y - end.Y) > 0.4f)
            return false;
        List<Vector3> corners = [];
        if (!NavWorld.Instance.FindPath(start, end, corners))
            return false;
        var walked = corners.Prepend(start).Zip(corners, Vector3.Distance).Sum();
        return walked <= start.DistanceTo(end) + LongestDetour;
    }

    /// <summary>On the floor, clear of anything solid. A section's way out is there by itself.</summary>
    static bool CanStand(Snag push, out Vector3 start)
    {
        if (!OnFloor(push.Start, out start))
            return false;
        var (low, high) = (start + Vector3.Up * (Radius + 0.4f), start + Vector3.Up * 1.5f);
        return !Probe.AnyInCapsule(low, high, Radius, Standing);
    }

    static bool OnFloor(Vector3 point, out Vector3 floor) =>
        NavWorld.Instance.TrySnap(point, 0.6f, out floor) && (floor - point).Flat.Length() < 0.15f;
}
