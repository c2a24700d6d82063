/*
 * Draws a desert scene with everything scaled from the given width and height or set at fixed
 * offsets. Paint fills the frame with ink, then draws the picture inset by the outline. Later
 * shapes cover earlier ones, so the calls run from back to front: sky, mesas, ground, cacti.
 */
namespace Halvorine.LiveOps;

/// <summary>The country that the patrol drives through: dunes and mesas under a morning sun.</summary>
sealed record PatrolLandSkin : Skin
{
    const float Corner = 20;
    const float Outline = 3;

    public override void Paint(Sketch s, float w, float h)
    {
        s.RoundRect(0, 0, w, h, Corner, Theme.Ink);
        // The inner corner is 20 - 3 = 17, which keeps the ink border equally thick round the
        // bends.
        s.Inside(
            Outline,
            Outline,
            w - 2 * Outline,
            h - 2 * Outline,
            Corner - Outline,
            () =>
            {
                Sky(s, w, h);
                // This mesa spans x 0 to 194 and the next starts at 138, so the smaller one
                // overlaps its right slope.
                Mesa(s, 96, h * .66f, 70, 92);
                Mesa(s, 200, h * .66f, 36, 52);
                Mesa(s, w - 70, h * .66f, 84, 64);
                Ground(s, w, h);
                Cactus(s, 62, h * .8f);
                Cactus(s, w - 112, h * .76f);
            }
        );
    }

    static void Sky(Sketch s, float w, float h)
    {
        s.Flood(Brush.Vertical(0, h * .7f, 0x3FA9F5, 0x8FDCFA, 0xFFF1C4));
        s.Rays(w - 150, 62, 330, new Colour(1, 1, 1, .45f));
        s.Circle(w - 150, 62, 36, Hue.Yellow.Rim);
        s.Circle(w - 150, 62, 29, Hue.Yellow.Top);
        Cloud(s, 150, 46);
        Cloud(s, w - 66, 84);
    }

    static void Cloud(Sketch s, float x, float y)
    {
        s.RoundRect(x - 46, y - 6, 92, 22, 11, Colour.White);
        s.Circle(x - 12, y - 6, 18, Colour.White);
        s.Circle(x + 14, y - 2, 14, Colour.White);
    }

    static void Mesa(Sketch s, float x, float foot, float half, float height)
    {
        var top = foot - height;
        s.Path(
            $"M{x - half - 26} {foot}L{x - half} {top + 30}L{x - half + 8} {top}H{x + half - 10}L{x + half} {top + 26}L{x + half + 28} {foot}Z",
            Brush.Vertical(top, foot, 0xE8946A, 0xF5C28E)
        );
        // The shaded face repeats the first path's right edge, so a change to one outline must be
        // made in both.
        s.Path(
            $"M{x + half * .3f} {top}H{x + half - 10}L{x + half} {top + 26}L{x + half + 28} {foot}H{x + half * .6f}Z",
            Brush.Vertical(top, foot, 0xC26C5A, 0xE2A47C)
        );
    }

    static void Ground(Sketch s, float w, float h)
    {
        s.Path(
            $"M0 {h * .64f}Q{w * .2f} {h * .54f} {w * .5f} {h * .64f}T{w} {h * .6f}V{h}H0Z",
            Brush.Vertical(h * .55f, h, 0xFFE3A0, 0xEDB866)
        );
        s.Box(0, h * .82f, w, h * .14f, 0xD39A54);
        // Dashes are 40 long at steps of 74, leaving gaps of 34.
        for (var x = 14f; x < w; x += 74)
            s.RoundRect(x, h * .9f, 40, 5, 2.5f, 0xF6D592);
    }

    static void Cactus(Sketch s, float x, float foot)
    {
        // With var this would be a plain string, its numbers already formatted in the current
        // culture, which may write decimal commas.
        FormattableString arms =
            $"M{x} {foot - 8}v-62M{x} {foot - 26}h-12q-8 0 -8 -8v-16M{x} {foot - 36}h12q8 0 8 -8v-14";
        s.Oval(x + 6, foot, 26, 6, Theme.Shadow(.18f));
        // The same path is stroked 18 wide, then 12, so 3 of ink shows on each side.
        s.Path(arms, Brush.Line(Theme.Ink, 18));
        s.Path(arms, Brush.Line(Hue.Green.Base, 12));
        s.Path($"M{x - 2} {foot - 14}v-54", Brush.Line(Hue.Green.Top, 3));
    }
}
