/*
 * Builds the clips for hanging from a ledge, hopping along it, climbing over it and getting down
 * onto it. Rest, Grab, Hop and LetGo take the hang as an argument, while PullUp and ClimbUp start
 * from a fixed one. WithHandsOnEdge puts the hands on the edge, and the two clips that carry the
 * body over it also set Travel. Static initialisers run from top to bottom, so Edge and Slung have
 * to stay above the members that read them.
 */
using static Halvorine.Content.Keys;

namespace Halvorine.Content;

/// <summary>The soldier on a ledge. Each clip comes braced against the wall and hanging free.</summary>
static class LedgeClips
{
    /// <summary>The edge, from the feet of a soldier who hangs from it.</summary>
    public static readonly Vector3 Edge = new(0, 1.5f, 0.4f);

    /// <summary>The weapon slung across the back, leaving both hands free.</summary>
    public static readonly Pose Slung = new() { Weapon = new(-0.14f, 0.06f, -0.56f), WeaponTurn = new(-52, 90, 0) };

    const float HandSpan = 0.36f;
    const int SideChecksPerLoop = 16;

    /// <summary>
    /// The full displacement of a climb: up by the height of the edge and 0.9 forward, 0.5 beyond
    /// the edge itself. LowerOntoLedge covers the same 0.9 on its way out.
    /// </summary>
    static readonly Vector3 OverTheTop = new(0, Edge.Y, 0.9f);
    static readonly ClipCurve[] FeetOnWall = [new("FootIK", _ => 1)];

    public static Pose Braced { get; } =
        Holding(
            new Pose
            {
                Hips = new(0, -0.02f, -0.14f),
                TorsoTurn = new(10, 0, 0),
                HeadTurn = new(-20, 0, 0),
                Knees = 0.7f,
                LeftFoot = Foot(-0.06f, 0.3f, 0.17f, -30, -12),
                RightFoot = Foot(0.06f, 0.14f, 0.17f, -24, 12),
            }
        );

    public static Pose Dangling { get; } =
        Holding(
            new Pose
            {
                Hips = new(0, -0.16f, 0.08f),
                HeadTurn = new(-14, 0, 0),
                LeftFoot = Foot(0, -0.06f, 0.1f, 30),
                RightFoot = Foot(0, -0.12f, -0.02f, 42),
            }
        );

    /// <summary>Its events have the ability probe the ledge's ends ten times a second.</summary>
    public static Clip Rest(Pose hang) =>
        new(1.6f, progress => hang + Swinging(0.012f * Wave(progress)))
        {
            // The events fall at 0, 0.0625 and so on up to 0.9375. None sits at 1, which is the 0
            // of the next round, and without the cast the integer division would put them all at
            // 0.
            Loops = true,
            Curves = FeetOnWall,
            Events =
            [
                .. Enumerable
                    .Range(0, SideChecksPerLoop)
                    .Select(i => new ClipEvent("CheckLedgeSide", (float)i / SideChecksPerLoop)),
            ],
        };

    /// <summary>
    /// The body sags by 0.08 until progress 0.4, about 0.14 s, then returns to the hang it came
    /// from. Swinging has no hand channels set, so the hands stay where hang has them.
    /// </summary>
    public static Clip Grab(Pose hang) =>
        new(0.36f, Through((0, hang), (0.4f, hang + Swinging(-0.08f)), (1, hang))) { Curves = FeetOnWall };

    /// <summary>A hop along <paramref name="way"/> (x right, y up); the hand on that side leads.</summary>
    public static Clip Hop(Pose hang, Vector2 way, float seconds)
    {
        // Applied at -0.6 first, as a wind-up against the hop: with way (1, 0) the hips go 0.06 to
        // the left before they go 0.1 to the right.
        var lean = new Pose
        {
            Hips = new(way.X * 0.1f, way.Y * 0.08f + 0.04f, 0),
            TorsoTurn = new(0, 0, -14 * way.X),
            HeadTurn = new(-14 * way.Y, 40 * way.X, 0),
        };
        var tucked = new Pose
        {
            LeftFoot = Foot(-0.2f * way.X, 0.04f, -0.16f, 40),
            RightFoot = Foot(-0.2f * way.X, 0.1f, -0.16f, 40),
        };
        var reach = new Vector3(way.X * 0.2f, 0.12f, -0.14f);
        var flying = hang + lean + tucked + new Pose { LeftHand = new(reach), RightHand = new(reach) };
        return new Clip(
            seconds,
            Through((0, hang + lean * -0.6f), (0.35f, flying), (0.8f, hang + Swinging(-0.07f)), (1, hang))
        )
        {
            Curves = [new(way.X > 0 ? "RightHand" : "LeftHand", progress => 0.6f * Ramp(0.1f, 0.5f, progress))],
        };
    }

    /// <summary>
    /// Whichever hang comes in, the clip ends with the hips and legs of Dangling and the hands off
    /// the edge.
    /// </summary>
    public static Clip LetGo(Pose hang)
    {
        var falling = Dangling with
        {
            HeadTurn = new(22, 0, 0),
            LeftHand = Free(-0.56f, 0.8f, 0.1f),
            RightHand = Free(0.56f, 0.8f, 0.1f),
        };
        return Once(0.22f, (0, hang), (1, falling));
    }

