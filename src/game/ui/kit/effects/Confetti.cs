namespace Halvorine.Ui;

/// <summary>Scraps of coloured paper that flutter down over their parent.</summary>
public sealed class Confetti : OneShotEffect
{
    const float ScrapsPerUnit = 0.1f;

    static readonly Hue[] Hues = [Hue.Yellow, Hue.Red, Hue.Green, Hue.Blue, Hue.Purple, Hue.Paper];

    public Confetti()
        : base(seconds: 3.6f) => this.At(Anchor.Fill);

    protected override void Paint(Painter painter, float progress)
    {
        for (int i = 0; i < Box.Width * ScrapsPerUnit; i++)
        {
            float fall = progress * (1.5f + 0.7f * Scatter.Of(i, 1)) - 0.45f * Scatter.Of(i, 2);
            if (fall is < 0 or > 1)
                continue;
            float flutter = progress * (22 + 26 * Scatter.Of(i, 3)) + i;
            var place = new Vector2(Scatter.Of(i, 4) + 0.03f * MathF.Sin(flutter / 2), 1.02f - 1.04f * fall) * Box.Size;
            var size = new Vector2(9 + 7 * Math.Abs(MathF.Sin(flutter / 3)), 2 + 18 * Math.Abs(MathF.Cos(flutter)));
            painter.Fill(Rect.Around(place, size), Hues[i % Hues.Length].Top, Hues[i % Hues.Length].Base);
        }
    }
}
