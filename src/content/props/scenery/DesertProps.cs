/*
 * Builds desert scenery as static Prop properties, drawn by lambdas on the mesh builder b. Parts
 * fit together through literal numbers instead of shared variables: posts match the tilt of the
 * cloth they carry, a rod ends where a tilted beam lies, and bands sit just outside the surface
 * they ring. Moving one part therefore means working out its neighbours again. The two colours
 * come first because static initialisers run in textual order.
 */
using static Halvorine.Content.PropColours;

namespace Halvorine.Content;

/// <summary>The villages and oil fields along the desert river.</summary>
public static class DesertProps
{
    static readonly Colour Adobe = 0xF6DDB4;
    static readonly Colour Clay = 0xD9743E;

    public static Prop Pots { get; } =
        new(
            "pots",
            .6,
            (b, s) =>
            {
                // The pots shrink to 1, .8 and .6 of full size. Scaling comes before the move, so
                // the .3 offset does not shrink with the pot.
                for (int i = 0; i < 3; i++)
                    b.In(
                        Scale(1 - i * .2) * Move(Heading(i * 125) * .3f),
                        () =>
                        {
                            // The pairs are radius and height. The last three turn in over the lip
                            // and down to .5 on the axis, which hollows out the mouth.
                            b.Lathe(
                                Matrix4x4.Identity,
                                Clay.Times(s.Range(.95, 1.15)),
                                8,
                                [.16, 0, .31, .3, .27, .55, .14, .68, .2, .78, .13, .76, 0, .5]
                            );
                            // At heights .34 and .46 the pot's radius is about .304 and .284, so
                            // the band lies some .012 outside it and stays visible.
                            b.Lathe(Matrix4x4.Identity, i == 1 ? Chalk : Teal, 8, [.315, .34, .297, .46]);
                        }
                    );
            }
        )
        {
            IsWild = true,
            Solid = V(.9, .7, .9),
        };

    public static Prop Ribs { get; } =
        new(
            "ribs",
            .7,
            (b, _) =>
            {
                b.Gradient = .25;
                b.Beam(V(0, .55, -.5), V(0, .1, .8), .09, .09, Chalk, 0);
                b.Box(0, .16, -.75, .34, .28, .45, Chalk, .09, .8);
                b.Mirrored(() =>
                {
                    b.Cylinder(V(.12, .25, -.65), V(.45, .5, -.75), .06, Hemp, 4, .01);
                    // The spine drops .45 over a length of 1.3, about .083 for each .24 step, so
                    // lowering the rib tops by .085 keeps them on it.
                    for (int i = 0; i < 4; i++)
                    {
                        Vector3 bend = V(.32 - i * .04, .4 - i * .08, -.35 + i * .24);
                        b.Beam(V(0, .5 - i * .085, bend.Z), bend, .06, .07, Chalk, 0);
                        // The product is taken axis by axis: 0 brings the foot to the ground and
                        // 1.15 spreads it. The first rib runs from (.32, .4, -.35) to (.368, 0,
                        // -.35).
                        b.Beam(bend, bend * V(1.15, 0, 1), .06, .07, Chalk, 0);
                    }
                });
            }
        )
        {
            IsWild = true,
        };

    public static Prop Stall { get; } =
        new(
            "market stall",
            1.1,
            (b, _) =>
            {
                b.Box(0, .32, 0, 1.6, .64, .8, Wood);
                b.Mirrored(() =>
                {
                    b.Box(.82, .85, .42, .08, 1.7, .08, DarkWood, 0);
                    b.Box(.82, .72, -.42, .08, 1.45, .08, DarkWood, 0);
                });
                for (int i = -1; i <= 1; i++)
                    b.Ball(i * .48, .68, -.15, .2, .13, .2, i == 0 ? Yellow : Orange, 6);
                b.Gradient = .15;
                // i - 2.5 centres six strips on x 0. A tilt of 16 degrees rises about .24 over the
                // .84 between the posts, which matches their heights of 1.45 and 1.7.
                for (int i = 0; i < 6; i++)
                    b.Box((i - 2.5) * .31, 1.6, .05, .31, .05, 1.1, i % 2 == 0 ? Teal : Chalk, 0, 1, Turn(0, -16));
            }
        )
        {
            Solid = V(1.7, 1, .9),
        };

