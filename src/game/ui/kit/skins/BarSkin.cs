/*
 * Paints a darker body, then a lighter face 3 units short of it so that an edge shows, then a
 * strip of shine.
 */
namespace Halvorine.Ui;

/// <summary>The filling of a progress bar.</summary>
public sealed record BarSkin(Hue Hue, float Radius, bool Vertical = false) : Skin
{
    /// <summary>
    /// Set only along the bar's length: a Radius of 8 gives (10, 0), or (0, 10) if vertical.
    /// </summary>
    public override Vector2 Border => Vertical ? new(0, Radius + 2) : new(Radius + 2, 0);

    public override void Paint(Sketch s, float w, float h)
    {
        s.RoundRect(0, 0, w, h, Radius, Hue.Base.Mix(Hue.Lip, 0.5f));
        if (Vertical)
        {
            s.RoundRect(0, 0, w - 3, h, Radius, Hue.Base.Mix(Hue.Top, 0.6f));
            s.RoundRect(2, 4, w * 0.28f, h - 8, 3, Theme.Shine(0.44f));
            return;
        }
        s.RoundRect(0, 0, w, h - 3, Radius, Brush.Vertical(0, h, Hue.Top, Hue.Base));
        s.RoundRect(4, 2, w - 8, h * 0.28f, 3, Theme.Shine(0.44f));
    }
}
