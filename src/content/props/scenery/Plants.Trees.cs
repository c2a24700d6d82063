/*
 * Builds the trees as static Prop properties, all marked IsWild. Palm and DatePalm share the
 * PalmTree method and differ in name and leaf colours, while the others have lambdas of their own.
 * Trunks are drawn first, then Sway or Gradient is set where foliage needs it, since builder
 * settings go with later shapes. Random values that several parts depend on, such as a crown's
 * place, are drawn once and kept in a local.
 */
using static Halvorine.Content.PropColours;

namespace Halvorine.Content;

public static partial class Plants
{
    public static Prop Palm { get; } = PalmTree("palm", 0x1B8548, 0x62C43E, 0xAEE24E);
    public static Prop DatePalm { get; } = PalmTree("date palm", 0x3C7F3E, 0x8DB83E, 0xD2DC5A);

    public static Prop Pine { get; } =
        new(
            "pine",
            .75,
            (b, s) =>
            {
                b.Cylinder(default, V(0, .8, 0), .16, DarkWood, 6);
                for (int tier = 0; tier < 4; tier++)
                {
                    double radius = 1.1 - tier * .22;
                    Matrix4x4 frame = Turn(s.Angle(), s.Spread(4)) * Move(0, .5 + tier * .62, 0);
                    // Set again in each round because the snow below leaves Gradient at .16.
                    b.Gradient = .45;
                    b.Lathe(frame, 0x1F8A74, 8, [radius * .9, 0, radius, .1, radius * .7, .42]);
                    b.Gradient = .16;
                    // The snow starts inside the green at .26 and comes out by .36, then closes
                    // the green's open top at .42. The extra turn of 22 degrees is about half of
                    // one of the eight sides, so snow corners fall over green faces; the tier is
                    // offset only along y, so the turn does not shift it.
                    b.Lathe(
                        frame * Turn(22),
                        Snow,
                        8,
                        [radius * .8, .26, radius * .8, .36, radius * .36, .74, 0, 1.08]
                    );
                }
            },
            variants: 3
        )
        {
            IsWild = true,
            Solid = V(.6, 2, .6),
            Canopy = V(1.5, 3.3, 1.5),
        };

    public static Prop JungleTree { get; } =
        new(
            "jungle tree",
            .7,
            (b, s) =>
            {
                Colour bark = 0x8A6246;

                // It leans out over the water, away from whoever fights under it.
                var crown = V(s.Spread(.3), s.Range(2.6, 3.1), s.Range(.9, 1.2));
                b.Cylinder(default, crown, .28, bark, 6, .17);
                // Each profile is a triangle .65 long and 1 high, which makes four root fins
                // leaning on the trunk, up to 20 degrees off the quarter turns.
                b.Around(4, _ => b.Prism(Turn(s.Spread(20)), bark, .14, [0, 0, .65, 0, 0, 1]));
                b.Sway = .3;
                b.Gradient = .7;
                for (int i = 0; i < 4; i++)
                {
                    Vector3 bough = crown + Heading(i * 90 + s.Spread(20)) * .75f + V(0, s.Spread(.2), 0);
                    b.Rock(s, bough - V(0, .3, 0), s.Range(.65, .85), .65, 0x23985A, 0x4DBE4C);
                    // Lerp does not clamp, so 1.5 goes past the bough to a point half as far again
                    // from the crown. The vine then hangs straight down, because only y is scaled:
                    // from 2.8 it ends between 1.12 and 1.82.
                    Vector3 vine = Vector3.Lerp(crown, bough, 1.5f);
                    b.Beam(vine, vine * V(1, s.Range(.4, .65), 1), .05, .05, 0x3F9C48, 0);
                }
                b.Rock(s, crown + V(0, .15, 0), .9, .7, 0x38AC4E, 0x8ADB4E);
            },
            variants: 3
        )
        {
            IsWild = true,
            Solid = V(.6, 2, .6),
            Canopy = V(2.8, 3.8, 2.8),
        };

    public static Prop Banana { get; } =
        new(
            "banana plant",
            .55,
            (b, s) =>
            {
                b.Cylinder(default, V(0, 1.1, 0), .13, 0x9CB850, 6, .08);
                // i % 2 * .7 is 0 or .7, so the third Leaf argument alternates between .8 and 1.5.
                // Six leaves keep that pattern unbroken round the stem.
                b.Around(
                    6,
                    i =>
                        b.In(
                            Turn(s.Spread(15)) * Move(0, 1, 0),
                            () => b.Leaf(s.Range(1.1, 1.4), .32, .8 + i % 2 * .7, .9, 0x1E9450, 0x9BE04C, 4)
                        )
                );
            },
            variants: 2
        )
        {
            IsWild = true,
        };

    /// <summary>
    /// Shared recipe for both palms: a curved trunk of six joints, then two rings of leaves at its
    /// top. The outer ring goes from dark to green, and the inner one from a mix of those to light.
    /// </summary>
    static Prop PalmTree(string name, Colour dark, Colour green, Colour light) =>
        new(
            name,
            .5,
            (b, s) =>
            {
                const int joints = 6;
                (double height, double lean) = (s.Range(2.3, 3), s.Range(.4, .8));
                // Height grows evenly and lean with the square of t, so the trunk starts upright
                // and bends more towards the top. With height 2.6 and lean .6, halfway up is (0,
                // 1.3, .15), only a quarter of the lean.
                Vector3 Trunk(double t) => V(0, height * t, lean * t * t);
                for (int i = 0; i < joints; i++)
                {
                    double radius = .17 - i * .012;
                    // The cast avoids integer division, which would give 0 for every joint. The
                    // 1.12 below makes each joint overrun by 12 percent into the next, covering
                    // the wedge that would open where the direction changes.
                    Vector3 foot = Trunk(i / (double)joints);
                    Vector3 joint = Trunk((i + 1.12) / joints) - foot;
                    // The profile widens from .8 to 1.15 of the radius and then cuts in to .6 at
                    // the same height, which leaves a ledge at each joint.
                    b.Lathe(
                        Along(joint, foot),
                        i % 2 == 0 ? 0xBF8650 : 0xAE7444,
                        6,
                        [radius * .8, 0, radius * 1.15, joint.Length(), radius * .6, joint.Length()]
                    );
                }
                // Spun about its own axis first, then carried to the trunk's end. In the other
                // order the crown would swing away from a leaning trunk.
                b.In(
                    Turn(s.Angle()) * Move(Trunk(1)),
                    () =>
                    {
                        b.Around(
                            7,
                            _ =>
                                b.In(
                                    Turn(s.Spread(8)),
                                    () =>
                                        b.Leaf(
                                            s.Range(1.35, 1.65),
                                            .29,
                                            .5,
                                            s.Range(.75, .95),
                                            dark,
                                            green,
                                            5,
                                            notched: true
                                        )
                                )
                        );
                        // Five shorter leaves sit .08 higher than the seven below and are turned a
                        // further 25 degrees within the crown.
                        b.Around(
                            5,
                            _ =>
                                b.In(
                                    Turn(25) * Move(0, .08, 0),
                                    () =>
                                        b.Leaf(
                                            s.Range(.9, 1.1),
                                            .23,
                                            .95,
                                            .8,
                                            Mix(dark, green, .5),
                                            light,
                                            4,
                                            notched: true
                                        )
                                )
                        );
                    }
                );
            },
            variants: 3
        )
        {
            IsWild = true,
            Solid = V(.35, 2, .35),
            Canopy = V(2.2, 3.2, 2.2),
        };
}
