/*
 * Builds three lamps, each with glowing shapes and a Lamp point in the prop's own coordinates.
 * That point is a separate literal, so moving the glowing part does not move it and both must be
 * edited together.
 */
using static Halvorine.Content.PropColours;

namespace Halvorine.Content;

/// <summary>Lights that stand at the edge of the way.</summary>
public static class Lamps
{
    public static Prop Lantern { get; } =
        new(
            "lantern",
            .25,
            (b, _) =>
            {
                b.Cylinder(default, V(0, 1.4, 0), .05, Iron, 5);
                b.Box(0, .08, 0, .22, .16, .22, Iron, 0, .6);
                // The glass runs from 1.41 to 1.67, between the post's end at 1.4 and the cap's
                // underside at 1.665.
                b.Glowing(() => b.Box(0, 1.54, 0, .18, .26, .18, Lamplight, 0, 1.3));
                b.Box(0, 1.72, 0, .28, .11, .28, Iron, .02, .4);
            }
        )
        {
            Lamp = V(0, 1.55, 0),
        };

    public static Prop Brazier { get; } =
        new(
            "brazier",
            .35,
            (b, _) =>
            {
                b.Box(0, .35, 0, .44, .7, .44, 0xA9AE98, .04, .75);
                b.Lathe(Move(0, .68, 0), 0xC9923C, 8, [.14, 0, .33, .2, .27, .2, 0, .12]);
                // Set after pedestal and bowl, so it goes with the flames and not the stonework.
                // The yellow flame is about .126 in radius at height 1.12, enough to fill the
                // orange one's open top of .12.
                b.Sway = .6;
                b.Glowing(() =>
                {
                    b.Lathe(Move(0, .82, 0), Orange, 5, [.12, 0, .22, .12, .12, .3]);
                    b.Lathe(Move(0, .95, 0), 0xFFEA70, 5, [.16, 0, .12, .2, 0, .5]);
                });
            }
        )
        {
            Lamp = V(0, 1.3, 0),
        };

    /// <summary>
    /// Lamp lies .82 below the middle of the glowing panel and .28 further out, not on the panel
    /// itself.
    /// </summary>
    public static Prop StreetLamp { get; } =
        new(
            "street lamp",
            .3,
            (b, _) =>
            {
                b.Cylinder(default, V(0, .5, 0), .13, Steel, 6, .09);
                b.Cylinder(default, V(0, 2.7, 0), .055, Steel, 5);
                b.Beam(V(0, 2.65, 0), V(0, 2.85, -.6), .08, .08, Steel, 0);
                b.Box(0, 2.9, -.72, .24, .1, .46, PaleSteel);
                b.Glowing(() => b.Box(0, 2.82, -.72, .3, .09, .5, Lamplight, 0));
            }
        )
        {
            Lamp = V(0, 2, -1),
        };
}
