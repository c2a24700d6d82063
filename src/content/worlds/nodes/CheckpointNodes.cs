/*
 * Builds the node tree of a checkpoint's gate and, separately, the blocks for a barrier. Gate puts
 * the changing parts into child nodes and hands the same objects to one CheckpointObject, which
 * reaches them through those references. Pylons, trigger and beacons all take their places from
 * HalfWidth, in the frame of the given Gateway, with +z as the way through. The particle layers
 * are static and shared between gates, while nodes and components are made anew on each call.
 */
namespace Halvorine.Content;

/// <summary>A checkpoint's working parts, and the blocks of its barrier.</summary>
public static class CheckpointNodes
{
    /// <summary>
    /// From the middle of the gate to the middle of a pylon. The pylons are .9 wide, so the way
    /// between them is 4.8 - .9 = 3.9.
    /// </summary>
    const float HalfWidth = 2.4f;

    /// <summary>How far before and beyond the barrier he is at it.</summary>
    const float TriggerReach = 2;

    static readonly Vector3 PylonSize = V(.9, 3, .7);

    static readonly Vector3 BlockSize = V(.82, 3, .5);
    static readonly Colour Closed = 0xFF8A1E;
    static readonly Colour Open = 0x5CFF7A;

    /// <summary>
    /// Chevrons start 1.6 before the barrier and travel 2.6 in a life of 1, so they end 1 beyond
    /// it. At a rate of 3 they follow about .87 apart, just over their size of .75.
    /// </summary>
    static readonly ParticleLayer[] Arrows =
    [
        new(ParticleLook.Chevron, 0xA8FF8C, Size: (.75f, .75f), Life: (1, 1))
        {
            Rate = 3,
            Offset = V(0, -.5, -1.6),
            Direction = Vector3.UnitZ,
            Speed = (2.6f, 2.6f),
            Fade = .4f,
        },
    ];

    /// <summary>
    /// Static fields are set in the order they are written: Closed and Open must stay above these
    /// arrays, or the beacons would be built with the default colour.
    /// </summary>
    static readonly ParticleLayer[] ClosedBeacons = Beacons(Closed);
    static readonly ParticleLayer[] OpenBeacons =
    [
        .. Beacons(Open),
        new(ParticleLook.Star, Open, Size: (.12f, .24f), Life: (.6f, 1))
        {
            Rate = 12,
            Offset = V(0, .8, 0),
            Radius = 1.8f,
            Cone = 90,
            Gravity = -2,
        },
    ];

    /// <summary>The ordinary block and the block of a level's last barrier.</summary>
    public static IReadOnlyList<Func<Node>> Blocks { get; } =
    [() => Block(CheckpointModels.Block), () => Block(CheckpointModels.FinishBlock)];

    public static Node Gate(Gateway place)
    {
        (Node left, Node right) = (Pylon(-HalfWidth), Pylon(HalfWidth));
        // A second new() for the child node or for CheckpointObject would leave the component
        // holding a part that is not in the tree.
        var standing = new Pos();
        (ParticleItem closed, ParticleItem open, ParticleItem arrows) = (new(), new(), new());
        var plaque = new MeshRenderer(CheckpointModels.Plaque, Material.Unlit) { Shadows = ShadowCasting.Off };
        (WorldText counter, WorldText caption) = (new(Fonts.Title, Icons.Skull) { Plaque = plaque }, new(Fonts.Title));
        return new Node("checkpoint", place.Position, place.Rotation)
        {
            // Out to the posts' far sides: a push a little off square slides a waiting soldier along the barrier
            // into the corner before a post, and he must still count as at the gate when it opens.
            new BoxCollider
            {
                // The box is 5.7 across and 4 along the way, and reaches from the ground up to 2.
                IsTrigger = true,
                Centre = Vector3.Up,
                Size = V(2 * HalfWidth + PylonSize.X, 2, 2 * TriggerReach),
            },
            new CheckpointObject
            {
                edgeTransforms = (left, right),
                prts = [closed, open],
                prtArrowPass = arrows,
                text_barrier = counter,
                text_checkpoint = caption,
                CheckpoinsPosition = standing,
            },
            left,
            right,
            new Node("standing") { standing },
            new Node("closed") { new ParticleSystem(ClosedBeacons), closed },
            new Node("open") { new ParticleSystem(OpenBeacons), open },
            new Node("arrows") { new ParticleSystem(Arrows), arrows },
            new Node("counter", V(0, 2.3, 0)) { counter, new ObjectLook(), plaque },
            new Node("caption", V(0, 2.2, 0)) { caption, new CaptionAnimation(caption) },
        }.OnLayer(Layers.Trigger);
    }

    static Node Pylon(float x) =>
        new Node("edge", V(x, 0, 0))
        {
            new BoxCollider { Centre = Vector3.Up * PylonSize.Y / 2, Size = PylonSize },
        }.OnLayer(Layers.Fence);

    static Node Block(Mesh mesh) =>
        new("block")
        {
            new Node("sinking")
            {
                // The collider starts disabled, so a new block stops nobody until it is enabled.
                // Its centre is half its height up, which puts its foot at the node's origin.
                new CheckpointMove(),
                new MeshRenderer(mesh),
                new BoxCollider
                {
                    Enabled = false,
                    Centre = Vector3.Up * BlockSize.Y / 2,
                    Size = BlockSize,
                },
                new NavCut(),
                new SyncNavCut(),
            }.OnLayer(Layers.Fence),
        };

    /// <summary>
    /// Two layers at each of the two pylons, four in all. The layers are written without a place,
    /// and the select gives each copy its side's offset, -2.4 or 2.4.
    /// </summary>
    static ParticleLayer[] Beacons(Colour colour) =>
        [
            .. from side in (int[])[-1, 1]
            from layer in (ParticleLayer[])
                [
                    new(ParticleLook.Glow, colour, (.9f, .9f), ParticleLayer.Lasting) { Burst = 1 },
                    new(ParticleLook.Bubble, colour, (.5f, .5f), (.8f, .8f)) { Rate = 1.25f, Fade = .6f },
                ]
            select layer with
            {
                Offset = V(side * HalfWidth, CheckpointModels.BeaconHeight, 0),
                Follows = true,
            },
        ];
}
