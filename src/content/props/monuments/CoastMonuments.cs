/*
 * Makes five seaside models, each held in a property that is set once, when the class is
 * initialised. Pageantry.Monument puts each drawing action on a plinth and lifts it by .42, so y =
 * 0 in a model is the plinth's top. Gloss and Glow are set on the builder part-way through an
 * action, ahead of the shapes meant to carry them, so the order of calls matters. Lathe profiles
 * read as pairs of radius and height along the frame's y axis.
 */
using static Halvorine.Content.Pageantry;
using static Halvorine.Content.PropColours;

namespace Halvorine.Content;

/// <summary>The monuments of arenas by the sea.</summary>
public static class CoastMonuments
{
    public static Prop Cannon { get; } =
        Monument(
            "cannon",
            Concrete,
            (b, _) =>
            {
                b.Box(0, .4, .1, .75, .5, 1.3, Wood, .05);
                b.Mirrored(() =>
                {
                    b.Cylinder(V(.4, .48, -.1), V(.58, .48, -.1), .48, DarkWood, 10);
                    b.Cylinder(V(.58, .48, -.1), V(.66, .48, -.1), .14, Yellow, 6);
                });
                b.Gloss = .8;
                // Along lays the frame's y axis down the barrel and normalises it, so only the
                // slope of its first vector counts: .42 up for each 1 forward, about 23 degrees.
                // The barrel's end at y = 1.9 comes out near height 1.44 and z = -1.
                b.In(
                    Along(V(0, .42, -1), V(0, .7, .75)),
                    () =>
                    {
                        b.Lathe(Matrix4x4.Identity, Steel, 10, [0, -.15, .3, -.05, .4, .25, .26, 1.9]);
                        b.Lathe(Move(0, .6, 0), Yellow, 10, [.36, 0, .41, .06, .35, .14]);
                        b.Lathe(Move(0, 1.85, 0), Yellow, 10, [.26, 0, .35, .08, .35, .22, .2, .22]);
                        // A flat dark disc stands for the bore. It lies .01 behind the muzzle
                        // ring's face at 2.07 and is .02 wider than the ring's hole, so its edge
                        // is hidden.
                        b.Lathe(Move(0, 2.06, 0), Iron, 10, [.22, 0, 0, 0]);
                    }
                );
            }
        );

    public static Prop Totem { get; } =
        Monument(
            "totem",
            PaleWood,
            (b, _) =>
            {
                Colour[] paints = [Wood, Teal, Orange];
                foreach (var (tier, paint) in paints.Index())
                {
                    // Centres fall at .42, 1.24 and 2.06, and blocks .8 high on a step of .82
                    // leave a joint of .02. A fourth paint would add a tier, but the feathers
                    // would stay rooted at 2.3, inside the third.
                    double y = .42 + tier * .82;
                    b.Box(0, y, 0, 1.05, .8, .9, paint, .12);
                    b.Box(0, y - .2, -.45, .62, .16, .08, Chalk, 0);
                    b.Box(0, y + .04, -.5, .18, .26, .24, Yellow, 0, .5);
                    b.Mirrored(() => b.Window(.27, y + .15, -.46, .22, .16, Lamplight));
                }
                // The squared term bows the tips into a crest: 2.8, 3.1, 3.2, 3.1, 2.8. The
                // remainder of -1 is -1, so the colour test compares with 0 and not with 1.
                for (int i = -2; i <= 2; i++)
                    b.Beam(
                        V(i * .12, 2.3, .2),
                        V(i * .45, 3.2 - i * i * .1, .3),
                        .3,
                        .07,
                        i % 2 == 0 ? Yellow : Teal,
                        0
                    );
            }
        );

    public static Prop Anchor { get; } =
        Monument(
            "anchor",
            Concrete,
            (b, _) =>
            {
                b.Torus(Move(0, .1, 0), .55, .11, Hemp, 10);
                b.Gloss = .7;
                b.Box(0, 1.2, 0, .28, 2.3, .28, Cobalt, .06);
                b.Box(0, 1.95, 0, 1.3, .22, .34, Wood, .05);
                b.Torus(Turn(0, 90) * Move(0, 2.58, 0), .27, .08, Yellow, 10);
                b.Mirrored(() =>
                {
                    b.Beam(V(0, .2, 0), V(.62, .42, 0), .28, .28, Cobalt);
                    b.Beam(V(.55, .35, 0), V(.88, .9, 0), .26, .26, Cobalt);
                    // Four sides make the fluke a pyramid. The first pair, at radius 0, closes its
                    // base, which starts at .82, below the arm's end at .9, to bury the joint.
                    b.Lathe(Along(V(.3, 1, 0), V(.86, .82, 0)), Yellow, 4, [0, 0, .32, 0, 0, .55]);
                });
            }
        );

    public static Prop IceSpire { get; } =
        Monument(
            "ice spire",
            Snow,
            (b, s) =>
            {
                (b.Gloss, b.Glow) = (1, .35);
                void Shard(Matrix4x4 frame, double radius, double height, Colour ice) =>
                    b.Lathe(frame, ice, 5, [radius * .7, 0, radius, height * .72, 0, height], 0);

                Shard(Matrix4x4.Identity, .48, 3.1, 0x8CE4FF);
                // A positive pitch tips each shard outwards, towards the +z it is then moved to.
                // At 26 degrees the inner edge of its foot, .18 from the centre, rises by .08,
                // which the sinking of .1 still hides. Lean is drawn before height, and swapping
                // the draws would change the shape a seed gives.
                b.Around(6, _ => Shard(Turn(0, s.Range(14, 26)) * Move(0, -.1, .38), .26, s.Range(1, 1.9), 0x58B8F8));
            }
        );

    public static Prop BellBuoy { get; } =
        Monument(
            "bell buoy",
            Concrete,
            (b, _) =>
            {
                b.Gloss = .6;
                b.Lathe(Matrix4x4.Identity, Teal, 12, [.5, 0, .82, .3, .82, .6, .65, .72, 0, .72]);
                b.Lathe(Move(0, .36, 0), Chalk, 12, [.84, 0, .84, .16]);
                b.In(Move(0, .7, 0), () => b.Lattice(.95, .45, 1.6, 1, Chalk));
                b.Lathe(Move(0, 1.1, 0), Yellow, 8, [.33, 0, .2, .2, .16, .5, 0, .58]);
                // The lamp glass runs from 2.3, the top of the lattice (.7 + 1.6), to 2.7. The
                // lamp point given below is passed on without the plinth's lift of .42, so it is
                // measured from the ground and not from the model's origin.
                b.Glowing(() => b.Cylinder(V(0, 2.3, 0), V(0, 2.7, 0), .24, Lamplight));
                b.Lathe(Move(0, 2.7, 0), Teal, 8, [.36, 0, 0, .3]);
            },
            lamp: V(0, 2.4, -.9)
        );
}
