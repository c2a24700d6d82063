using static Halvorine.Content.PropColours;

namespace Halvorine.Content;

/// <summary>What marks out an arena, on land and on the water.</summary>
public static class Pageantry
{
    /// <summary>A model on a stepped plinth, which is what walkers and shots meet.</summary>
    public static Prop Monument(string name, Colour plinth, Action<MeshBuilder, Scatter> model, Vector3? lamp = null) =>
        new(
            name,
            1.25,
            (b, s) =>
            {
                b.Box(0, .11, 0, 2, .22, 2, plinth.Shaded(.25), .05);
                b.Box(0, .32, 0, 1.7, .2, 1.7, plinth, .05);
                b.In(Move(0, .42, 0), () => model(b, s));
            }
        )
        {
            Solid = V(1.9, 2, 1.9),
            Canopy = V(1.8, 3.4, 1.8),
            Lamp = lamp,
        };

    public static Prop Banner(Colour cloth, Colour trim) =>
        new(
            "banner",
            .4,
            (b, _) =>
            {
                b.Box(0, .12, 0, .4, .24, .4, Steel, 0, .7);
                b.Cylinder(default, V(0, 2.3, 0), .045, DarkWood, 5);
                b.Lathe(Move(0, 2.3, 0), Yellow, 4, [0, 0, .1, .1, 0, .32]);
                b.Box(0, 2.2, -.06, .9, .07, .07, Yellow, 0);
                b.Sway = .25;

                // Blown out towards the camera, which would see little of a cloth that hung straight.
                b.In(
                    Turn(0, 20) * Move(0, 2.18, -.08),
                    () =>
                    {
                        b.Gradient = .2;
                        b.Prism(Turn(90), cloth.Times(1.15), .03, [-.38, 0, -.38, -1, 0, -1.3, .38, -1, .38, 0]);
                        b.Box(0, -.12, 0, .78, .1, .05, trim, 0);
                        b.Box(0, -.65, 0, .32, .32, .05, trim, 0, 1, Turn(0, 0, 45));
                    }
                );
            }
        );

    /// <summary>A length of floating rope, lying in z.</summary>
    public static Prop Floats(Colour dark, Colour pale) =>
        new(
            "floats",
            .3,
            (b, _) =>
            {
                b.Gloss = .6;
                b.Beam(V(0, .1, -.62), V(0, .1, .62), .05, .05, Hemp, 0);
                b.Ball(0, .08, -.3, .15, .15, .21, pale, 6);
                b.Ball(0, .08, .3, .15, .15, .21, dark.Times(1.2), 6);
            }
        );
}
