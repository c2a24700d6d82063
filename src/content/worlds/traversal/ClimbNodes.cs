namespace Halvorine.Content;

/// <summary>The parts that climbs are built from, each placed in the frame of its piece.</summary>
public static class ClimbNodes
{
    /// <summary>How far a ledge stands out from its wall.</summary>
    public const float LedgeDepth = .15f;

    const float LedgeThickness = .24f;
    const float RungDepth = .14f;

    /// <summary>Within this of a ladder's middle, a push at its wall takes it.</summary>
    public const float LadderHalfWidth = .3f;

    /// <summary>Lined up with a ladder within its rungs, he is led straight in to it.</summary>
    public const float LinedWithLadder = .25f;

    /// <summary>How far before a ladder's wall, and beside it, a push at the wall is led to the ladder.</summary>
    const float ApproachDepth = 3;
    const float ApproachBeside = 1;

    /// <summary>Far enough out from a ladder's wall that he turns to the ladder and takes it before the wall could lead him round.</summary>
    const float ApproachLead = 1.4f;
    const float GuardHeight = 3;
    const float GuardThickness = .1f;

    /// <summary>A ladder up a wall that faces -z. The guard along its top keeps the soldier from walking back off.</summary>
    public static Node Ladder(
        Vector3 foot,
        float rise,
        float left = -WallModel.Width / 2,
        float right = WallModel.Width / 2
    )
    {
        // Climbing off takes him up by as much as he hangs below a ledge.
        var line = new Node("line", V(0, 0, -RungDepth), Rotations.FromYaw(180));
        var top = new Node("top", V(0, rise - LedgeClips.Edge.Y + Soldier.Height, 0));
        return new Node("ladder", foot)
        {
            line,
            top,
            new BoxCollider
            {
                IsTrigger = true,
                Centre = V(0, rise / 2, 0),
                Size = V(.6, rise, .1),
            },
            new Ladder
            {
                PositionAndDirection = line,
                BottomLimit = line,
                TopLimit = top,
                CanClimbTop = true,
            },
            Guard(V(left - foot.X, rise, 0), V(right - foot.X, rise, 0)),
        }.OnLayer(Layers.Ladder);
    }

    /// <summary>The top edge of a hold, from its middle on the wall; its grab points are given along it.</summary>
    public static Node Ledge(Handhold hold)
    {
        Node[] points =
        [
            .. hold.Grips.Select(x =>
                new Node("grab point", V(x, 0, LedgeDepth)).Tagged(Corbelline.Climbing.Ledge.LimitTag)
            ),
        ];
        var ledge = new Node("ledge", hold.Middle, Rotations.FromYaw(hold.Facing))
        {
            new BoxCollider
            {
                IsTrigger = true,
                Centre = V(0, -LedgeThickness / 2, LedgeDepth / 2),
                Size = V(hold.Width, LedgeThickness, LedgeDepth),
            },
            new Ledge(points) { CanFreelyJump = hold.CanLeapOff },
        }.OnLayer(Layers.Ledge);
        ledge.Add(points);
        return ledge;
    }

    /// <summary>It is drawn a little longer than it counts, so that both hands rest on it at a corner.</summary>
    public static void DrawLedge(MeshBuilder b, Handhold hold) =>
        b.Add(
            RideModels.Ledge(V(hold.Width + .5, LedgeThickness, 2 * LedgeDepth + .1)),
            Move(0, .01 - LedgeThickness / 2, -.03) * Turn(hold.Facing) * Move(hold.Middle)
        );

    /// <summary>An unseen fence along an edge, on the left of the way from one end to the other. Climbs pass through it.</summary>
    public static Node Guard(Vector3 from, Vector3 to, float height = GuardHeight) =>
        new Node("guard", (from + to) / 2, Rotations.Along(to - from))
        {
            new BoxCollider
            {
                Centre = V(-GuardThickness / 2, height / 2, 0),
                Size = V(GuardThickness, height, from.DistanceTo(to)),
            },
        }.OnLayer(Layers.Fence);

    public static IEnumerable<Node> Fence(float y, float height, params (float X, float Z)[] corners) =>
        corners.Zip(corners.Skip(1), (from, to) => Guard(V(from.X, y, from.Z), V(to.X, y, to.Z), height));

    /// <summary>
    /// The floor before a ladder's wall: a push at the wall beside the ladder would only press him against it, so he is
    /// led out from the wall and in to the ladder.
    /// </summary>
    public static Node LadderApproach(float width = WallModel.Width)
    {
        var (low, high, side) = (-.5f, 1.5f, width / 2 + ApproachBeside);
        var lined = new Box(V(-LinedWithLadder, low, -ApproachDepth), V(LinedWithLadder, high, 0));
        var before = new Box(V(-side, low, -ApproachDepth), V(side, high, 0));
        return Steering(
            "ladder approach",
            before,
            new RoundToTheFoot
            {
                Foot = Vector3.Zero,
                HalfWidth = LadderHalfWidth,
                Stages = [(lined, Vector3.Zero, false), (before, V(0, 0, -ApproachLead), false)],
            }
        );
    }

    /// <summary>A volume where the stick is read as what a player means there.</summary>
    public static Node Steering(string name, Box volume, Component bend) =>
        new Node(name)
        {
            new BoxCollider
            {
                IsTrigger = true,
                Centre = volume.Centre,
                Size = volume.Size,
            },
            bend,
        }.OnLayer(Layers.Trigger);

    public static Node Solid(Box box, int layer) =>
        new Node("block")
        {
            new BoxCollider { Centre = box.Centre, Size = box.Size },
        }.OnLayer(layer);

    /// <summary>A block to stand on, whose sides also stop shots and sight.</summary>
    public static Node[] Tower(Box box)
    {
        const float Slab = .6f;
        return
        [
            Solid(box with { Max = box.Max - V(0, Slab, 0) }, Layers.Building),
            Solid(box with { Min = box.Min with { Y = box.Max.Y - Slab } }, Layers.Ground),
        ];
    }
}
