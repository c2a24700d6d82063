/*
 * Builds rocks, ice and snow, mostly by stacking SceneryParts.Rock with different feet, sizes and
 * colours. Props with fixed colours are static properties and are modelled once. Boulder, Reef and
 * Hoodoo take their colours from the caller and model a new prop with three meshes on each call,
 * so a result is worth keeping. Pieces that stand in water or snow begin below y = 0, which leaves
 * only their upper part in view.
 */
using static Halvorine.Content.PropColours;

namespace Halvorine.Content;

/// <summary>Rocks and ice, on land and in the water.</summary>
public static class Stones
{
    /// <summary>
    /// Floe and Iceberg read this while the class initialises, so it must stay above them.
    /// </summary>
    static readonly Colour Ice = 0x9FDDF6;

    public static Prop Crystals { get; } =
        new(
            "ice crystals",
            .5,
            (b, s) =>
            {
                (b.Gloss, b.Glow) = (1, .3);
                for (int i = 0; i < 5; i++)
                {
                    // The first crystal is the tall one, 1.1 long and nearly upright. The others
                    // are shorter and lean out by 22 to 42 degrees around it.
                    double length = i == 0 ? 1.1 : s.Range(.45, .8);
                    b.Lathe(
                        Turn(i * 85, i == 0 ? 5 : s.Range(22, 42)),
                        Mix(0x5CC8FF, 0xC8F6FF, s.Range(0, 1)),
                        5,
                        [.1, 0, .16, length * .72, .15, length * .74, 0, length]
                    );
                }
            },
            variants: 2
        )
        {
            IsWild = true,
        };

    public static Prop Drift { get; } =
        new(
            "snowdrift",
            .55,
            (b, s) =>
            {
                b.Gradient = .2;
                // Multiplying the shift by i keeps the first and largest mound at the centre.
                // Scaling comes before the move, so the shift itself is not shrunk.
                for (int i = 0; i < 3; i++)
                    b.Lathe(
                        Scale(.6 - i * .13) * Move(i * s.Spread(.3), 0, i * s.Spread(.3)),
                        Snow,
                        8,
                        [1, 0, .85, .3, .5, .52, 0, .6]
                    );
            },
            variants: 2
        )
        {
            IsWild = true,
        };

    public static Prop Floe { get; } =
        new("floe", .8, (b, s) => b.Rock(s, V(0, -.3, 0), .85, .55, Ice, Snow), variants: 4) { IsWild = true };

    public static Prop Iceberg { get; } =
        new(
            "iceberg",
            1.4,
            (b, s) =>
            {
                b.Gloss = .5;
                // The broad base rises from -.4 to .5 and covers the feet of the two peaks, which
                // start at 0.
                b.Rock(s, V(0, -.4, 0), 1.4, .9, Ice, Snow);
                b.Rock(s, V(.2, 0, .1), .8, s.Range(1.9, 2.8), Ice, Snow);
                b.Rock(s, V(-.55, 0, -.3), .55, s.Range(1, 1.6), Ice, Snow);
            },
            variants: 3
        )
        {
            IsWild = true,
        };

    public static Prop Boulder(Colour colour, Colour? cap = null) =>
        new(
            "boulder",
            .6,
            (b, s) =>
            {
                b.Rock(s, V(0, -.05, 0), .48, s.Range(.6, .8), colour, cap);
                b.Rock(s, V(.42, -.05, -.32), .22, .32, colour, cap);
            },
            variants: 3
        )
        {
            IsWild = true,
            Solid = V(.8, .7, .8),
        };

    public static Prop Reef(Colour colour, Colour cap) =>
        new(
            "reef",
            .65,
            (b, s) =>
            {
                // Feet lie at -.7, so the stones show .5 to 1, .35 and .2 above y = 0. Only the
                // tallest takes the cap colour.
                b.Rock(s, V(0, -.7, 0), .5, s.Range(1.2, 1.7), colour, cap);
                b.Rock(s, V(-.45, -.7, -.35), .3, 1.05, colour);
                b.Rock(s, V(.35, -.7, -.5), .2, .9, colour);
            },
            variants: 3
        )
        {
            IsWild = true,
        };

    /// <summary>A wind-worn pillar of layered stone.</summary>
    public static Prop Hoodoo(Colour dark, Colour pale) =>
        new(
            "hoodoo",
            .9,
            (b, s) =>
            {
                // Radii run from foot to top: the pillar narrows to .42 and then widens to .68 for
                // its overhanging head.
                ReadOnlySpan<double> radii = [.85, .64, .48, .42, .68];
                float y = -.1f;
                for (int i = 0; i < radii.Length; i++)
                {
                    float height = s.Range(.5, .75);
                    b.Rock(s, V(s.Spread(.08), y, s.Spread(.08)), radii[i], height, i % 2 == 0 ? dark : pale);
                    // Each layer starts .1 inside the one below, which hides the gap that tilted
                    // tops would leave. The whole ends between 2 and 3.25 high.
                    y += height - .1f;
                }
            },
            variants: 3
        )
        {
            IsWild = true,
            Solid = V(1.2, 2.5, 1.2),
            Canopy = V(1.3, 2.8, 1.3),
            Shadow = PropShadow.Copy,
        };
}
