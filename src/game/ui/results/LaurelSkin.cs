namespace Halvorine.Ui;

/// <summary>Two golden branches that curve up around the winner's cup, 520 by 300.</summary>
sealed record LaurelSkin : Skin
{
    const int Pairs = 6;
    const float Radius = 190;
    const float LowestDegrees = 48;
    const float DegreesPerPair = 13.5f;

    public override void Paint(Sketch s, float w, float h)
    {
        s.Moved(w / 2, h / 2, () => PaintBranch(s));
        s.Moved(w / 2, h / 2, () => PaintBranch(s), mirrored: true);
    }

    // From the tip down, so that each pair of leaves covers the stalks of the one above.
    static void PaintBranch(Sketch s)
    {
        for (int pair = Pairs - 1; pair >= 0; pair--)
        {
            float below = LowestDegrees - pair * DegreesPerPair;
            var (sin, cos) = MathF.SinCos(below * Maths.DegreesToRadians);
            float length = 80 - 4 * pair;
            float[] spreads = pair == Pairs - 1 ? [0, -42, 42] : [-30, 36];
            foreach (float spread in spreads)
                s.Moved(Radius * cos, Radius * sin, () => PaintLeaf(s, length), degrees: below + spread);
        }
    }

    static void PaintLeaf(Sketch s, float length)
    {
        var (side, waist) = (0.36f * length, -0.45f * length);
        FormattableString leaf = $"M0 0Q{-side} {waist} 0 {-length}Q{side} {waist} 0 0Z";
        s.Path(leaf, Brush.Line(Theme.Ink, 9));
        s.Path(leaf, Brush.Vertical(-length, 0, Hue.Yellow.Rim, Hue.Yellow.Top, Hue.Yellow.Base));
        s.Path($"M0 0V{-length}Q{side} {waist} 0 0Z", Hue.Yellow.Lip.WithAlpha(0.35f));
    }
}
