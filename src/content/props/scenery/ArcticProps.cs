/*
 * Makes the arctic props directly, with no plinth, so y = 0 is the ground and round shapes are
 * sunk below it to get a flat foot. The snowman and the fuel tank also state a Solid size; the
 * others leave it unset. The dish is in two parts: its base and lattice are drawn by the Prop's
 * action, while Reflector draws the bowl into a separate model given to Turning.
 */
using static Halvorine.Content.PropColours;

namespace Halvorine.Content;

/// <summary>The buildings of the arctic base.</summary>
public static class ArcticProps
{
    public static Prop Snowman { get; } =
        new(
            "snowman",
            .45,
            (b, _) =>
            {
                b.Gradient = .3;
                // Centred at .3 with a radius of .4, the body dips .1 below the ground and looks
                // settled in the snow.
                b.Ball(V(0, .3, 0), .4, Snow);
                b.Ball(V(0, .82, 0), .27, Snow);
                b.Torus(Move(0, .64, 0), .21, .06, Teal, 8);
                b.Cylinder(V(0, .84, -.22), V(0, .82, -.5), .05, Orange, 5, .005);
                b.Lathe(Turn(0, 14) * Move(0, .95, .02), Olive, 8, [.3, 0, .24, .14, 0, .22]);
                b.Mirrored(() => b.Beam(V(.3, .5, 0), V(.68, .78, 0), .04, .04, DarkWood, 0));
            }
        )
        {
            Solid = V(.6, 1, .6),
        };

    public static Prop FuelTank { get; } =
        new(
            "fuel tank",
            1.15,
            (b, _) =>
            {
                b.Mirrored(() => b.Box(.55, .18, 0, .22, .36, .9, Steel));
                b.Gloss = .7;
                // The tank lies along x with its underside at .18, while the saddles reach .36, so
                // it rests in them and not on them. The bands that follow are .02 wider in radius,
                // to stand clear of its skin.
                b.Cylinder(V(-1, .68, 0), V(1, .68, 0), .5, Orange, 10, bevel: .16);
                b.Mirrored(() => b.Cylinder(V(.48, .68, 0), V(.62, .68, 0), .52, Chalk, 10));
                b.Cylinder(V(0, 1.1, 0), V(0, 1.28, 0), .17, Steel);
            }
        )
        {
            Solid = V(2, 1.1, 1),
        };

    public static Prop Radome { get; } =
        new(
            "radome",
            1.5,
            (b, _) =>
            {
                b.Cylinder(default, V(0, 1.1, 0), 1.25, Steel.Times(1.3), 8, 1.1, .06);
                b.Cylinder(V(0, 1.1, 0), V(0, 1.3, 0), 1.3, Orange, 8, bevel: .04);
                // The dome is a whole ball whose lowest .4 is hidden in the drum and its collar:
                // it reaches down to .9, and the collar's top is at 1.3.
                b.Shiny(() => b.Ball(V(0, 2.1, 0), 1.2, Snow, 14), .4);
                b.Box(0, .45, -1.1, .55, .9, .2, Iron);
                b.Window(0, .65, -1.21, .3, .2, Lamplight);
                b.Glowing(() => b.Ball(V(0, 3.35, 0), .1, Orange, 5));
            }
        );

    public static Prop Hangar { get; } =
        new(
            "hangar",
            1.9,
            (b, _) =>
            {
                // A whole cylinder laid along z with its axis at .15. The ground hides the lower
                // part and leaves an arch 1.4 high.
                b.Cylinder(V(0, .15, -1.4), V(0, .15, 1.4), 1.25, Teal, 14);
                // Each rib is a band .12 long, begun .05 before its station, and stands .06 proud
                // of the hull. The outer two, at 1.36 either way, lap over the hull's ends at 1.4.
                for (int i = -2; i <= 2; i++)
                    b.Lathe(
                        Turn(0, 90) * Move(0, .15, i * .68 - .05),
                        Teal.Times(1.25),
                        14,
                        [1.25, 0, 1.31, .02, 1.31, .1, 1.25, .12]
                    );
                b.Gradient = .15;
                b.Ball(0, 1.28, 0, .75, .22, 1.4, Snow, 10, .6);
                b.Box(0, .48, -1.42, .8, .96, .1, Orange);
                b.Mirrored(() => b.Window(.75, .6, -1.42, .3, .3, Lamplight));
                b.Cylinder(V(.6, 1, .7), V(.6, 1.9, .7), .09, Iron, 6);
            }
        );

    public static Prop Dish { get; } =
        new(
            "dish",
            1.3,
            (b, _) =>
            {
                b.Box(0, .25, 0, 1.7, .5, 1.7, Concrete, .08);
                b.Lattice(1.1, .4, 2, 2, Orange);
            }
        )
        {
            // The bowl is a model of its own, apart from the fixed base, and the call that makes
            // it runs as the class is initialised. The frame pitches it 42 degrees from upright,
            // then yaws it 20, and sets it at 2.15, just over the lattice's top at 2.
            Turning = new(MeshBuilder.Model(b => b.In(Turn(20, -42) * Move(0, 2.15, 0), () => Reflector(b))), 24),
        };

    static void Reflector(MeshBuilder b)
    {
        b.Gradient = .25;
        // The profile runs out along the back, round the rim at 1.25 and in along the front, so
        // the bowl has two skins and real thickness: .17 at the centre.
        b.Lathe(Matrix4x4.Identity, Snow, 14, [0, -.15, .7, 0, 1.25, .4, 1.18, .43, .65, .12, 0, .02]);
        // Each strut starts on the front skin, which is about .35 high at 1.05 from the centre.
        // All three meet at 1.1, where the glowing ball hides the joint.
        b.Around(3, _ => b.Beam(V(0, .35, 1.05), V(0, 1.1, 0), .05, .05, Steel, 0));
        b.Glowing(() => b.Ball(V(0, 1.12, 0), .12, Orange, 6));
    }
}
