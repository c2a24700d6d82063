/*
 * Builds the jungle's ruins as static props, whose meshes are made while the class initialises.
 * Most are stacks of boxes whose heights are worked out so that one course ends where the next
 * begins, with the scatter adding small shifts and shades. Idol and Colossus share Head and differ
 * in the frame they pass to it. Sizes in Solid are written by hand to match the models, so a
 * change to a model's dimensions needs the same change there.
 */
using static Halvorine.Content.PropColours;

namespace Halvorine.Content;

/// <summary>What is left of the temples in the jungle.</summary>
public static class RuinProps
{
    /// <summary>
    /// These three colours must stay above the props. Static initialisers run in textual order and
    /// the props build their meshes at once, so a colour declared further down would still have its
    /// default value.
    /// </summary>
    static readonly Colour Stone = 0xBDBFA4;
    static readonly Colour Moss = 0x6CBB48;
    static readonly Colour Jade = 0x5CF0C0;

    public static Prop Column { get; } =
        new(
            "column",
            .55,
            (b, s) =>
            {
                b.Box(0, .13, 0, .85, .26, .85, Stone, .05);
                int drums = 2 + s.Below(2);
                b.Gradient = .3;
                // Drums are .52 tall and start on the plinth's top at .26. The lower end shifts in
                // x and the upper in z, so neighbours never quite line up.
                for (int i = 0; i < drums; i++)
                    b.Cylinder(
                        V(s.Spread(.03), .26 + i * .52, 0),
                        V(0, .78 + i * .52, s.Spread(.03)),
                        .31,
                        Stone.Times(s.Range(.94, 1.08)),
                        7,
                        bevel: .04
                    );
                // The rubble starts .04 below the top of the last drum, at 1.26 where two drums
                // end at 1.3, so no gap shows under it.
                b.Rock(s, V(0, .22 + drums * .52, 0), .27, .2, Stone, Moss);
            },
            variants: 4
        )
        {
            Solid = V(.7, 1.5, .7),
        };

    public static Prop BrokenWall { get; } =
        new(
            "broken wall",
            1,
            (b, s) =>
            {
                // Rows hold three, two and one blocks. A row starts only .2 further along than the
                // one below, so the left end climbs steeply, with edges at -.9, -.7 and -.5, while
                // the right end falls away from .94 to .52 and .1.
                for (int row = 0; row < 3; row++)
                for (int i = 0; i < 3 - row; i++)
                    b.Box(
                        -.6 + i * .62 + row * .2,
                        .15 + row * .29,
                        s.Spread(.04),
                        .6,
                        .29,
                        .48,
                        Mix(Stone, Moss, s.Chance(.3) ? .55 : 0).Times(s.Range(.92, 1.08)),
                        .05,
                        1,
                        Turn(s.Spread(5))
                    );
            },
            variants: 3
        )
        {
            Solid = V(1.85, .75, .5),
        };

    public static Prop Idol { get; } = new("idol", .6, (b, s) => Head(b, s, Scale(.48))) { Solid = V(.85, 1, .8) };

    /// <summary>
    /// Transforms apply from left to right: the head is scaled, then tilted about its foot, then
    /// sunk by .15 in the prop's own units.
    /// </summary>
    public static Prop Colossus { get; } =
        new("colossus", 1.4, (b, s) => Head(b, s, Scale(1.15) * Turn(0, 9, 7) * Move(0, -.15, 0)));

    public static Prop Arch { get; } =
        new(
            "arch",
            1.5,
            (b, s) =>
            {
                b.Mirrored(() =>
                {
                    // The square of i leans the pillar inwards faster as it climbs: x is 1, .975,
                    // .9 and .775. The fourth block ends at 2.33, exactly where the lintel begins.
                    for (int i = 0; i < 4; i++)
                        b.Box(
                            1 - i * i * .025,
                            .3 + i * .58,
                            0,
                            .7,
                            .58,
                            .75,
                            Stone.Times(s.Range(.9, 1.06)),
                            .06,
                            1,
                            Turn(s.Spread(6))
                        );
                    // The hanging moss lies in front of the pillar's face at -.375 but behind the
                    // lintel's at -.45, so the lintel hides its upper end whatever length is
                    // drawn.
                    b.Box(.55, 2, -.42, .12, s.Range(.8, 1.5), .04, Moss.Shaded(.3), 0);
                });
                b.Box(0, 2.58, 0, 2.7, .5, .9, Stone, .08);
                b.Box(-.3, 2.83, 0, 1.6, .1, .8, Moss, .05);
                b.Glowing(() => b.Box(0, 2.58, -.45, .24, .24, .06, Jade, 0, 1, Turn(0, 0, 45)));
            }
        );

    public static Prop Pyramid { get; } =
        new(
            "pyramid",
            2.3,
            (b, s) =>
            {
                const double step = .55;
                for (int tier = 0; tier < 4; tier++)
                {
                    // Tiers are 3.6, 2.95, 2.3 and 1.65 wide, which leaves a ledge of about .33 on
                    // each side for the moss.
                    double width = 3.6 - tier * .65;
                    b.Box(0, (tier + .5) * step, 0, width, step, width, Stone.Times(.94 + tier * .03), .06, .94);
                    b.Around(
                        4,
                        _ =>
                            b.Box(
                                width * s.Range(.25, .35),
                                (tier + 1) * step - .04,
                                width * .42,
                                s.Range(.3, .6),
                                .12,
                                .3,
                                Moss,
                                0
                            )
                    );
                }
                // Each stair is half a tier high, so eight of them climb 2.2, the height of the
                // four tiers. Changing the number of tiers means changing this count and the
                // shrine's heights too.
                for (int i = 0; i < 8; i++)
                    b.Box(0, (i + .5) * step / 2, -1.85 + i * .16, .8, step / 2, .5, Stone.Times(1.12), 0);
                b.Box(0, 2.6, 0, 1.1, .8, 1.1, Stone, .05);
                // The pane stands .01 in front of the shrine's wall at -.55, as it would otherwise
                // share the wall's plane.
                b.Window(0, 2.5, -.56, .45, .55, Jade);
                b.Shiny(() => b.Box(0, 3.15, 0, 1.35, .32, 1.35, Yellow, .05, .7));
            }
        );

    /// <summary>
    /// Models the head at full size, about 2.1 tall with its face towards -z, and leaves size and
    /// pose to the frame. At Idol's scale of .48 that comes to 1, the height of its Solid.
    /// </summary>
    static void Head(MeshBuilder b, Scatter s, Matrix4x4 frame) =>
        b.In(
            frame,
            () =>
            {
                b.Box(0, .95, 0, 1.6, 1.9, 1.45, Stone, .2, .92);
                b.Gradient = .25;
                b.Box(0, 1.45, -.68, 1.4, .22, .3, Stone, .06);
                b.Box(0, 1.02, -.78, .42, .65, .32, Stone.Times(1.06), .06, .6);
                b.Box(0, .45, -.72, .85, .26, .16, Stone.Shaded(.5), .06);
                b.Box(0, 1.95, 0, 1.7, .3, 1.55, Stone.Times(1.05), .08);
                b.Rock(s, V(.2, 2.05, .1), .6, .18, Moss);
                b.Mirrored(() =>
                {
                    b.Box(.85, 1, 0, .22, .8, .4, Stone, .06);
                    b.Window(.42, 1.18, -.715, .32, .18, Jade);
                });
            }
        );
}