    public static Prop House { get; } =
        new(
            "adobe house",
            1.8,
            (b, s) =>
            {
                b.Box(0, .85, 0, 2.6, 1.7, 2.3, Adobe, .1, .95);
                b.Box(0, 1.7, 0, 2.15, .03, 1.85, Adobe.Shaded(.3), 0);
                b.Box(.5, 2.05, .35, 1.3, .8, 1.3, Adobe, .08);
                b.Shiny(() =>
                    b.Lathe(
                        Move(.5, 2.45, .35),
                        s.Chance(.5) ? Teal : Yellow,
                        10,
                        [.55, 0, .58, .2, .4, .5, .08, .68, 0, .95]
                    )
                );
                b.Box(-.5, .5, -1.13, .55, 1, .1, Teal, .04);
                b.Box(-.5, 1.12, -1.35, 1, .05, .55, Clay, 0, 1, Turn(0, -18));
                b.Around(
                    4,
                    side =>
                    {
                        // Even sides lie half the 2.3 depth away and odd ones half the 2.6 width,
                        // both less .02, so one set of windows and beam ends serves an oblong
                        // house.
                        double wall = side % 2 == 0 ? 1.13 : 1.28;
                        b.Box(.55, .95, -wall, .36, .44, .04, Iron, 0);
                        for (int i = -2; i <= 2; i++)
                            b.Box(i * .42, 1.45, -wall, .1, .1, .3, DarkWood, 0);
                    }
                );
            },
            variants: 3
        );

    public static Prop PumpJack { get; } =
        new(
            "pump jack",
            1.7,
            (b, _) =>
            {
                b.Box(0, .1, 0, 3.1, .2, 1.1, Concrete);
                b.Lattice(.9, .2, 2, 2, Steel);
                // Beam and head share a frame and tilt together. At x -1.2 a tilt of 12 degrees
                // lowers the beam by about .25, to 1.85, where the yellow rod drawn last ends; a
                // new angle needs a new rod.
                b.In(
                    Turn(0, 0, 12) * Move(0, 2.1, 0),
                    () =>
                    {
                        b.Box(0, 0, 0, 2.6, .24, .2, Yellow);
                        b.Prism(Turn(90), Orange, .26, [1.15, -.55, 1.45, -.3, 1.55, .1, 1.4, .45, 1.15, .35]);
                    }
                );
                b.Beam(V(1.4, .2, 0), V(1.45, 2, 0), .06, .06, PaleSteel, 0);
                // Centre height .65 less radius .45 is .2, the top of the slab, so the wheel just
                // rests on it.
                b.Cylinder(V(-1.05, .65, -.3), V(-1.05, .65, .3), .45, Iron, 10, bevel: .05);
                b.Beam(V(-1.2, .7, -.34), V(-1.2, 1.85, -.12), .1, .06, Yellow, 0);
            }
        );

    public static Prop WaterTower { get; } =
        new(
            "water tower",
            1.3,
            (b, _) =>
            {
                b.Lattice(1.8, 1.3, 2, 2, DarkWood);
                b.Cylinder(V(0, 2, 0), V(0, 3.2, 0), 1, Wood, 12);
                // Both hoops have radius 1.02 against the tank's 1, and the ladder below keeps to
                // z -1.05 or further out, so it clears them.
                b.Lathe(Move(0, 2.25, 0), Iron, 12, [1.02, 0, 1.02, .08]);
                b.Lathe(Move(0, 2.85, 0), Iron, 12, [1.02, 0, 1.02, .08]);
                b.Lathe(Move(0, 3.2, 0), Teal, 12, [1.15, 0, 1.12, .08, .12, .55, 0, .7]);
                b.Rungs(V(0, 0, -1.15), V(0, 3.2, -1.05), .45, Yellow);
            }
        );
}
