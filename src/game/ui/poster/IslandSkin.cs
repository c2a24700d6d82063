/*
 * Paints from back to front in fixed coordinates: water, cliff, cracks, grass, sand, tufts and
 * finally the palm. Later shapes cover earlier ones, so the order of the calls is part of the
 * picture.
 */
namespace Halvorine.Ui;

/// <summary>A small island with a palm, 720 by 480.</summary>
sealed record IslandSkin : Skin
{
    /// <summary>
    /// Painted in this order, so later fronds overlap earlier ones. The frond's shape grows to the
    /// right, and the mirrored entries fill the left of the crown.
    /// </summary>
    static readonly (float Degrees, bool Mirrored)[] Fronds =
    [
        (-58, false),
        (52, true),
        (-14, false),
        (10, true),
        (30, false),
        (-34, true),
    ];

    static readonly (float X, float Y)[] Cracks =
    [
        (104, 372),
        (188, 392),
        (300, 401),
        (430, 400),
        (534, 391),
        (614, 372),
    ];
    static readonly (float X, float Y)[] Tufts = [(112, 348), (196, 374), (226, 296), (520, 292), (618, 336)];

    public override void Paint(Sketch s, float w, float h)
    {
        s.Oval(360, 388, 352, 84, ((Colour)0x5CEBD8).WithAlpha(0.6f));
        s.Oval(360, 382, 326, 66, Brush.Line(Theme.Shine(0.85f), 5));
        FormattableString cliff = $"M62 330V370A298 62 0 0 0 658 370V330A298 66 0 0 0 62 330Z";
        // The stroke goes under the fill, which hides its inner half and leaves a clean outer
        // edge.
        s.Path(cliff, Brush.Line(Theme.Ink, 9));
        s.Path(cliff, Brush.Vertical(340, 432, 0xE0A874, 0xA86A48));
        foreach (var (x, y) in Cracks)
            s.Path($"M{x} {y}l7 13l-5 12", Brush.Line(0x8A5238, 4));
        // Matches the cliff's upper rim, which runs from 62 to 658, that is 360 minus and plus
        // 298, so no gap opens between them.
        s.Oval(360, 330, 298, 66, Brush.Vertical(264, 396, 0x6DBB38, 0xA4E252));
        s.Oval(372, 342, 214, 40, 0xF0CE8E);
        foreach (var (x, y) in Tufts)
            s.Path($"M{x} {y}l-9 -17l11 8l5 -17l6 17l11 -8l-8 17Z", 0x3F9E30);
        s.Moved(132, 322, () => PaintPalm(s));
    }

    /// <summary>
    /// The origin is the foot of the trunk and y falls upwards, which puts the crown at -200.
    /// </summary>
    static void PaintPalm(Sketch s)
    {
        FormattableString trunk = $"M-14 0Q-30 -110 -12 -200H6Q-4 -110 16 0Q0 10 -14 0Z";
        s.Path(trunk, Brush.Line(Theme.Ink, 8));
        s.Path(trunk, Brush.Vertical(-200, 0, 0x924E27, 0xDE9A54));
        foreach (var (degrees, mirrored) in Fronds)
            s.Moved(-3, -200, () => PaintFrond(s), degrees, mirrored);
    }

    static void PaintFrond(Sketch s)
    {
        FormattableString frond = $"M0 0Q58 -50 112 16L84 4L78 14L58 0L48 12Q24 2 0 6Z";
        s.Path(frond, Brush.Line(Theme.Ink, 8));
        s.Path(frond, Brush.Vertical(-24, 14, 0xA4E252, 0x2D9C32));
    }
}
