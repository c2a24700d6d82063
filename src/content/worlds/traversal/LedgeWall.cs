namespace Halvorine.Content;

/// <summary>
/// A wall climbed from ledge to ledge. The soldier cannot jump, so a springboard ends just short of the wall: running
/// off it brings the first ledge into his hands, and after a fall he walks round it to try again.
/// </summary>
public static class LedgeWall
{
    public const float Length = 4.6f;

    const float Half = Gateway.Width / 2;

    /// <summary>The yard is as wide as the wall, which leaves room to leap off either end of the first ledge.</summary>
    const float Side = WallModel.Width / 2;
    const float FenceHeight = 6;
    const float BoardWidth = 1.2f;

    /// <summary>How far the first ledge is above the end of the board.</summary>
    const float Reach = 1.4f;
    const float BoardFoot = .9f;
    const float Gap = .95f;
    const float FirstLedge = 2.2f;
    const float LongestHop = 1.25f;
    const float Zigzag = .3f;

    /// <summary>How far before the board a run is already led onto it.</summary>
    const float RunUpLead = 3.5f;

    static readonly Box Floor = new(V(-Side, -.8, 0), V(Side, 0, Length));
    static readonly Vector3 BoardStart = V(0, 0, BoardFoot);

    public static Node[] Parts(float rise) =>
        [
            ClimbNodes.Solid(Floor, Layers.Ground),
            .. Board(BoardEnd(rise)),
            RunUp(BoardEnd(rise)),
            ClimbNodes.Guard(V(-Half - .3, rise, Length), V(Half + .3, rise, Length)),
            .. ClimbNodes.Fence(0, FenceHeight, (-Half, .1f), (-Side, .1f), (-Side, Length)),
            .. ClimbNodes.Fence(0, FenceHeight, (Side, Length), (Side, .1f), (Half, .1f)),
            .. Holds(rise).Select(ClimbNodes.Ledge),
        ];

    public static void Model(MeshBuilder b, float rise, float depth, Deck deck, Scatter scatter)
    {
        var end = BoardEnd(rise);
        var slope = BoardStart.DistanceTo(end);
        Masonry.Terrace(b, Floor, depth, deck, scatter);
        b.Mirrored(() => Masonry.Kerb(b, deck, scatter, 0, (-Side, .3f), (-Side, Length)));
        b.Prism(Matrix4x4.Identity, PropColours.Steel, BoardWidth, [BoardFoot, 0, end.Z, 0, end.Z, end.Y - .02]);
        b.In(
            Matrix4x4.CreateFromQuaternion(Rotations.Along(end - BoardStart)) * Move(end),
            () =>
            {
                b.Box(0, -.03, -slope / 2, BoardWidth + .06, .06, slope, PropColours.Iron, .02);
                WorksModels.WayDown(b);
                b.In(Move(0, 0, -1.1), () => WorksModels.WayDown(b));
            }
        );
        foreach (var hold in Holds(rise))
            ClimbNodes.DrawLedge(b, hold);
    }

    static Vector3 BoardEnd(float rise) => V(0, Holds(rise).First().Middle.Y - Reach, Length - Gap);

    static Node[] Board(Vector3 end) =>
        [
            new Node("springboard", (BoardStart + end) / 2, Rotations.Along(end - BoardStart))
            {
                new BoxCollider { Centre = V(0, -.15, 0), Size = V(BoardWidth, .3, BoardStart.DistanceTo(end)) },
            }.OnLayer(Layers.Ground),
            ClimbNodes.Solid(
                new Box(V(-BoardWidth / 2, 0, end.Z - .5), V(BoardWidth / 2, end.Y - .3, end.Z)),
                Layers.Cover
            ),
        ];

    /// <summary>From a little before the gateway up to the first ledge, across the whole yard.</summary>
    static Node RunUp(Vector3 end)
    {
        var volume = new Box(V(-Side, 0, BoardFoot - RunUpLead), V(Side, FirstLedge, Length));
        return ClimbNodes.Steering(
            "run-up",
            volume,
            new RunUp
            {
                Foot = BoardFoot,
                End = end.Z,
                HalfWidth = BoardWidth / 2,
            }
        );
    }

    static IEnumerable<Handhold> Holds(float rise)
    {
        var hops = rise < FirstLedge + .5f ? 0 : (int)MathF.Ceiling((rise - FirstLedge) / LongestHop);
        yield return new Handhold(V(0, hops == 0 ? rise : FirstLedge, Length), 180, 2, -.5f, 0, .5f)
        {
            CanLeapOff = true,
        };
        for (var i = 1; i <= hops; i++)
            yield return new Handhold(
                V(i % 2 == 0 ? -Zigzag : Zigzag, float.Lerp(FirstLedge, rise, (float)i / hops), Length),
                180,
                1,
                0
            );
    }
}
