/*
 * Builds the enemy's stores and barriers, whose Solid boxes let them serve as cover. Fixed props
 * are static properties modelled once, while Barrels and Tent model a new prop for the colour they
 * are given. WoodenCrate and Barrel build one piece inside a frame, so the props can repeat it at
 * different sizes and places. Details such as straps, stripes and panes stand slightly proud of
 * the surface behind them, and those small margins must survive any resizing.
 */
using static Halvorine.Content.PropColours;

namespace Halvorine.Content;

/// <summary>The enemy's stores and field works: the cover of every world.</summary>
public static class Supplies
{
    public static Prop Crate { get; } =
        new("crate", .58, (b, s) => WoodenCrate(b, s, Scale(.82)))
        {
            // The crate is modelled about one unit wide, so the box repeats the scale of .82.
            // Change both together.
            Solid = V(.82, .82, .82),
            Shadow = PropShadow.WeldedAndOutlined,
        };

    public static Prop Crates { get; } =
        new(
            "crates",
            .85,
            (b, s) =>
            {
                // Each frame scales, turns, then moves, so a crate turns about its own middle and
                // its offset stays in full units.
                WoodenCrate(b, s, Scale(.78) * Turn(8) * Move(-.3, 0, .05));
                WoodenCrate(b, s, Scale(.52) * Turn(-16) * Move(.45, 0, -.08));
            }
        )
        {
            Solid = V(1.45, .78, .8),
            Shadow = PropShadow.WeldedAndOutlined,
        };

    public static Prop AmmoCases { get; } =
        new(
            "ammunition cases",
            .7,
            (b, s) =>
            {
                // A case with its lid is .4 high, so the second stands on the first and the pair
                // reaches the .8 of Solid.
                for (int i = 0; i < 2; i++)
                    b.In(
                        Turn(s.Spread(12)) * Move(0, i * .4, 0),
                        () =>
                        {
                            b.Box(0, .17, 0, 1.1, .32, .6, Olive, .04);
                            b.Box(0, .35, 0, 1.15, .1, .65, Olive.Times(1.2));
                            // Straps are .67 deep against the lid's .65 and rise just above it, so
                            // they show as bands over the whole case.
                            b.Mirrored(() => b.Box(.35, .22, 0, .09, .39, .67, Iron, 0));
                            b.Box(0, .4, 0, .3, .015, .2, Yellow, 0);
                        }
                    );
            },
            variants: 2
        )
        {
            Solid = V(1.15, .8, .7),
            Shadow = PropShadow.WeldedAndOutlined,
        };

    public static Prop Sandbags { get; } =
        new(
            "sandbags",
            1,
            (b, s) =>
            {
                b.Gradient = .55;
                for (int row = 0; row < 3; row++)
                for (int i = 0; i < 4 - row; i++)
                {
                    // Centres the row on zero: -1.5 to 1.5 for four bags, -1 to 1 for three, -.5
                    // and .5 for two. Each row therefore lies over the joints of the one below.
                    // Dividing by 2.0 keeps the halves that integer division would drop.
                    double along = i - (3 - row) / 2.0;
                    Colour cloth = Mix(0xFAE4B0, 0xDDB878, (i + row) % 2 * .6 + s.Range(0, .3));
                    // The scale squashes a round shape into a bag. The square of along bends the
                    // wall, moving the end bags by .135 in z, and the turn of 18 degrees there
                    // follows the curve. Rows rise by .2 while bags are .25 thick, so they press
                    // into each other.
                    Matrix4x4 frame =
                        Scale(.28, 1, .2)
                        * Turn(-along * 12 + s.Spread(5), 0, s.Spread(4))
                        * Move(along * .52, row * .2, along * along * .06);
                    b.Lathe(frame, cloth, 8, [.8, 0, 1.04, .11, .84, .22, 0, .25], .55);
                }
            },
            variants: 2
        )
        {
            Solid = V(2, .65, .5),
        };

    /// <summary>
    /// The three bars cross at .32. A bar 1.1 long, tipped by 52 degrees, reaches about .34 up and
    /// down from there, which brings its lower end to the ground.
    /// </summary>
    public static Prop Hedgehog { get; } =
        new("tank trap", .5, (b, _) => b.Around(3, _ => b.Box(0, .32, 0, .12, 1.1, .12, Steel, .02, 1, Turn(0, 52))))
        {
            Solid = V(.7, .7, .7),
            Shadow = PropShadow.Welded,
        };

    public static Prop RoadBlock { get; } =
        new(
            "road block",
            .9,
            (b, _) =>
            {
                b.Box(0, .13, 0, 1.7, .26, .62, Concrete, .05);
                b.Box(0, .5, 0, 1.66, .6, .32, Concrete, .05, .94);
                b.Gradient = 0;
                // The stripes are .335 deep on a slab of .32, so they show on both faces.
                for (int i = -1; i <= 1; i++)
                    b.Box(i * .52, .64, 0, .26, .34, .335, Orange, 0);
            }
        )
        {
            Solid = V(1.7, .8, .55),
        };

