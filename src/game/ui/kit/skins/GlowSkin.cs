/*
 * Floods its area with a radial gradient that fades from white to no shine one unit inside the
 * edge, so the spot has no hard border.
 */
namespace Halvorine.Ui;

/// <summary>A soft white spot.</summary>
public sealed record GlowSkin : Skin
{
    public override int? FixedPixels => 128;

    public override void Paint(Sketch s, float w, float h) =>
        s.Flood(
            Brush.Radial(
                w / 2,
                h / 2,
                w / 2 - 1,
                Colour.White,
                Theme.Shine(0.82f),
                Theme.Shine(0.47f),
                Theme.Shine(0.15f),
                Theme.Shine(0)
            )
        );
}
