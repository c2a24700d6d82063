namespace Halvorine.Workbench;

/// <summary>
/// A newcomer's thumb on a climb, aimed by what the screen shows: held as he first meant until the hold under his
/// hands changes, then at the next hold of the climb, and at last at the way on above it.
/// </summary>
sealed class ScreenAim(Node? piece, Opening opening, Vector3 onward)
{
    readonly List<Ledge> holds = piece?.FindAll<Ledge>() ?? [];
    Node? firstHeld;
    bool isOpening = true;
    bool hasBegun;
    Vector3? markedWay;
    Vector3? lastWay;

    const float OffTheFloor = 1;

    static Node Soldier => MainPlayer.Instance.Node;
    static Camera View => CameraManager.Instance.camera_main;

    /// <summary>The way to push, or nothing where the plain climb's way serves.</summary>
    public Vector3? Towards()
    {
        if (opening is { IsNeverMoved: true, Thumb: { } still })
            return OnScreen(still);
        var climb = Soldier.Get<ClimbAbility>();
        var held = climb.IsAbilityRunning ? climb.CurrentLedge?.Collider.Node : null;
        if (!hasBegun)
            (firstHeld, hasBegun) = (held, true);
        isOpening &= held == firstHeld && MathF.Abs(Soldier.Position.Y - opening.Spot.Y) < OffTheFloor;
        if (isOpening && opening.Thumb is { } thumb)
            return OnScreen(thumb);
        // A thumb pushed at a mark stays where it was put as he nears it.
        if (isOpening && opening.Mark is { } mark)
            return markedWay ??= OnScreen(mark);
        // Between one hold and the next the thumb stays where it was.
        if (held is null)
            return climb.IsAbilityRunning ? lastWay : null;
        var next = holds.FindIndex(ledge => ledge.Node == held) + 1;
        return lastWay = OnScreen(next < holds.Count ? NearestGrip(holds[next].Node, climb.Hands) : onward);
    }

    /// <summary>Where on a hold he would put his hands: the grab point nearest to them.</summary>
    static Vector3 NearestGrip(Node hold, Vector3 hands) =>
        hold
            .Children.Where(grip => grip.Tag == Ledge.LimitTag)
            .MinBy(grip => grip.Position.DistanceTo(hands))!
            .Position;

    /// <summary>
    /// From the hands to a hold, or from the feet to a mark on the floor, as a person reads the screen: across it, and
    /// up it for what lies ahead or higher.
    /// </summary>
    static Vector3 OnScreen(Vector3 mark)
    {
        var climb = Soldier.Get<ClimbAbility>();
        var way = mark - (climb.IsAbilityRunning ? climb.Hands : Soldier.Position);
        var (right, ahead) = (View.Node.Right.Flat.Normalised, View.Node.Forward.Flat.Normalised);
        return OnScreen(new Vector2(Vector3.Dot(way, right), Vector3.Dot(way, ahead) + way.Y));
    }

    /// <summary>The way in the world that the stick, pushed this way on the screen, points.</summary>
    static Vector3 OnScreen(Vector2 thumb) =>
        Rotations.FromYaw(View.Node.Forward.Yaw) * new Vector3(thumb.X, 0, thumb.Y).Normalised;
}
