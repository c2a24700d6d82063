namespace Halvorine.Workbench;

/// <summary>The bot's way over ladders and ledges, one push of the stick at a time or with the stick held.</summary>
/// <param name="isRough">As a person climbs: at the wall's middle from wherever he is, and back to try again after a fall.</param>
/// <param name="isHeld">The stick is never let go: on a ledge it only turns to the next move.</param>
public sealed class Climbing(bool isRough = false, bool isHeld = false)
{
    const float SightRange = 8;
    const float CentreSeconds = 0.15f;
    const float PushSeconds = 0.6f;

    /// <summary>A ledge further to the side than this is not hopped to by pushing up or down.</summary>
    const float Beside = 0.9f;

    static readonly Collider[] Found = new Collider[16];
    double restingSince;
    bool isBackingOff;
    Vector3 lastMove;

    static Node Soldier => MainPlayer.Instance.Node;

    /// <summary>Where to push on the way to a waypoint, or nothing when walking will get there.</summary>
    public Vector3? Towards(Waypoint goal)
    {
        var climb = Soldier.Get<ClimbAbility>();
        if (!climb.IsResting)
            restingSince = Clock.Time;
        if (climb.IsAbilityRunning)
            return NextMove(climb);

        // A thumb held over an edge stays there while he lowers himself, or it pulls him back up.
        if (isHeld && Soldier.Get<DropToClimb>().IsAbilityRunning)
            return lastMove;

        // A ladder reads the stick as it lies on the screen.
        if (MainPlayer.Instance.IsLadder)
            return CameraManager.Instance.camera_main.Node.Forward.Flat.Normalised;
        if (
            goal.Traversal is not (Traversal.Ledge or Traversal.Traverse)
            || Soldier.Position.Y > goal.Position.Y - 0.5f
            || NearestClimb() is not { } piece
        )
            return null;

        var here = piece.ToLocal(Soldier.Position);
        var spot = goal.Traversal switch
        {
            Traversal.Ledge when isRough => AtTheWall(here),
            Traversal.Ledge => OntoSpringboard(here),
            _ => OntoBrink(here),
        };
        return lastMove = piece.DirectionToWorld((spot - here).Flat.Normalised);
    }

    /// <summary>Straight up the board; after a fall, back along its side first.</summary>
    static Vector3 OntoSpringboard(Vector3 here)
    {
        var lane = here.X < 0 ? -1 : 1;
        return here switch
        {
            { Y: < 0.1f, Z: > 3.5f, X: > -0.95f and < 0.95f } => new Vector3(2 * lane, 0, here.Z),
            { Y: < 0.1f, Z: > 1, X: < -0.5f or > 0.5f } => new Vector3(lane, 0, 0),
            { Y: < 0.1f, Z: < 1, X: < -0.3f or > 0.3f } => new Vector3(0, 0, 0.5f),
            _ => new Vector3(0, 0, LedgeWall.Length),
        };
    }

    /// <summary>Beside the board after a fall, back out of the yard; then at the wall, where the board leads him.</summary>
    Vector3 AtTheWall(Vector3 here)
    {
        const float BesideBoard = 0.9f;
        const float UpTheBoard = 1.5f;
        if (here is { Y: < 0.1f, Z: > UpTheBoard } && MathF.Abs(here.X) > BesideBoard)
            isBackingOff = true;
        isBackingOff &= here.Z > 0;
        return isBackingOff ? here with { Z = -1 } : new Vector3(0, 0, LedgeWall.Length);
    }

    Vector3 OntoBrink(Vector3 here)
    {
        var foot = LedgeTraverse.LadderFoot;
        // Over the side where the ledge below is; a held thumb aims at its middle, so that it stays on the line.
        if (here.Y > 1)
            return MathF.Abs(here.Z - LedgeTraverse.Brink.Z) > 0.4f ? LedgeTraverse.Brink with { X = foot.X }
                : isHeld ? LedgeTraverse.Brink with { X = -1 }
                : here + Vector3.Left;
        if (here.Z > foot.Z - 0.5f && here.X < 0)
            return here + Vector3.Back;
        return MathF.Abs(here.X - foot.X) > 0.5f ? foot + Vector3.Back : foot;
    }

    /// <summary>Towards the next ledge; a tapping thumb goes back to the centre between moves, a held one stays put.</summary>
    Vector3 NextMove(ClimbAbility climb)
    {
        if (climb.CurrentLedge?.Collider.Node is not { } held)
            return isHeld ? lastMove : Vector3.Zero;
        if (!isHeld && (Clock.Time - restingSince) % (CentreSeconds + PushSeconds) < CentreSeconds)
            return Vector3.Zero;
        return lastMove = Along(climb, held);
    }

    /// <summary>Sideways round a corner or to a ledge well beside him, otherwise up or down the wall.</summary>
    static Vector3 Along(ClimbAbility climb, Node held)
    {
        // A piece lists its ledges in the order in which they are climbed.
        var next = held.Parent!.FindAll<Ledge>().SkipWhile(ledge => ledge.Node != held).Skip(1).FirstOrDefault();
        if (next is null)
            return Soldier.Forward;
        var way = Soldier.DirectionToLocal(next.Node.Position - climb.Hands);
        var turnsCorner = Vector3.Dot(next.Node.Forward, held.Forward) < 0.5f;
        return turnsCorner || MathF.Abs(way.X) > Beside
            ? Soldier.Right * MathF.Sign(way.X)
            : Soldier.Forward * MathF.Sign(way.Y);
    }

    Node? NearestClimb() => PieceNear(Soldier.Position);

    /// <summary>The climb whose ledges lie nearest to a spot, within sight of it.</summary>
    public static Node? PieceNear(Vector3 spot) =>
        Probe.InSphere(spot, SightRange, LayerSet.Of(Layers.Ledge), Found, triggers: true) > 0
            ? Found[0].Node.Parent
            : null;
}
