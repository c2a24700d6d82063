/*
 * Builds quay props as static Prop properties. Container, ContainerStack and Barge all go through
 * Freight, which draws one container with its base on y 0 of the frame it is given, so placing
 * cargo takes a matrix and a colour. The others are drawn from simple shapes in their own lambdas.
 * Barge, Dinghy, MooringPiles and LostCargo reach below y 0, so they are not meant to be lifted
 * until their lowest point touches it.
 */
using static Halvorine.Content.PropColours;

namespace Halvorine.Content;

/// <summary>Cargo and the machines that move it.</summary>
public static class HarbourProps
{
    static readonly Colour[] Liveries = [Teal, 0xF5AE2E, 0x4A74C9, 0xDADFE6, 0x9A5AD6, 0x56B45A];

    /// <summary>
    /// Eight variants draw on six liveries, so at least two share a colour. Solid repeats, to
    /// within a few hundredths on x and y, the outer size that Freight draws.
    /// </summary>
    public static Prop Container { get; } =
        new("container", 1.68, (b, s) => Freight(b, Matrix4x4.Identity, s.Pick(Liveries)), variants: 8)
        {
            Solid = V(3, 1.45, 1.4),
        };

    public static Prop ContainerStack { get; } =
        new(
            "container stack",
            2.1,
            (b, s) =>
            {
                // Corner caps reach .745 from a container's middle, so offsets of .76 leave .03
                // between the two lower ones.
                Freight(b, Move(0, 0, -.76), s.Pick(Liveries));
                Freight(b, Move(.15, 0, .76), s.Pick(Liveries));
                // Turned about its own middle first, then moved. The posts below end at 1.44 and
                // their caps at 1.48, so a base at 1.46 beds .02 into the caps and no gap shows.
                Freight(b, Turn(s.Spread(9)) * Move(0, 1.46, .3), s.Pick(Liveries));
            },
            variants: 5
        );

    public static Prop Cones { get; } =
        new(
            "cones",
            .45,
            (b, s) =>
                b.Around(
                    2,
                    _ =>
                        b.In(
                            Move(.28, 0, s.Spread(.2)),
                            () =>
                            {
                                b.Box(0, .025, 0, .36, .05, .36, Orange, 0);
                                b.Lathe(Matrix4x4.Identity, Orange, 7, [.14, .05, .035, .52, 0, .52]);
                                // The cone's radius is about .098 and .071 at these two heights,
                                // so the band stands some .007 outside it.
                                b.Lathe(Matrix4x4.Identity, Chalk, 7, [.105, .24, .078, .36]);
                            }
                        )
                ),
            variants: 2
        )
        {
            Shadow = PropShadow.Blob,
        };

    public static Prop Pallet { get; } =
        new(
            "pallet",
            .75,
            (b, s) =>
            {
                for (int i = -2; i <= 2; i++)
                    b.Box(i * .25, .08, 0, .2, .14, 1.1, Wood, 0);
                b.Around(
                    4,
                    _ =>
                    {
                        // Drawn once for each crate because box and strip both depend on it. The
                        // planks end at .15, so a height of .5 puts the centre at .4, the top at
                        // .65 and the strip from .65 to .66.
                        double height = s.Range(.35, .7);
                        // The crate covers x .02 to .5 and z .02 to .48, inside one quarter of the
                        // pallet, so the four turned copies do not overlap.
                        b.Box(.26, .15 + height / 2, .25, .48, height, .46, PaleWood.Times(s.Range(.85, 1)));
                        b.Box(.26, .155 + height, .25, .1, .01, .42, Chalk, 0);
                    }
                );
            },
            variants: 2
        )
        {
            Solid = V(1.15, .75, 1.1),
        };

