/*
 * Paints one wing to the right of the centre line, then the same wing mirrored to the left.
 */
namespace Halvorine.Ui;

/// <summary>The pair of wings behind the logo, 600 by 170.</summary>
sealed record WingsSkin : Skin
{
    public override void Paint(Sketch s, float w, float h)
    {
        s.Moved(w / 2, 0, () => PaintWing(s));
        s.Moved(w / 2, 0, () => PaintWing(s), mirrored: true);
    }

    static void PaintWing(Sketch s)
    {
        // Goes from the lowest feather to the top one, so the longer upper feathers lie over the
        // shorter ones: feather 2 has its tip at 200, feather 0 at 288.
        for (int feather = 2; feather >= 0; feather--)
        {
            float y = 52 + feather * 36;
            float tip = 288 - feather * 44;
            FormattableString shape = $"M30 {y + 10}L{tip} {y - 42}Q{tip - 8} {y + 2} {tip - 52} {y + 12}L30 {y + 46}Z";
            s.Path(shape, Brush.Line(Theme.Ink, 12));
            s.Path(shape, Brush.Vertical(y - 30, y + 40, Colour.White, Hue.Paper.Lip));
        }
    }
}
