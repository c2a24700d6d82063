/*
 * Paints a round pedestal from back to front, with each shape covering part of the one before:
 * shadow, rim, body, then the lit top. Drum shares the sizes that Paint works out.
 */
namespace Halvorine.Equipment;

/// <summary>The lit disc on which the soldier stands in the inventory.</summary>
sealed record PedestalSkin : Skin
{
    const float Thickness = 20;

    public override void Paint(Sketch s, float w, float h)
    {
        // The insets leave room for the rim and the shadow: with h 120, radiusY is 42 and top is
        // 46, so the shadow ends at 72 + 48 = 120.
        var (x, radiusX, radiusY) = (w / 2, w / 2 - 16, (h - Thickness) / 2 - 8);
        var top = radiusY + 4;
        s.Oval(x, top + Thickness + 6, w / 2, radiusY + 6, Theme.Shadow(0.25f));
        Drum(3, Theme.Ink);
        Drum(0, Hue.Navy.Base);
        s.Oval(x, top, radiusX, radiusY, Brush.Vertical(0, 2 * radiusY, 0xF2F7FF, 0xB4C4EE));
        s.Oval(x, top, radiusX - 24, radiusY - 9, Brush.Line(Theme.Cyan, 3));
        s.Oval(x, top, radiusX * 0.5f, radiusY * 0.45f, Theme.Shadow(0.22f));

        void Drum(float grown, Colour colour)
        {
            s.Oval(x, top, radiusX + grown, radiusY + grown, colour);
            s.Box(x - radiusX - grown, top, 2 * (radiusX + grown), Thickness, colour);
            s.Oval(x, top + Thickness, radiusX + grown, radiusY + grown, colour);
        }
    }
}
