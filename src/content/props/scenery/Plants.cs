/*
 * Builds plant models as ready-made props, each held in a static property that is filled once,
 * with the class's static initialisation. The Prop constructor runs the model callback at once,
 * one time per variant, handing it a mesh builder and a scatter seeded from the variant's number.
 * Callbacks draw from that scatter while they build, so adding or reordering a draw changes the
 * shapes that follow it. Leafy plants are put together from Leaf, which grows from the origin of
 * the current frame, so leaves are placed by nesting frames.
 */
using static Halvorine.Content.PropColours;

namespace Halvorine.Content;

/// <summary>Trees and whatever else grows taller than a boot.</summary>
public static partial class Plants
{
    public static Prop Bush { get; } = Rosette("bush", 0x17784A, 0x4FBE4A, 0x96DC4E);
    public static Prop Agave { get; } = Rosette("agave", 0x2C7A6C, 0x6CBF9A, 0xC0E4A4);
    public static Prop Bromeliad { get; } = Rosette("bromeliad", 0x14664C, 0x2FA862, 0xFF6FB0);

    /// <summary>
    /// Even fronds rise by 1 and odd ones by 1.6 against a droop of .95. By Leaf's curve a frond of
    /// length 1 ends at height .05 or .65, which gives a low ring and a standing one.
    /// </summary>
    public static Prop Fern { get; } =
        new(
            "fern",
            .7,
            (b, s) =>
                b.Around(
                    8,
                    i =>
                        b.In(
                            Turn(s.Spread(12)),
                            () =>
                                b.Leaf(s.Range(.9, 1.25), .2, 1 + i % 2 * .6, .95, 0x11704A, 0x7CD848, 4, notched: true)
                        )
                ),
            variants: 2
        )
        {
            IsWild = true,
        };

    public static Prop Cactus { get; } =
        new(
            "cactus",
            .5,
            (b, s) =>
            {
                Colour green = 0x4FA85A;
                double height = s.Range(1.5, 2.1);
                // The profile lists pairs of radius and height, from foot to tip. Heights must not
                // fall, so length has to be at least twice the radius: the shortest arm, .55 long
                // and .16 thick, has its middle rings at .275 and .39.
                void Stem(double x, double y, double radius, double length) =>
                    b.Lathe(
                        Move(x, y, 0),
                        green,
                        7,
                        [
                            radius * .85,
                            0,
                            radius,
                            length * .5,
                            radius,
                            length - radius,
                            radius * .65,
                            length - radius * .25,
                            0,
                            length,
                        ]
                    );

                Stem(0, 0, .23, height);
                b.Mirrored(() =>
                {
                    double y = s.Range(.55, 1);
                    b.Gradient = .15;
                    // The elbow ends .11 above the foot of the upright stem, so the stem covers
                    // the joint.
                    b.Cylinder(V(0, y - .08, 0), V(.46, y + .06, 0), .14, green.Shaded(.25), 6);
                    Stem(.46, y - .05, .16, s.Range(.55, .8));
                });
                b.Ball(0, height, 0, .11, .06, .11, 0xFF7FB4, 5);
            },
            variants: 3
        )
        {
            IsWild = true,
            Solid = V(.5, 1.8, .5),
        };

    public static Prop PricklyPear { get; } =
        new(
            "prickly pear",
            .45,
            (b, s) =>
            {
                for (int i = 0; i < 4; i++)
                    b.In(
                        Turn(s.Angle(), 0, s.Spread(35)) * Move(s.Spread(.2), 0, s.Spread(.2)),
                        () =>
                        {
                            // A pad of size .2 is centred at .24 and reaches .26 either way, from
                            // -.02 to .5. Its foot thus sinks into the ground and the yellow fruit
                            // sits on its top edge, at size * 2.5.
                            double size = s.Range(.17, .26);
                            b.Ball(0, size * 1.2, 0, size, size * 1.3, .08, 0x72B857, 7);
                            b.Box(0, size * 2.5, 0, .09, .09, .09, Yellow, 0);
                        }
                    );
            },
            variants: 2
        )
        {
            IsWild = true,
        };

    public static Prop Reeds { get; } =
        new(
            "reeds",
            .4,
            (b, s) =>
            {
                for (int i = 0; i < 7; i++)
                {
                    Vector3 foot = V(s.Spread(.3), -.2, s.Spread(.3));
                    // Scaling the foot by 1.7 leans the reed away from the middle. It also scales
                    // the buried -.2 to -.34, so tips end between .66 and 1.26.
                    Vector3 tip = foot * 1.7f + V(0, s.Range(1, 1.6), 0);
                    b.Sway = .4;
                    b.Cylinder(foot, tip, .045, 0x8CC84C, 3, .012);
                    // Reeds 0, 2, 4 and 6 carry a dark head, which stops at .92 of the way so that
                    // the thin tip shows above it.
                    if (i % 2 == 0)
                        b.Beam(Vector3.Lerp(foot, tip, .75f), Vector3.Lerp(foot, tip, .92f), .08, .08, DarkWood, 0);
                }
            },
            variants: 2
        )
        {
            IsWild = true,
        };

    public static Prop Lilies { get; } =
        new(
            "lilies",
            .25,
            (b, s) =>
            {
                // Each pad lies .01 above the last, from .15 to .18, so overlapping pads do not
                // share a plane.
                for (int i = 0; i < 4; i++)
                    b.Patch(
                        s,
                        Heading(i * 95) * s.Range(.3, .8) + V(0, .15 + i * .01, 0),
                        s.Range(.22, .4),
                        Mix(0x3FA850, 0x9BDC54, s.Range(0, 1))
                    );
                b.Around(6, _ => b.In(Move(0, .18, 0), () => b.Leaf(.26, .08, 1.2, .3, Yellow, 0xFFA8D8, 2)));
            },
            variants: 3
        )
        {
            IsWild = true,
        };

    static Prop Rosette(string name, Colour dark, Colour green, Colour heart) =>
        new(
            name,
            .45,
            (b, s) =>
            {
                // Outer leaves end low, at a quarter of their length, since the rise of 1.1 loses
                // .85 to droop. The inner four rise by 1.9 and end .45 up, and their turn of 20
                // degrees keeps them from lining up with the outer ring.
                b.Around(7, _ => b.Leaf(s.Range(.6, .8), .17, 1.1, .85, dark, green, 3));
                b.Around(4, _ => b.In(Turn(20), () => b.Leaf(.45, .13, 1.9, .9, Mix(dark, green, .4), heart, 3)));
            },
            variants: 2
        )
        {
            IsWild = true,
        };
}
