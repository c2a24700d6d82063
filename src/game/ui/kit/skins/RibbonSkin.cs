/*
 * Paints both tails first and the slab last, so that the slab hides their inner ends. The tails
 * hang lower than the slab.
 */
namespace Halvorine.Ui;

/// <summary>A banner with a folded tail at each end.</summary>
public sealed record RibbonSkin(Hue Hue) : Skin
{
    public const float Tail = 38;
    public const float Drop = 16;

    public override Vector2 Border => new(84, 0);
    public override float Overhang => 2;

    public override void Paint(Sketch s, float w, float h)
    {
        // Drop is kept free below the slab for the tails: a full height of 74 leaves 58, and the
        // tails reach down to 71.
        h -= Drop;
        PaintTail(s, h);
        s.Moved(w, 0, () => PaintTail(s, h), mirrored: true);
        s.Moved(Tail, 0, () => new SlabSkin(Hue, Radius: 11, Lip: 6).Paint(s, w - 2 * Tail, h));
        s.Box(Tail + 5, 7, w - 2 * Tail - 10, (h - 12) * 0.45f, Theme.Shine(0.15f));
    }

    void PaintTail(Sketch s, float h)
    {
        // The tail runs to x = 66 while the slab starts at 38, so they overlap by 28.
        FormattableString tail = $"M4 {Drop}H66V{h + 13}H4L20 {14.5f + h / 2}Z";
        s.Path(tail, Brush.Line(Theme.Ink, 6));
        s.Path(tail, Brush.Vertical(Drop, h + 13, Hue.Base, Hue.Base.Mix(Hue.Lip, 0.75f)));
        s.Path($"M6 18H60", Brush.Line(Hue.Top.WithAlpha(0.8f), 2.5f));
        FormattableString fold = $"M42 {h - 3}H66V{h + 13}Z";
        s.Path(fold, Brush.Line(Theme.Ink, 5));
        s.Path(fold, Hue.Lip.Mix(Theme.Ink, 0.4f));
    }
}
