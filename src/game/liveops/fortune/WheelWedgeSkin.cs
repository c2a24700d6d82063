/*
 * Paints a slice as a wedge from its tip along both edges to an arc, filled, highlighted on the
 * left edge and outlined last so that the ink covers the seams.
 */
namespace Halvorine.LiveOps;

/// <summary>One slice of the wheel, with its tip at the bottom.</summary>
sealed record WheelWedgeSkin(Hue Hue) : Skin
{
    public const float Margin = 4;
    /// <summary>
    /// Must hold the wedge's widest part, 2 * 286 * sin 18°, about 177, plus its outline.
    /// </summary>
    public const float Width = 188;
    public const float Height = MenuFortuneWheel.Radius + 2 * Margin;

    public override void Paint(Sketch s, float w, float h)
    {
        const float R = MenuFortuneWheel.Radius;
        var (sin, cos) = float.SinCos(float.DegreesToRadians(MenuFortuneWheel.SliceAngle / 2));
        var (x, tip) = (w / 2, h - Margin);
        FormattableString wedge =
            $"M{x} {tip}L{x - R * sin} {tip - R * cos}A{R} {R} 0 0 1 {x + R * sin} {tip - R * cos}Z";

        s.Path(wedge, Brush.Radial(x, tip, R, Hue.Lip, Hue.Lip, Hue.Base, Hue.Top, Hue.Top, Hue.Base));
        s.Path($"M{x} {tip - 30}L{x - R * sin + 9} {tip - R * cos + 6}", Brush.Line(Hue.Rim, 3));
        s.Path(wedge, Brush.Line(Theme.Ink, 5));
    }
}
