using static Halvorine.Content.PropColours;

namespace Halvorine.Content;

/// <summary>The buildings behind the quays, lit for the night.</summary>
public static class CityProps
{
    static readonly Colour[] Walls = [0xB9705A, 0x7C88B8, 0xC7B6A0, 0x5E9AA4];
    static readonly Colour[] Neons = [0xFF5FD2, 0x4FEBFF, 0xB6FF5A];

    public static Prop Warehouse { get; } =
        new(
            "warehouse",
            2.3,
            (b, s) =>
            {
                Colour wall = s.Pick(Walls);
                b.Box(0, .95, 0, 3.2, 1.9, 3.2, wall, .05);
                for (int i = -3; i <= 3; i++)
                    b.Prism(
                        Turn(90) * Move(0, 1.9, i * .49),
                        Steel.Times(1.45 + (i & 1) * .15),
                        .49,
                        [-1.75, 0, 1.75, 0, 0, .7 + (i & 1) * .04]
                    );
                for (int i = 0; i < 5; i++)
                    b.Box(0, .14 + i * .26, -1.62, 1.6, .23, .06, PaleSteel, 0);
                b.Window(0, 1.6, -1.62, 1.3, .2, s.Pick(Neons));
                for (int side = 1; side < 4; side++)
                    b.In(
                        Turn(side * 90),
                        () =>
                        {
                            for (int i = -1; i <= 1; i++)
                                b.Window(i * .95, 1.25, -1.61, .6, .45, Lamplight);
                        }
                    );
            },
            variants: 4
        );

    public static Prop Offices { get; } =
        new(
            "offices",
            1.9,
            (b, s) =>
            {
                int storeys = 3 + s.Below(2);
                double height = storeys * .95 + .3;
                Colour wall = s.Pick(Walls);
                b.Box(0, height / 2, 0, 2.6, height, 2.6, wall, .06);
                b.Box(0, height, 0, 2.4, .04, 2.4, Steel, 0);
                b.Box(.5, height + .25, .5, .8, .5, .7, PaleSteel, .05);
                b.Cylinder(V(-.6, height, .5), V(-.6, height + .6, .5), .35, Wood);
                b.Box(0, height + .5, -1, 1.9, .7, .1, Iron);
                Colour neon = s.Pick(Neons);
                for (int i = -2; i <= 2; i++)
                    b.Window(i * .33, height + .5, -1.06, .22, s.Range(.25, .5), neon);
                b.Around(
                    4,
                    _ =>
                    {
                        b.Box(0, height + .05, 1.28, 2.7, .22, .16, wall.Times(1.2), 0);
                        for (int storey = 0; storey < storeys; storey++)
                        for (int i = -1; i <= 1; i++)
                            b.Window(i * .75, .7 + storey * .95, -1.31, .46, .52, s.Chance(.6) ? Lamplight : 0x2C3868);
                    }
                );
            },
            variants: 4
        );

    public static Prop Sign { get; } =
        new(
            "neon sign",
            .7,
            (b, s) =>
            {
                b.Mirrored(() => b.Box(.5, .6, 0, .07, 1.2, .07, Steel, 0));
                b.In(
                    Turn(0, 18) * Move(0, 1.4, 0),
                    () =>
                    {
                        b.Box(0, 0, 0, 1.4, .75, .12, Iron);
                        Colour neon = s.Pick(Neons);
                        b.Glowing(() =>
                        {
                            for (int face = -1; face <= 1; face += 2)
                                b.Torus(Turn(0, 90) * Move(-.36, 0, face * .07), .2, .035, neon, 8);
                            for (int i = -1; i <= 1; i++)
                                b.Box(.25, i * .18, 0, s.Range(.35, .65), .07, .18, i == 0 ? Chalk : neon, 0);
                            b.Box(0, .39, 0, 1.4, .04, .08, neon, 0);
                        });
                    }
                );
            },
            variants: 4
        );
}
