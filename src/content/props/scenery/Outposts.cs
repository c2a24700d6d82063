/*
 * Builds landmarks whose parts are stacked by height, with the number that ends one part starting
 * the next or overlapping it slightly. Lighthouse, Hut and Buoy are made once, while Watchtower is
 * a method that takes two colours and returns a new Prop on every call. Doors, steps and ladder
 * lie towards -z. Around hands its lambda the index of the turn, which Hut uses to tell its front
 * from the other walls.
 */
using static Halvorine.Content.PropColours;

namespace Halvorine.Content;

/// <summary>Landmarks of the islands, and the watchtower that stands in every world.</summary>
public static class Outposts
{
    public static Prop Lighthouse { get; } =
        new(
            "lighthouse",
            1.2,
            (b, _) =>
            {
                b.Cylinder(default, V(0, .4, 0), 1.15, Concrete, 12, bevel: .08);
                b.Gradient = .2;
                // A band's top radius equals the next one's bottom radius, so the tower tapers
                // without a step: band 1 starts at height 1.25 and goes from .84 to .76. Four
                // bands end at 3.8, inside the gallery that starts at 3.75.
                for (int band = 0; band < 4; band++)
                    b.Lathe(
                        Move(0, .4 + band * .85, 0),
                        band % 2 == 0 ? Chalk : Orange,
                        12,
                        [.92 - band * .08, 0, .84 - band * .08, .85]
                    );
                b.Box(0, .8, -.85, .45, .8, .16, DarkWood);
                // At height 2.5 the tower's radius is about .72, so z -.73 puts the window just
                // outside the wall.
                b.Window(0, 2.5, -.73, .22, .34, Lamplight);
                b.Cylinder(V(0, 3.75, 0), V(0, 3.9, 0), .9, Steel, 12, bevel: .04);
                b.Lathe(Move(0, 4.2, 0), Chalk, 12, [.86, 0, .86, .06, .8, .06]);
                b.Around(6, _ => b.Box(0, 4.05, .83, .05, .34, .05, Chalk, 0));
                b.Glowing(() => b.Cylinder(V(0, 3.9, 0), V(0, 4.55, 0), .42, Lamplight));
                b.Lathe(Move(0, 4.55, 0), Teal, 8, [.6, 0, .3, .32, .06, .45, 0, .7]);
            }
        );

    public static Prop Hut { get; } =
        new(
            "hut",
            1.6,
            (b, s) =>
            {
                b.Box(0, .3, 0, 2.3, .14, 2.3, Wood);
                b.Around(
                    4,
                    side =>
                    {
                        b.Box(.95, .85, .95, .17, 1.7, .17, DarkWood, 0);
                        // Five planks .34 wide step by .36, which leaves gaps of .02. The wall is
                        // drawn at +z, so side 2, the half turn, is the front; its middle plank
                        // turns dark to serve as the door, above the step at z -1.35.
                        for (int i = -2; i <= 2; i++)
                            b.Box(
                                i * .36,
                                1,
                                .88,
                                .34,
                                1.3,
                                .08,
                                side == 2 && i == 0 ? Iron : PaleWood.Times(s.Range(.85, 1)),
                                0
                            );
                    }
                );
                // The radii are 1.6, 1.15 and .7. At the height where the second tier starts, .36
                // up, the first has narrowed to about 1.13, so the second's edge of 1.15 just
                // covers it. A larger step in radius would bury the edge.
                for (int tier = 0; tier < 3; tier++)
                {
                    double radius = 1.6 - tier * .45;
                    b.Lathe(
                        Turn(s.Spread(5)) * Move(0, 1.5 + tier * .36, 0),
                        ((Colour)0xF0C860).Times(.92 + tier * .05),
                        12,
                        [radius, 0, radius * .97, .12, radius * .5, .55, 0, .62],
                        .6
                    );
                }
                b.Box(0, .12, -1.35, .8, .12, .4, Wood);
            }
        );

    public static Prop Buoy { get; } =
        new(
            "buoy",
            .3,
            (b, _) =>
                b.In(
                    Turn(0, 8, 10),
                    () =>
                    {
                        b.Gloss = .6;
                        b.Lathe(Matrix4x4.Identity, Yellow, 10, [.2, -.3, .32, .08, .18, .22, .07, .66, 0, .68]);
                        // The body's radius is about .155 and .12 at these heights, so the band
                        // stands some .012 outside it. Sharing the tilted frame keeps the two in
                        // line.
                        b.Lathe(Matrix4x4.Identity, Iron, 10, [.168, .32, .132, .46]);
                    }
                )
        )
        {
            IsWild = true,
        };

    public static Prop Watchtower(Colour frame, Colour screen) =>
        new(
            "watchtower",
            1.3,
            (b, s) =>
            {
                b.Around(
                    4,
                    _ =>
                    {
                        b.Beam(V(.85, 0, .85), V(.68, 2.85, .68), .18, .18, frame.Shaded(.45), .035);
                        // The two braces cross in the middle of the side. Their z values differ by
                        // .02 at both ends, so their faces do not share a plane where they meet.
                        b.Beam(V(-.8, .3, .83), V(.72, 1.9, .74), .11, .06, frame, 0);
                        b.Beam(V(.8, .3, .85), V(-.72, 1.9, .76), .11, .06, frame.Times(.9), 0);
                        b.Box(0, 2.05, .8, 1.8, .18, .12, frame.Shaded(.5), 0);
                        b.Box(0, 2.72, .74, 1.55, .1, .11, frame.Times(1.15), 0);
                        b.Box(0, 2.42, .76, 1.35, .38, .05, screen, 0);
                    }
                );
                for (int i = 0; i < 6; i++)
                    b.Box((i - 2.5) * .3, 2.17, 0, .28, .08, 1.85, frame.Times(s.Range(.95, 1.12)), 0);
                // The ladder passes the floor, whose top is 2.21, and stays beyond its edge at z
                // -.925 until near the top.
                b.Rungs(V(.3, 0, -1.3), V(.3, 2.5, -.9), .5, Yellow);
                b.Flag(V(.7, 2.8, .7), 1.3);
            }
        );
}
