/*
 * Builds tiny ground props from a few faces each, all marked IsWild. Tuft, Flower and Pebble take
 * colours and make a new Prop on every call, so a caller should keep the result; Toadstool and
 * Paper are made once.
 */
using static Halvorine.Content.PropColours;

namespace Halvorine.Content;

/// <summary>The smallest dressing, which walkers tread through and the low quality leaves out.</summary>
public static class Litter
{
    public static Prop Tuft(Colour root, Colour tip) =>
        new(
            "tuft",
            .15,
            (b, s) =>
                b.Around(
                    5,
                    _ =>
                    {
                        Vector3 point = V(s.Spread(.05), s.Range(.18, .32), .16);
                        // Point returns the new vertex's index. The face uses left + 1 for the
                        // second root, so no other point may be added between these two. Sway is
                        // set before the tip is made, which lets the tip take it.
                        int left = b.Point(V(-.045, 0, .04), Vector3.UnitY, root);
                        b.Point(V(.045, 0, .04), Vector3.UnitY, root);
                        b.Sway = .35;
                        b.Face(left, left + 1, b.Point(point, Vector3.UnitY, tip));
                    }
                ),
            variants: 2
        )
        {
            IsWild = true,
        };

    public static Prop Flower(Colour petals) =>
        new(
            "flower",
            .12,
            (b, s) =>
            {
                b.Around(5, _ => b.Patch(s, V(0, .1, .065), .045, petals, 4));
                // At .115 the yellow centre lies .015 above the petals, so they do not cover it.
                b.Patch(s, V(0, .115, 0), .035, Yellow, 5);
            }
        )
        {
            IsWild = true,
        };

    public static Prop Pebble(Colour colour) =>
        new("pebble", .12, (b, s) => b.Rock(s, V(0, -.02, 0), s.Range(.07, .13), .1, colour), variants: 2)
        {
            IsWild = true,
        };

    public static Prop Toadstool { get; } =
        new(
            "toadstool",
            .15,
            (b, _) =>
            {
                b.Beam(default, V(0, .16, 0), .06, .06, Chalk, 0);
                // The cap starts at .13 and closes at .23, hiding the stem's end at .16.
                b.Lathe(Move(0, .13, 0), 0xFFA23C, 6, [.14, 0, .09, .08, 0, .1]);
            }
        )
        {
            IsWild = true,
        };

    /// <summary>
    /// The sheet is raised .02, since a face level with flat ground would flicker against it.
    /// </summary>
    public static Prop Paper { get; } =
        new("paper", .15, (b, s) => b.Patch(s, V(0, .02, 0), .13, PaleSteel, 4), variants: 2) { IsWild = true };
}
