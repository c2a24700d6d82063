/*
 * Builds a night quarter out of simple shapes. Each property is made once from a name, a number
 * and a lambda that draws on the mesh builder b, with choices taken from s. Shapes stand on y 0,
 * and doors, counter and roof sign lie towards -z. In, Around and Mirrored place whatever their
 * inner lambda draws. The lambdas read the three palettes, and static initialisers run in textual
 * order, so the palettes must stay above the props in case a lambda runs during construction.
 */
using static Halvorine.Content.PropColours;

namespace Halvorine.Content;

/// <summary>The buildings behind the quays, lit for the night.</summary>
public static class CityProps
{
    static readonly Colour[] Walls = [0xB9705A, 0x7C88B8, 0xC7B6A0, 0x5E9AA4];
    static readonly Colour[] Awnings = [Teal, Yellow, Orange];
    static readonly Colour[] Neons = [0xFF5FD2, 0x4FEBFF, 0xB6FF5A];

    public static Prop Warehouse { get; } =
        new(
            "warehouse",
            2.3,
            (b, s) =>
            {
                Colour wall = s.Pick(Walls);
                b.Box(0, .95, 0, 3.2, 1.9, 3.2, wall, .05);
                // Seven strips of .49 cover 3.43, passing the 3.2 walls by about .115 at either
                // end. i & 1 gives 1 for negative odd numbers too, where i % 2 would give -1, so
                // the odd strips are the brighter ones, with a ridge of .74 against .70.
                for (int i = -3; i <= 3; i++)
                    b.Prism(
                        Turn(90) * Move(0, 1.9, i * .49),
                        Steel.Times(1.45 + (i & 1) * .15),
                        .49,
                        [-1.75, 0, 1.75, 0, 0, .7 + (i & 1) * .04]
                    );
                // Slats .23 high step by .26, which leaves gaps of .03, and they end at 1.295,
                // clear of the lit strip above.
                for (int i = 0; i < 5; i++)
                    b.Box(0, .14 + i * .26, -1.62, 1.6, .23, .06, PaleSteel, 0);
                b.Window(0, 1.6, -1.62, 1.3, .2, s.Pick(Neons));
                // Side 0 is left out because the door fills it. The windows lie .01 outside the
                // wall face at 1.6, or the wall would hide them.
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
                // The top row of windows ends at .95 * storeys + .01, so the extra .3 leaves .29
                // of wall above it. Three storeys give 3.15, and the roof pieces are all placed
                // from this value.
                double height = storeys * .95 + .3;
                Colour wall = s.Pick(Walls);
                b.Box(0, height / 2, 0, 2.6, height, 2.6, wall, .06);
                b.Box(0, height, 0, 2.4, .04, 2.4, Steel, 0);
                b.Box(.5, height + .25, .5, .8, .5, .7, PaleSteel, .05);
                b.Cylinder(V(-.6, height, .5), V(-.6, height + .6, .5), .35, Wood);
                b.Box(0, height + .5, -1, 1.9, .7, .1, Iron);
                // Picked once, before the loop, so the five bars share a colour while their
                // heights differ.
                Colour neon = s.Pick(Neons);
                for (int i = -2; i <= 2; i++)
                    b.Window(i * .33, height + .5, -1.06, .22, s.Range(.25, .5), neon);
                b.Around(
                    4,
                    _ =>
                    {
                        b.Box(0, height + .05, 1.28, 2.7, .22, .16, wall.Times(1.2), 0);
                        // Lit or dark is drawn window by window, with a .6 chance of light; three
                        // storeys on four sides make 36 draws.
                        for (int storey = 0; storey < storeys; storey++)
                        for (int i = -1; i <= 1; i++)
                            b.Window(i * .75, .7 + storey * .95, -1.31, .46, .52, s.Chance(.6) ? Lamplight : 0x2C3868);
                    }
                );
            },
            variants: 4
        );

    public static Prop Kiosk { get; } =
        new(
            "kiosk",
            1.05,
            (b, s) =>
            {
                Colour paint = s.Pick(Awnings);
                b.Box(0, .75, .1, 1.6, 1.5, 1, paint, .05);
                b.Window(0, 1, -.41, 1.25, .5, Lamplight);
                b.Box(0, .68, -.52, 1.6, .08, .3, PaleWood, 0);
                // The test against 0 also works for negative numbers, so paint falls on the odd
                // stripes and at both ends. Seven stripes span 1.82, passing the 1.6 body by .11 a
                // side.
                for (int i = -3; i <= 3; i++)
                    b.Prism(Move(i * .26, 1.45, 0), i % 2 == 0 ? Chalk : paint, .26, [-.85, 0, .7, 0, .1, .4]);
                b.Glowing(() => b.Torus(Turn(0, 90) * Move(0, 2.1, .1), .24, .06, s.Pick(Neons), 8));
            },
            variants: 4
        )
        {
            Solid = V(1.6, 1.5, 1.2),
        };

    public static Prop Parasol { get; } =
        new(
            "parasol",
            .7,
            (b, s) =>
            {
                Colour cloth = s.Pick(Awnings);
                b.Cylinder(default, V(0, 1.5, 0), .04, Chalk, 5);
                b.Cylinder(V(0, .55, 0), V(0, .62, 0), .42, PaleWood);
                // Half width .29 at distance .7 is .7 * tan(22.5 degrees), so eight panels close
                // into an octagon; with another count the width must change too. An even count
                // also keeps the colours alternating across the join.
                b.Around(
                    8,
                    i =>
                        b.Triangle(
                            V(0, 1.65, 0),
                            V(-.29, 1.35, .7),
                            V(.29, 1.35, .7),
                            i % 2 == 0 ? Chalk : cloth,
                            Vector3.Up
                        )
                );
            },
            variants: 4
        )
        {
            Solid = V(.7, .7, .7),
        };

    public static Prop Planter { get; } =
        new(
            "planter",
            .65,
            (b, s) =>
            {
                b.Box(0, .2, 0, 1.2, .4, .55, Wood, .04);
                for (int i = -1; i <= 1; i++)
                    b.Rock(s, V(i * .36, .35, 0), .26, .3, 0x38AC4E, s.Pick(Awnings));
            },
            variants: 2
        )
        {
            Solid = V(1.2, .6, .55),
        };

    public static Prop BlossomTree { get; } =
        new(
            "blossom tree",
            .6,
            (b, s) =>
            {
                var crown = V(0, 1.8, .35);
                // The trunk comes before Sway and Glow are set, because builder settings go with
                // the shapes drawn after them.
                b.Cylinder(default, crown, .16, DarkWood, 5, .1);
                (b.Sway, b.Glow) = (.3, .15);
                for (int i = 0; i < 3; i++)
                    b.Rock(s, crown + Heading(i * 120) * .45f - V(0, .25, 0), .55, .55, 0xE878B8, 0xFFB0D8);
                b.Rock(s, crown + V(0, .15, 0), .58, .5, 0xF890C8, 0xFFD0E8);
            },
            variants: 2
        )
        {
            IsWild = true,
            Solid = V(.4, 1.6, .4),
            Canopy = V(1.8, 2.5, 1.8),
        };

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
                            // The ring needs a copy on each face, .07 from the middle of a panel
                            // that reaches .06. The bars below need one box: at .18 deep they pass
                            // through and stand out .03 front and back.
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
