/*
 * Paints the plain slab first, then a dark window inset in its face, and clips the light, the rays
 * and the gloss to that window.
 */
namespace Halvorine.Ui;

/// <summary>An item's frame, lit from within. The three highest rarities have rays.</summary>
public sealed record FrameSkin(Hue Hue) : SlabSkin(Hue, Radius: 20, Lip: 5)
{
    public override Vector2 Border => default;

    public override void Paint(Sketch s, float w, float h)
    {
        base.Paint(s, w, h);
        float inset = w > 100 ? 9 : 8;
        // Lip comes off the height only, so the window stays above it: at 124 by 124 the inset is
        // 9 and the window 106 by 101.
        var (width, height) = (w - 2 * inset, h - 2 * inset - Lip);
        s.RoundRect(inset, inset, width, height, 12, Hue.Lip);
        s.Inside(
            inset + 1,
            inset + 3,
            width - 2,
            height - 4,
            11,
            () =>
            {
                s.Flood(
                    Brush.Radial(
                        w / 2,
                        h * 0.52f,
                        w * 0.6f,
                        Hue.Top.Mix(Hue.Rim, 0.9f),
                        Hue.Top.Mix(Hue.Base, 0.45f),
                        Hue.Base.Mix(Hue.Lip, 0.6f)
                    )
                );
                if (Hue == Hue.Purple || Hue == Hue.Orange || Hue == Hue.Red)
                    s.Rays(w / 2, h / 2, w * 0.8f, Theme.Shine(0.44f), count: 12);
                // A slanting band of gloss across the top left corner, painted last so that it
                // lies over the rays.
                s.Path($"M0 {w * 0.62f}L{w * 0.62f} 0H{w * 0.36f}L0 {w * 0.36f}Z", Theme.Shine(0.11f));
            }
        );
    }
}
