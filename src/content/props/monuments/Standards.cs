/*
 * Builds the tall, thin props that carry a stage's two colours. Each method returns a new Prop on
 * every call, and its drawing action captures the cloth and trim it was given. The actions draw
 * the fixed pole first, then set Sway, then draw the flame or flag, so a rigid part added after
 * Sway would be given it too. Trim is drawn over cloth with a small offset or extra thickness,
 * since faces in the same plane would flicker.
 */
using static Halvorine.Content.PropColours;

namespace Halvorine.Content;

/// <summary>
/// The poles that each world raises round its arenas, in a stage's colours. They stand where a banner would, and
/// like one are walked and shot through.
/// </summary>
public static class Standards
{
    /// <summary>
    /// The same figure that Pageantry.Banner gives for itself. Keep the two equal, because these
    /// stand in a banner's place.
    /// </summary>
    const double Radius = .4;

    public static Prop Torch(Colour cloth, Colour trim) =>
        new(
            "torch",
            Radius,
            (b, _) =>
            {
                // Canes are .46 long on a step of .48, which leaves a gap of .02. The wider knot
                // runs from .44 to .5 of each step and covers it. The last cane ends at 1.9, where
                // the basket begins.
                for (int joint = 0; joint < 4; joint++)
                {
                    b.Cylinder(V(0, joint * .48, 0), V(0, joint * .48 + .46, 0), .06, PaleWood, 6);
                    b.Cylinder(V(0, joint * .48 + .44, 0), V(0, joint * .48 + .5, 0), .075, Wood, 6);
                }
                b.Lathe(Move(0, 1.9, 0), Hemp, 7, [.08, 0, .22, .14, .24, .3]);
                b.Box(0, 1.62, -.07, .2, .5, .03, cloth.Times(1.15), 0);
                // Set .01 nearer the front than the cloth at the same thickness, so the stripe's
                // face stands clear of it.
                b.Box(0, 1.42, -.08, .2, .08, .03, trim, 0);
                b.Sway = .5;
                b.Glowing(() =>
                {
                    // The flame starts at 2.1, below the basket's rim at 2.2, and at .16 is
                    // narrower than the rim's .24, so its open base stays out of sight.
                    b.Lathe(Move(0, 2.1, 0), Orange, 5, [.16, 0, .12, .2, 0, .42]);
                    b.Lathe(Move(0, 2.16, 0), 0xFFEA70, 5, [.09, 0, .06, .14, 0, .3]);
                });
            }
        );

    public static Prop Pennant(Colour cloth, Colour trim) =>
        new(
            "pennant",
            Radius,
            (b, _) =>
            {
                b.Box(0, .1, 0, .36, .2, .36, 0xF6DDB4, .04, .8);
                b.Cylinder(default, V(0, 2.7, 0), .04, DarkWood, 5);
                b.Ball(0, 2.74, 0, .08, .1, .08, Yellow, 6);
                b.Sway = .3;
                b.In(
                    Turn(0, 0, -6) * Move(0, 2.6, -.05),
                    () =>
                    {
                        b.Gradient = .2;
                        // The outline is pairs measured from the hoist's top corner, which is also
                        // the frame's origin, so the roll of -6 tilts the pennant about the point
                        // where it meets the pole.
                        b.Prism(Turn(90), cloth.Times(1.15), .03, [0, 0, 0, -.5, -1.05, -.22]);
                        // The trim shares the cloth's plane, so it is made .035 thick against .03
                        // to show through on the faces.
                        b.Prism(Turn(90), trim, .035, [0, -.14, 0, -.24, -.48, -.2]);
                    }
                );
            }
        );

    public static Prop Marker(Colour cloth, Colour trim) =>
        new(
            "marker",
            Radius,
            (b, _) =>
            {
                b.Ball(0, .14, 0, .3, .18, .28, 0x8C96B4, 6);
                b.Ball(.03, .36, 0, .22, .14, .2, 0x7C88A8, 6);
                b.Ball(0, .48, 0, .16, .07, .15, Snow, 6);
                // The foot starts at .3, inside the second stone, which spans .22 to .5, so the
                // uneven heap hides the pole's end.
                b.Cylinder(V(0, .3, 0), V(0, 2.1, 0), .035, PaleSteel, 5);
                b.Box(0, 1.1, 0, .09, .1, .09, Orange, 0);
                b.Sway = .3;
                // The pitch of 20 swings the flag's lower edge towards -z, by about .14 over its
                // drop of .4, which turns its face up to the camera. The boxes are centred at x =
                // .3 and .6 wide, so the hoist stays at the pole.
                b.In(
                    Turn(0, 20) * Move(0, 2.06, -.06),
                    () =>
                    {
                        b.Box(.3, -.2, 0, .6, .4, .03, cloth.Times(1.1), 0);
                        b.Box(.3, -.2, -.01, .6, .1, .03, trim, 0);
                    }
                );
            }
        );

    public static Prop Post(Colour cloth, Colour trim) =>
        new(
            "carved post",
            Radius,
            (b, _) =>
            {
                Colour stone = 0xA9AE98;
                b.Box(0, .12, 0, .5, .24, .5, stone.Shaded(.2), .05);
                b.Box(0, .9, 0, .36, 1.35, .36, stone, .06, .85);
                for (int tier = 0; tier < 2; tier++)
                {
                    // Declared inside the loop, so the action passed to Mirrored captures this
                    // tier's own height: .72, then 1.28.
                    double y = .72 + tier * .56;
                    b.Box(0, y, -.18, .24, .08, .06, trim, 0);
                    b.Mirrored(() => b.Box(.07, y + .14, -.18, .06, .06, .04, Iron, 0));
                }
                b.Box(0, 1.64, 0, .5, .12, .5, cloth, .03);
                b.Lathe(Move(0, 1.7, 0), 0xC9923C, 8, [.12, 0, .26, .16, .22, .18, 0, .1]);
                b.Sway = .6;
                // The bowl's hollow is about 1.84 high at .12 from the centre, so the flame's
                // base, at 1.82 and that same radius, is sunk just under its surface.
                b.Glowing(() => b.Lathe(Move(0, 1.82, 0), Orange, 5, [.12, 0, .2, .12, 0, .4]));
            }
        );

    public static Prop SignalMast(Colour cloth, Colour trim) =>
        new(
            "signal mast",
            Radius,
            (b, _) =>
            {
                b.Box(0, .12, 0, .4, .24, .4, Steel, 0, .7);
                b.Cylinder(default, V(0, 2.6, 0), .05, PaleSteel, 6);
                b.Box(0, 2.42, 0, .9, .06, .06, Iron, 0);
                b.Glowing(() => b.Box(0, 2.66, 0, .14, .14, .14, Lamplight, .02));
                b.Sway = .25;
                // A loop serves here instead of Mirrored because the two flags differ: cloth with
                // a trim diamond at -x, chalk with a cloth diamond at +x. The action reads the
                // loop's one shared variable, so it must run before the loop moves on.
                for (int side = -1; side <= 1; side += 2)
                    b.In(
                        Move(side * .36, 2.36, -.05),
                        () =>
                        {
                            b.Box(0, -.2, 0, .32, .4, .03, side < 0 ? cloth.Times(1.15) : Chalk, 0);
                            b.Box(0, -.2, -.01, .14, .14, .03, side < 0 ? trim : cloth, 0, 1, Turn(0, 0, 45));
                        }
                    );
            }
        );
}