    /// <summary>
    /// Modelled with the forks towards +z and then turned by 90 degrees, so its length runs along
    /// x, which is why Solid is longest there.
    /// </summary>
    public static Prop Forklift { get; } =
        new(
            "forklift",
            1.1,
            (b, _) =>
                b.In(
                    Turn(90),
                    () =>
                    {
                        b.Shiny(() => b.Box(0, .5, -.2, .85, .55, 1.25, Yellow, .1), .6);
                        b.Box(0, .9, -.35, .5, .4, .16, Iron, .05);
                        b.Box(0, 1.5, -.1, .85, .07, .9, Yellow);
                        b.Glowing(() => b.Box(0, 1.6, -.3, .13, .13, .13, Orange, 0));
                        b.Mirrored(() =>
                        {
                            // The axles fall at z .23 and -.53, and Mirrored supplies the other
                            // side. Wheel radius and centre height are both .24, so change them
                            // together to keep the wheels on the ground.
                            for (int axle = -1; axle <= 1; axle += 2)
                            {
                                b.Cylinder(V(.3, .24, axle * .38 - .15), V(.5, .24, axle * .38 - .15), .24, Iron);
                                b.Box(.37, 1.1, axle * .38 - .1, .06, .8, .06, Iron, 0);
                            }
                            b.Box(.24, .85, .5, .09, 1.6, .09, Steel, 0);
                            b.Box(.24, .1, .8, .11, .05, .6, PaleSteel, 0);
                        });
                    }
                )
        )
        {
            Solid = V(1.7, 1.2, 1),
        };

    public static Prop Crane { get; } =
        new(
            "crane",
            1.5,
            (b, _) =>
            {
                b.Box(0, .2, 0, 2, .4, 2, Concrete, .08);
                b.Lattice(1.4, .9, 3.6, 3, Yellow);
                b.Box(0, 4, .2, 1.3, .9, 1.7, Yellow, .1);
                b.Window(0, 4.05, -.66, 1, .45, Glass);
                b.Box(0, 3.95, -.2, 1.32, .14, .5, Iron, 0);
                // The lattice is built upwards, and a pitch of 68 degrees lays it forward. Its tip
                // lands near y 5.57 and z 3.75, from 3.4 times the cosine and sine added to the
                // offset. The cable and hook below use fixed numbers close to that, so a new
                // length or angle means moving them.
                b.In(Turn(0, 68) * Move(0, 4.3, .6), () => b.Lattice(.6, .2, 3.4, 4, Yellow));
                b.Beam(V(0, 5.5, 3.7), V(0, 3.3, 3.7), .04, .04, Iron, 0);
                b.Box(0, 3.2, 3.7, .26, .36, .2, Orange);
            }
        );

    public static Prop Barge { get; } =
        new(
            "barge",
            2.3,
            (b, s) =>
            {
                // Unequal scales on x and z stretch a round hull into an oval. The deck's top is
                // at .52, while cargo and cabin start at .5, so neither shows a gap beneath it.
                b.Lathe(Scale(2.9, 1, 1.3), 0x34508C, 16, [.9, -.4, 1, .5], .5);
                b.Lathe(Scale(2.9, 1, 1.3), Chalk, 16, [1, .5, 1.02, .62, .94, .62, .93, .5], .5);
                b.Box(0, .42, 0, 5.1, .2, 2.2, 0x7C8AA4, 0);
                Freight(b, Move(-.7, .5, 0), s.Pick(Liveries));
                b.Box(1.75, 1.2, 0, 1.1, 1.4, 1.5, Chalk, .08);
                b.Window(1.75, 1.5, -.76, .8, .3, Lamplight);
                b.Cylinder(V(1.9, 1.9, 0), V(1.9, 2.45, 0), .22, Orange);
            },
            variants: 2
        );

