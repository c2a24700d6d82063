using static Halvorine.Content.PropColours;

namespace Halvorine.Content;

/// <summary>
/// What each world builds round its arenas: the steps of a sunken court, the blocks of an ice shelf, the terraces of a
/// ruin and the bollards of a quay. All of it faces -z, the way into the arena.
/// </summary>
public static class ArenaWorks
{
    /// <summary>A flight of three broad steps that climbs away from the court, as round a sunken square.</summary>
    public static Prop Steps(Colour stone, Colour tread) =>
        new(
            "steps",
            1.3,
            (b, s) =>
            {
                const double width = 2.6;
                for (int i = 0; i < 3; i++)
                {
                    double height = .3 * (i + 1);
                    Colour face = stone.Times(s.Range(.94, 1.05)).Shaded(.12 * i);
                    b.Box(s.Spread(.03), height / 2, -.5 + i * .5 + .25, width - i * .08, height, .5, face, .05);
                    b.Box(0, height + .02, -.5 + i * .5 + .08, width - i * .08 - .1, .04, .16, tread, .015);
                }
            },
            variants: 2
        )
        {
            Solid = V(2.6, .9, 1.5),
        };

    /// <summary>A low wall of sawn blocks of ice, waist high.</summary>
    public static Prop IceWall(int blocks) =>
        new(
            "ice wall",
            blocks * .38,
            (b, s) =>
            {
                b.Gloss = .7;
                for (int i = 0; i < blocks; i++)
                {
                    double height = s.Range(.78, .95);
                    b.Box(
                        (i - (blocks - 1) / 2.0) * .74,
                        height / 2,
                        s.Spread(.05),
                        .7,
                        height,
                        .7,
                        Mix(0x8ED6F4, 0xC8F0FF, s.Range(0, 1)),
                        .08,
                        .92,
                        Turn(s.Spread(6))
                    );
                    b.Box((i - (blocks - 1) / 2.0) * .74, height + .05, 0, .66, .1, .66, Snow, .05);
                }
            },
            variants: 3
        )
        {
            Solid = V(blocks * .74, .9, .75),
        };

    /// <summary>An iron bollard on the quay's edge, with a coil of rope.</summary>
    public static Prop Bollard { get; } =
        new(
            "bollard",
            .35,
            (b, _) =>
            {
                b.Cylinder(V(0, 0, 0), V(0, .5, 0), .17, Iron, 8, bevel: .03);
                b.Cylinder(V(0, .5, 0), V(0, .6, 0), .23, Iron, 8, bevel: .03);
                b.Torus(Move(0, .28, 0), .2, .05, Hemp, 10);
            }
        )
        {
            Solid = V(.46, .6, .46),
        };

    /// <summary>A stone platform's edge, raised a step over the court, with its rim of trim.</summary>
    public static Prop Terrace(Colour stone, Colour moss) =>
        new(
            "terrace",
            1.1,
            (b, s) =>
            {
                b.Box(0, .4, .15, 2.1, .8, 1.2, stone.Times(s.Range(.95, 1.04)), .06);
                for (int i = 0; i < 3; i++)
                    b.Box(-.66 + i * .66, .84, -.38, .58, .1, .22, Mix(stone, moss, s.Chance(.5) ? .6 : .1), .03);
                b.Box(0, .2, -.65, 1, .4, .34, stone.Shaded(.1), .05);
                b.Rock(s, V(.72, .8, .4), .28, .22, moss);
            },
            variants: 2
        )
        {
            Solid = V(2.1, .9, 1.5),
        };
}
