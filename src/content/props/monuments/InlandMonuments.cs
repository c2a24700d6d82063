/*
 * Makes five inland models, each wrapped by Pageantry.Monument, which draws the plinth and lifts
 * the model .42 on to it. Frames are products that apply from left to right: scale, then turn,
 * then move, so a part is sized and tilted about its own foot before it is placed. Fronts look
 * along -z, and details there are set at or just beyond the face behind them. Gloss is set after
 * the parts that should stay dull.
 */
using static Halvorine.Content.Pageantry;
using static Halvorine.Content.PropColours;

namespace Halvorine.Content;

/// <summary>The monuments of arenas in the desert and the jungle.</summary>
public static class InlandMonuments
{
    /// <summary>
    /// Static initialisers run in the order they are written. The properties below pass these
    /// colours to Monument at once, so the fields must stay above them; lower down they would still
    /// hold the default colour.
    /// </summary>
    static readonly Colour Sandstone = 0xF6DDB4;
    static readonly Colour TempleStone = 0xBDBFA4;
    static readonly Colour Jade = 0x5CF0C0;

    public static Prop Obelisk { get; } =
        Monument(
            "obelisk",
            Sandstone,
            (b, _) =>
            {
                b.Box(0, .2, 0, 1.2, .4, 1.2, Cobalt, .05);
                b.Box(0, 1.55, 0, .95, 2.3, .95, Sandstone, .04, .65);
                // Each bar runs right through the shaft and so marks front and back at once. Its
                // depth shrinks with the taper to stay about .03 proud: .95 against a shaft .89
                // deep at the first, .74 against .68 at the last. The roll alternates squares and
                // diamonds.
                for (int i = 0; i < 4; i++)
                    b.Box(
                        0,
                        .8 + i * .48,
                        0,
                        .2,
                        .2,
                        .95 - i * .07,
                        i % 2 == 0 ? Teal : Cobalt,
                        0,
                        1,
                        Turn(0, 0, i * 45)
                    );
                b.Shiny(() => b.Box(0, 3, 0, .68, .6, .68, Yellow, 0, .02));
            }
        );

    public static Prop Fountain { get; } =
        Monument(
            "fountain",
            Sandstone,
            (b, _) =>
            {
                // Scaling comes before the move, so tiers shrink to 1, .7 and .4 while their lifts
                // stay at 0, .7 and 1.4.
                for (int tier = 0; tier < 3; tier++)
                    b.In(
                        Scale(1 - tier * .3) * Move(0, tier * .7, 0),
                        () =>
                        {
                            b.Lathe(
                                Matrix4x4.Identity,
                                Chalk,
                                10,
                                [.35, -.6, .3, 0, .9, .3, .95, .5, .78, .5, .78, .4]
                            );
                            // The basin's profile stops at its inner wall and has no floor; this
                            // disc closes it. At .8 it is a little wider than the .78 opening, so
                            // no gap shows round the water.
                            b.Glowing(() => b.Lathe(Move(0, .42, 0), 0x38D0E8, 10, [.8, 0, 0, 0]), .4);
                        }
                    );
                // Each jet leaves the second tier's rim, which spans .55 to .67 from the centre
                // once scaled by .7, and lands at .42, the level of the lowest water.
                b.Around(5, _ => b.Beam(V(0, 1.02, .62), V(0, .42, .74), .12, .05, Glass, 0));
                b.Shiny(() => b.Lathe(Move(0, 1.55, 0), Yellow, 8, [.06, 0, .2, .25, 0, .65]));
            }
        );

    public static Prop Altar { get; } =
        Monument(
            "altar",
            TempleStone,
            (b, _) =>
            {
                b.Box(0, .25, 0, 1.35, .5, 1.35, TempleStone, .06, .85);
                b.Gloss = .8;
                b.Box(0, 1.1, 0, 1.05, 1.2, .9, Yellow, .16);
                b.Box(0, 1.05, -.5, .26, .42, .22, Yellow, 0, .6);
                b.Box(0, .74, -.45, .55, .12, .06, DarkWood, 0);
                b.Mirrored(() => b.Window(.28, 1.28, -.46, .24, .16, Jade));
                // These angles are radians, unlike those of Turn: i * .5 runs from -1.5 to 1.5,
                // almost level on either side. The tips follow an ellipse, from 2.6 high in the
                // middle to about 1.39 at the ends.
                for (int i = -3; i <= 3; i++)
                    b.Beam(
                        V(0, 1.3, .25),
                        V(Math.Sin(i * .5) * 1.05, 1.3 + Math.Cos(i * .5) * 1.3, .35),
                        .3,
                        .08,
                        i % 2 == 0 ? Teal : Jade,
                        0
                    );
            }
        );

    public static Prop Gong { get; } =
        Monument(
            "gong",
            TempleStone,
            (b, _) =>
            {
                b.Mirrored(() => b.Box(.75, 1.15, .2, .28, 2.3, .34, TempleStone, .05));
                b.Box(0, 2.4, .2, 2.2, .26, .46, Teal, .06, 1.1);
                b.Gloss = 1;
                // The disc is modelled lying flat, with its boss up y. The pitch of -70 swings
                // that axis towards -z and leaves the face tipped 20 degrees upwards. The rim then
                // tops out near 1.96, clear of the beam's underside at 2.27.
                b.In(
                    Turn(0, -70) * Move(0, 1.3, -.05),
                    () =>
                    {
                        b.Lathe(
                            Matrix4x4.Identity,
                            Yellow,
                            14,
                            [0, -.05, .7, -.05, .7, .06, .55, .06, .5, 0, .22, .02, 0, .16],
                            .5
                        );
                        b.Torus(Move(0, .03, 0), .36, .035, Orange, 10);
                    }
                );
            }
        );

    public static Prop Glowcaps { get; } =
        Monument(
            "glowcaps",
            0x6CBB48,
            (b, _) =>
            {
                void Toadstool(Matrix4x4 frame, Colour cap) =>
                    b.In(
                        frame,
                        () =>
                        {
                            b.Lathe(Matrix4x4.Identity, Hemp, 7, [.34, 0, .2, .6, .22, 1.9]);
                            b.Lathe(Move(0, 1.8, 0), cap, 10, [.95, 0, .85, .3, .5, .58, 0, .68]);
                            // At .62 from the centre the cap's slope is about 2.28 high, so each
                            // spot is centred on the surface and shows as a low dome.
                            b.Glowing(() => b.Around(5, _ => b.Ball(0, 2.28, .62, .15, .08, .15, Jade, 5)));
                        }
                    );

                Toadstool(Move(.1, 0, .25), 0x8C64E0);
                // The move is not scaled, so it reads in plinth units. A roll of 14 leans the
                // stalk towards -x, the side it stands on; the smaller one below leans the other
                // way.
                Toadstool(Scale(.55) * Turn(0, 0, 14) * Move(-.45, 0, -.45), 0x4C9CF0);
                Toadstool(Scale(.36) * Turn(0, 0, -16) * Move(.5, 0, -.55), 0xF078C8);
            }
        );
}
