/*
 * Paints a slab, then fills its face with light, rays and a heading, all within one clip.
 * OfferCard places its title and column by the same Heading.
 */
namespace Halvorine.Ui;

/// <summary>A pale card with rays under a coloured heading.</summary>
public sealed record OfferSkin(Hue Hue) : SlabSkin(Hue)
{
    public const float Heading = 42;

    public override Vector2 Border => default;

    public override void Paint(Sketch s, float w, float h)
    {
        base.Paint(s, w, h);
        float reach = Math.Max(w, h);
        // The clip matches the slab's face: 13 is two Ink of 3 plus the default Lip of 7, and 17
        // is the default Radius less 3.
        s.Inside(
            3,
            3,
            w - 6,
            h - 13,
            17,
            () =>
            {
                s.Flood(
                    Brush.Radial(
                        w / 2,
                        h * 0.46f,
                        reach * 0.64f,
                        Colour.White,
                        Hue.Rim.Mix(Colour.White, 0.3f),
                        Hue.Rim.Mix(Hue.Top, 0.55f)
                    )
                );
                if (Hue != Hue.Grey)
                    s.Rays(w / 2, h * 0.46f, reach * 0.86f, Theme.Shine(0.88f));
                // The heading comes after the rays, so that it covers them.
                s.Box(0, 0, w, Heading, Brush.Vertical(0, Heading, Hue.Top, Hue.Base));
                s.Box(0, 0, w, 6, Hue.Rim.WithAlpha(0.8f));
                s.Box(0, Heading - 3, w, 3, Hue.Lip);
                s.Box(0, Heading, w, 4, Theme.Ink.WithAlpha(0.12f));
            }
        );
    }
}