    /// <summary>
    /// Holding planted the hands of both poses at the same place, so only the body moves between
    /// them.
    /// </summary>
    public static Clip PullUp() => Once(0.22f, (0, Dangling), (1, Braced));

    public static Clip ClimbUp(Hold hold)
    {
        var heaving = Braced with
        {
            TorsoTurn = new(34, 0, 0),
            HeadTurn = new(-24, 0, 0),
            LeftFoot = Foot(-0.04f, 0, 0, 30),
            RightFoot = Foot(0.1f, 0.3f, 0.05f),
        };
        var kneeling = heaving with
        {
            Hips = new(0, -0.32f, -0.06f),
            TorsoTurn = new(52, 0, 0),
            HeadTurn = new(-38, 0, 0),
            Knees = 0.4f,
            LeftFoot = Foot(-0.04f, 0.04f, -0.3f, 40),
            RightFoot = Foot(0, 0.1f, 0.1f),
        };
        var standing = Gait.Standing + hold.Carry;
        var body = Through((0, Braced), (0.3f, heaving), (0.58f, kneeling), (0.92f, standing));
        return new Clip(
            0.8f,
            progress =>
            {
                // The rise of 1.5 is complete at 0.6, while the way forward lasts from 0.25 to
                // 0.9. Taking travel off Edge holds the hands at one spot in the world: when the
                // rise is done, the edge is level with the feet. Between 0.55 and 0.85 the hands
                // pass over to the standing pose.
                var travel = OverTheTop * new Vector3(0, Ramp(0, 0.6f, progress), Ramp(0.25f, 0.9f, progress));
                return WithHandsOnEdge(
                    body(progress) with
                    {
                        Travel = travel,
                    },
                    standing,
                    Edge - travel,
                    1 - Ramp(0.55f, 0.85f, progress)
                );
            }
        )
        {
            Curves = [new("HandHorOffset", _ => 1)],
        };
    }

    /// <summary>From standing at an edge and facing out: turn about, crouch, and slip down onto the hands.</summary>
    public static Clip LowerOntoLedge(Hold hold)
    {
        var standing = Gait.Standing + hold.Carry;
        var crouching =
            Slung
            + new Pose
            {
                Hips = new(0, -0.34f, 0),
                TorsoTurn = new(48, 0, 0),
                HeadTurn = new(-10, 30, 0),
                Knees = 0.4f,
                LeftFoot = Foot(0, 0.06f, 0),
                RightFoot = Foot(0, 0.1f, -0.14f, 30),
            };
        var body = Through((0, standing), (0.42f, crouching), (0.85f, Braced));
        return new Clip(
            0.8f,
            progress =>
            {
                var travel = new Vector3(
                    0,
                    -Edge.Y * Ramp(0.42f, 0.92f, progress),
                    OverTheTop.Z * Ramp(0.05f, 0.6f, progress)
                );
                // The turn ends at 0.42, just as the drop begins, so he faces the wall before he
                // goes down.
                var pose = body(progress) with { Travel = travel, TravelYaw = 180 * Ramp(0, 0.42f, progress) };
                // Seen from the body, the edge starts level with the feet and climbs to 1.5 as
                // travel.Y falls to -1.5, which is where Braced expects it.
                return WithHandsOnEdge(pose, standing, new Vector3(0, -travel.Y, Edge.Z), Ramp(0.15f, 0.45f, progress));
            }
        );
    }

    /// <summary>
    /// Hands set in body are lost, since they are replaced after Slung is added. At a share of 1
    /// the default pose contributes nothing.
    /// </summary>
    static Pose Holding(Pose body) => WithHandsOnEdge(body + Slung, default, Edge, 1);

    /// <summary>
    /// Discards the hands of pose and mixes new ones, from those of otherwise at share 0 to the
    /// planted ones at share 1; the other channels of pose are kept. The edge is measured from the
    /// body, so a clip that sets Travel has to pass a shifted one.
    /// </summary>
    static Pose WithHandsOnEdge(Pose pose, Pose otherwise, Vector3 edge, float share)
    {
        var planted = new Pose
        {
            LeftHand = Planted(-HandSpan, edge.Y + 0.04f, edge.Z, elbow: 0.3f),
            RightHand = Planted(HandSpan, edge.Y + 0.04f, edge.Z, elbow: 0.3f),
        };
        var hands = Pose.Lerp(otherwise, planted, share);
        return pose with { LeftHand = hands.LeftHand, RightHand = hands.RightHand };
    }

    /// <summary>
    /// One number drives hips and head together: a rise of -0.08 lowers the hips by 0.08, moves
    /// them 0.04 forward and pitches the head by 9.6 degrees.
    /// </summary>
    static Pose Swinging(float rise) => new() { Hips = new(0, rise, -rise / 2), HeadTurn = new(-rise * 120, 0, 0) };
}
