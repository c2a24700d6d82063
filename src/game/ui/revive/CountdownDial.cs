/*
 * Draws a round casing with ten arcs and colours the arcs from one number. MenuSecondChance sets
 * Fraction at each step of its countdown, from 1 at the start down towards 0.
 */
namespace Halvorine.Ui;

/// <summary>A ring of ten lamps that go out as time runs down.</summary>
sealed class CountdownDial : Widget
{
    const int Lamps = 10;

    static readonly FaceSkin Casing = new();

    readonly Image[] lamps =
    [
        .. Enumerable.Range(0, Lamps).Select(i => new Image(new LampSkin()).Turned(-360f * i / Lamps)),
    ];

    public CountdownDial() => Add(lamps);

    public float Fraction
    {
        set
        {
            // At 0.55 the share of lit colour is 1.5 for lamp 4, 0.5 for lamp 5 and below 0 from
            // lamp 6 on, so the highest lamps go out first. The lit colour itself turns from
            // yellow towards red below two thirds.
            for (int i = 0; i < Lamps; i++)
                lamps[i].Colour = Hue.Navy.Base.Mix(Hue.Red.Top.Mix(Theme.Yellow, value * 1.5f), value * Lamps - i);
        }
    }

    protected override void Paint(Painter painter) => painter.Skin(Casing, Box, Colour.White);

    sealed record FaceSkin : Skin
    {
        public override void Paint(Sketch s, float w, float h)
        {
            float r = w / 2;
            s.Circle(r, r, r, Theme.Ink);
            s.Circle(r, r, r - 4, Brush.Vertical(0, h, Colour.White, Hue.Paper.Lip));
            s.Circle(r, r, r - 11, Theme.Ink);
            s.Circle(r, r, r * 0.66f, Brush.Vertical(0, h, Hue.Red.Top, Hue.Red.Base, Hue.Red.Lip));
        }
    }

    sealed record LampSkin : Skin
    {
        public override void Paint(Sketch s, float w, float h)
        {
            // At a width of 250 the arc runs at radius 98 with a stroke of 20, inside the dark
            // ring between 82.5 and 114.
            float r = w * 0.393f;
            // The 0.13 radians cut from both ends leave a gap of 0.26 between neighbours.
            var (from, to) = (MathF.SinCos(0.13f), MathF.SinCos(MathF.Tau / Lamps - 0.13f));
            s.Moved(
                w / 2,
                h / 2,
                () =>
                    s.Path(
                        $"M{r * from.Sin} {-r * from.Cos}A{r} {r} 0 0 1 {r * to.Sin} {-r * to.Cos}",
                        Brush.Line(Colour.White, w * 0.08f)
                    )
            );
        }
    }
}
