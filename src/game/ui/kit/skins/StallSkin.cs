namespace Halvorine.Ui;

/// <summary>A banner whose light spreads from one point, given as fractions from the left and the top.</summary>
public sealed record StallSkin(Hue Hue, Vector2 Focus) : SlabSkin(Hue, Radius: 22)
{
    public override Vector2 Border => default;

    public override void Paint(Sketch s, float w, float h)
    {
        base.Paint(s, w, h);
        var (x, y) = (w * Focus.X, h * Focus.Y);
        s.Inside(
            5,
            6,
            w - 10,
            h - 18,
            17,
            () =>
            {
                s.Flood(Brush.Vertical(0, h, Hue.Base.Mix(Hue.Lip, 0.45f), Hue.Base, Hue.Base.Mix(Hue.Top, 0.5f)));
                s.Rays(x, y, Math.Min(w * 0.8f, 330), Theme.Shine(0.44f));
                s.Flood(Brush.Radial(x, y, 130, Hue.Rim.WithAlpha(0.9f), Hue.Rim.WithAlpha(0)));
            }
        );
    }
}