    public static Prop Dinghy { get; } =
        new(
            "dinghy",
            1.05,
            (b, s) =>
            {
                // One matrix serves three lathes whose profiles join end to end: the hull stops at
                // (1, .36), where the rim starts, and the rim stops at (.84, .43), where the
                // inside starts. Change a shared pair in both places or a gap opens.
                Matrix4x4 hull = Scale(1.15, 1, .52);
                b.Lathe(hull, s.Pick(Liveries), 10, [.7, -.2, 1, .36]);
                b.Lathe(hull, Chalk, 10, [1, .36, 1.02, .43, .84, .43]);
                b.Lathe(hull, Wood, 10, [.84, .43, .72, .22, 0, .22]);
                b.Mirrored(() => b.Box(.38, .36, 0, .22, .05, .8, PaleWood, 0));
                b.Beam(V(-.7, .47, -.15), V(.5, .47, .55), .07, .05, Hemp, 0);
                b.Glowing(() => b.Box(.98, .56, 0, .14, .22, .14, Lamplight, 0));
            },
            variants: 4
        );

    public static Prop MooringPiles { get; } =
        new(
            "mooring piles",
            .55,
            (b, s) =>
                b.Around(
                    3,
                    _ =>
                    {
                        // Drawn pile by pile. The least value, .7, keeps the chalk cap above the
                        // rope, which ends at .54.
                        double top = s.Range(.7, 1.25);
                        b.Cylinder(V(.24, -.4, 0), V(.22, top, 0), .19, Wood);
                        b.Cylinder(V(.22, top, 0), V(.22, top + .07, 0), .2, Chalk);
                        b.Cylinder(V(.23, .4, 0), V(.23, .54, 0), .22, Hemp);
                    }
                ),
            variants: 2
        )
        {
            IsWild = true,
        };

    public static Prop LostCargo { get; } =
        new(
            "lost cargo",
            .85,
            (b, s) =>
            {
                // The crate's centre is only .05 up and its half height is .35, so nearly half of
                // it lies below y 0.
                b.In(
                    Turn(0, s.Spread(14), 12) * Move(-.35, .05, 0),
                    () =>
                    {
                        b.Box(0, 0, 0, .75, .7, .75, PaleWood, .04);
                        b.Mirrored(() => b.Box(.24, 0, 0, .1, .73, .78, DarkWood, 0));
                    }
                );
                b.Torus(Move(.55, .08, s.Spread(.4)), .26, .1, Orange, 10);
            },
            variants: 2
        )
        {
            IsWild = true,
        };

    /// <summary>
    /// The caller picks the colour, and the body parts take tints of it, from .82 for the core to
    /// 1.15 for the door panels, so one livery shades the whole box.
    /// </summary>
    static void Freight(MeshBuilder b, Matrix4x4 frame, Colour colour) =>
        b.In(
            frame,
            () =>
            {
                b.Gloss = .3;
                // The core is .04 narrower on each side than the ribs and darker, so the .14 gaps
                // between ribs read as grooves.
                b.Box(0, .7, 0, 2.9, 1.34, 1.3, colour.Times(.82), 0);
                b.Gradient = .4;
                for (int i = -4; i <= 4; i++)
                    b.Box(i * .3, .72, 0, .16, 1.4, 1.38, colour, 0);
                // The half turn repeats rails, posts and doors at the opposite side and end. With
                // side running over -1 and 1, that gives four corner posts, and doors at both
                // ends.
                b.Around(
                    2,
                    _ =>
                    {
                        b.Box(0, 1.38, .65, 2.8, .14, .14, colour.Times(1.1));
                        b.Box(1.44, 1.38, 0, .14, .14, 1.2, colour.Times(1.1), 0);
                        for (int side = -1; side <= 1; side += 2)
                        {
                            b.Box(1.44, .72, side * .65, .15, 1.44, .15, colour.Times(1.05), 0);
                            b.Box(1.44, 1.42, side * .65, .19, .12, .19, Chalk.Times(.9), 0);
                            b.Box(1.47, .7, side * .15, .04, 1.2, .04, Chalk.Times(.9), 0);
                            b.Box(1.46, .7, side * .38, .04, .9, .3, colour.Times(1.15), 0);
                        }
                    }
                );
            }
        );
}