    public static Prop Tyres { get; } =
        new(
            "tyres",
            .5,
            (b, s) =>
            {
                // A tyre is .24 high, the same as the spacing, so three make the .72 of Solid. The
                // profile turns back down inside to .08, which leaves the top one hollow.
                for (int i = 0; i < 3; i++)
                    b.Lathe(
                        Move(s.Spread(.06), i * .24, s.Spread(.06)),
                        i == 1 ? Chalk : 0x454A62,
                        10,
                        [.36, 0, .43, .12, .37, .24, .22, .24, .18, .08]
                    );
            }
        )
        {
            Solid = V(.8, .72, .8),
        };

    public static Prop Generator { get; } =
        new(
            "generator",
            .7,
            (b, _) =>
            {
                b.Box(0, .06, 0, 1.2, .12, .75, Iron, 0);
                b.Shiny(() => b.Box(0, .45, 0, 1.1, .66, .66, Yellow, .07), .5);
                // Four dark ribs go right through the body and stand out .01 on both sides. They
                // end at about x = .04, which leaves room for the pane at .3.
                for (int i = 0; i < 4; i++)
                    b.Box(-.38 + i * .13, .46, 0, .06, .4, .68, Iron, 0);
                b.Window(.3, .55, -.335, .22, .14, Glass);
                b.Cylinder(V(.35, .7, .12), V(.35, 1.02, .12), .06, Steel, 6);
                b.Cylinder(V(-.2, .75, 0), V(-.2, .84, 0), .12, Iron, 6);
            }
        )
        {
            Solid = V(1.15, .8, .7),
            Shadow = PropShadow.WeldedAndOutlined,
        };

    public static Prop Barrels(Colour colour) =>
        new(
            "barrels",
            .7,
            (b, _) =>
            {
                Barrel(b, Move(-.3, 0, .1), colour);
                // The second barrel is smaller and a quarter of the way to steel, so the pair does
                // not look like copies.
                Barrel(b, Scale(.9) * Move(.33, 0, -.1), Mix(colour, Steel, .25));
            }
        )
        {
            Solid = V(1.2, .78, .75),
            Shadow = PropShadow.WeldedAndOutlined,
        };

    public static Prop Tent(Colour canvas) =>
        new(
            "tent",
            1.15,
            (b, _) =>
            {
                // A prism is drawn out along x, so the turn of 90 degrees lays the ridge along z,
                // with the open ends at the front and back.
                b.In(
                    Turn(90),
                    () =>
                    {
                        b.Prism(Matrix4x4.Identity, canvas, 1.7, [-.85, 0, .85, 0, .7, .5, 0, 1.25, -.7, .5]);
                        // The dark doorway is a prism .02 longer than the tent, so it shows as a
                        // triangle at both ends.
                        b.Prism(Matrix4x4.Identity, Iron, 1.72, [-.35, 0, .35, 0, 0, .95]);
                        for (int i = -1; i <= 1; i++)
                            b.Prism(
                                Move(i * .6, 0, 0),
                                canvas.Times(1.18),
                                .12,
                                [-.88, 0, .88, 0, .72, .52, 0, 1.28, -.72, .52]
                            );
                    }
                );
                // Drawn outside the turned frame and so laid straight along z. At 2 long it sticks
                // out .15 beyond the canvas at either end.
                b.Beam(V(0, 1.27, -1), V(0, 1.27, 1), .08, .08, PaleWood, 0);
            }
        )
        {
            Solid = V(1.6, 1.1, 1.7),
        };

    static void Barrel(MeshBuilder b, Matrix4x4 frame, Colour colour) =>
        b.In(
            frame,
            () =>
            {
                b.Gloss = .6;
                // The profile climbs to the rim at .78 and then drops inside to .73, which makes a
                // lid sunk below the rim.
                b.Lathe(Matrix4x4.Identity, colour, 10, [.3, 0, .3, .72, .31, .77, .27, .78, .255, .73, 0, .73]);
                b.Gradient = 0;
                // The band bulges to .318 and has both edges on the drum's own radius of .3, so it
                // closes against the side.
                b.Lathe(Matrix4x4.Identity, Chalk, 10, [.3, .28, .318, .3, .318, .48, .3, .5]);
                b.Box(.11, .75, .05, .08, .04, .08, Chalk, 0);
            }
        );

    static void WoodenCrate(MeshBuilder b, Scatter s, Matrix4x4 frame) =>
        b.In(
            frame,
            () =>
            {
                // This core fills the gaps between the boards, and its darker wood makes them look
                // deep.
                b.Box(0, .47, 0, .9, .9, .9, Wood.Times(.85), 0);
                b.Gradient = .3;
                b.Around(
                    4,
                    _ =>
                    {
                        // A turn adds one corner post, so four turns give four posts without
                        // doubling any.
                        b.Box(.43, .5, .43, .16, 1, .16, PaleWood);
                        b.Box(0, .91, .43, .72, .15, .14, PaleWood.Times(.97), 0);
                        b.Box(0, .08, .43, .72, .15, .14, PaleWood.Times(.85), 0);
                        // A board 1 long at 45 degrees spans about .71 each way, enough to reach
                        // from post to post.
                        b.Box(0, .5, .45, .13, 1, .06, PaleWood.Times(.92), 0, 1, Turn(0, 0, 45));
                    }
                );
                // Planks .21 wide lie .24 apart, which leaves gaps of .03. Their tops at .955 stay
                // below the rails at .985, so the lid looks set into its frame.
                for (int i = -1; i <= 1; i++)
                    b.Box(i * .24, .93, 0, .21, .05, .72, Wood.Times(s.Range(1, 1.1)), 0);
            }
        );
}
