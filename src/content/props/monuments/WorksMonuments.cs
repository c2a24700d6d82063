/*
 * Makes five machine models through Pageantry.Monument, which supplies the plinth and lifts each
 * model .42, so heights here count from the plinth's top. Parts are stacked by hand: each starts
 * at or just inside the top of the one below, and a change to one height must be carried up
 * through the rest. A lamp position is the exception, as it is handed on without the lift. Dishes
 * and cones are modelled up the y axis, then pitched towards -z to face the front.
 */
using static Halvorine.Content.Pageantry;
using static Halvorine.Content.PropColours;

namespace Halvorine.Content;

/// <summary>The machines that stand over the arenas of oil fields, bases and docks.</summary>
public static class WorksMonuments
{
    public static Prop Derrick { get; } =
        Monument(
            "derrick",
            Concrete,
            (b, _) =>
            {
                b.Lattice(1.4, .5, 2.3, 2, Yellow);
                b.Cylinder(default, V(0, 2.6, 0), .16, Steel, 6);
                b.Box(0, 2.3, 0, .9, .12, .9, Steel);
                b.Sway = .6;
                b.Glowing(() =>
                {
                    b.Lathe(Move(0, 2.6, 0), Orange, 6, [.12, 0, .34, .22, .2, .5]);
                    // The orange flame ends open at 3.1 with a radius of .2. The yellow one starts
                    // inside it at 2.85 and comes out through that opening, closing to a point at
                    // 3.65.
                    b.Lathe(Move(0, 2.85, 0), 0xFFEA70, 6, [.26, 0, .2, .3, 0, .8]);
                });
            },
            lamp: V(0, 2.6, -.8)
        );

    public static Prop Mast { get; } =
        Monument(
            "radar mast",
            PaleSteel,
            (b, _) =>
            {
                b.Box(0, .35, 0, 1.3, .7, 1.3, Orange, .08);
                b.Window(0, .4, -.66, .8, .26, 0x8CFFC4);
                b.In(Move(0, .7, 0), () => b.Lattice(.9, .4, 1.4, 2, Steel));
                // The pitch of -48 tips the dish's axis from upright towards -z. Its pivot at 2.2
                // lies just above the lattice, which ends at .7 + 1.4 = 2.1, and the back of the
                // bowl reaches down .1 to meet it.
                b.In(
                    Turn(0, -48) * Move(0, 2.2, 0),
                    () =>
                    {
                        b.Lathe(Matrix4x4.Identity, Chalk, 12, [0, -.1, .55, .02, .9, .3, .84, .32, .5, .1, 0, .02]);
                        b.Torus(Move(0, .31, 0), .87, .05, Teal);
                        b.Lathe(Matrix4x4.Identity, Orange, 5, [.06, 0, .04, .6, .12, .66, 0, .8]);
                    }
                );
            }
        );

    public static Prop Rocket { get; } =
        Monument(
            "rocket",
            Steel.Times(1.5),
            (b, _) =>
            {
                b.Gloss = .7;
                // The body starts at .1 because the fins' tips reach down to 0 and carry it. Its
                // top radius of .48 must equal the nose's first radius, or a step would show at
                // 2.1.
                b.Lathe(Matrix4x4.Identity, Chalk, 10, [.3, .1, .46, .5, .48, 2.1]);
                b.Lathe(Move(0, 2.1, 0), Orange, 10, [.48, 0, .38, .45, .2, .82, 0, 1.05]);
                b.Lathe(Move(0, 1.15, 0), Iron, 10, [.49, 0, .49, .2]);
                b.Window(0, 1.72, -.47, .24, .24, Glass);
                // The turn of 45 puts the fins on the diagonals, clear of the window in front.
                // Their inner edge, at .35 to .4 from the centre, lies within the body, so the
                // roots are buried.
                b.Around(4, _ => b.Prism(Turn(45), Orange, .1, [.35, .3, 1, 0, .95, .55, .4, 1.1]));
            }
        );

    public static Prop Speakers { get; } =
        Monument(
            "speakers",
            Steel.Times(1.5),
            (b, _) =>
            {
                Colour[] neons = [0xFF5FD2, Glass];
                // The second cabinet is scaled to .8 and turned 12 degrees, then lifted by 1.3,
                // the full height of the first. The step suits two only: the second is 1.04 high
                // and ends at 2.34, while a third would start at 2.6.
                foreach (var (tier, neon) in neons.Index())
                    b.In(
                        Scale(1 - tier * .2) * Turn(tier * 12) * Move(0, tier * 1.3, 0),
                        () =>
                        {
                            b.Box(0, .65, 0, 1.45, 1.3, 1.1, 0x6850B0, .08);
                            b.Lathe(Turn(0, -90) * Move(0, .65, -.56), Iron, 10, [.48, 0, .16, .01, 0, .12]);
                            b.Glowing(() =>
                            {
                                b.Torus(Turn(0, 90) * Move(0, .65, -.57), .5, .055, neon, 10);
                                b.Mirrored(() => b.Box(.6, 1.31, 0, .08, .04, .9, neon, 0));
                            });
                        }
                    );
            }
        );

    public static Prop Coil { get; } =
        Monument(
            "coil",
            Steel.Times(1.5),
            (b, _) =>
            {
                b.Box(0, .3, 0, 1.3, .6, 1.3, Yellow, .08, .85);
                b.Cylinder(V(0, .6, 0), V(0, 2.4, 0), .2, Iron, 6);
                b.Gloss = .8;
                // Rings rise by .48 and shrink by .12: radii .62, .5 and .38 at heights .95, 1.43
                // and 1.91.
                for (int i = 0; i < 3; i++)
                    b.Torus(Move(0, .95 + i * .48, 0), .62 - i * .12, .11, 0xF09850, 10);
                // The ball reaches down to 2.28 and so swallows the core's end at 2.4.
                b.Glowing(() => b.Ball(V(0, 2.7, 0), .42, Glass, 10));
            },
            lamp: V(0, 2.4, -.9)
        );
}
