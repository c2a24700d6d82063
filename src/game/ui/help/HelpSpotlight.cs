namespace Halvorine.Ui;

/// <summary>
/// Dims every screen but the part that a step of a tutorial is about, so that the bubble may stand over what the step
/// does not need. It lets the pointer through.
/// </summary>
public sealed class HelpSpotlight : Fill
{
    const float Opacity = 0.55f;
    const float Margin = 8;

    public HelpSpotlight()
        : base(Theme.Shadow(Opacity))
    {
        Bleeds = true;
        this.At(Anchor.Fill).Inactive();
    }

    /// <summary>What is left in full light.</summary>
    public Widget? Lit { get; private set; }

    public void Light(Widget part) => (Lit, Active) = (part, true);

    public void Darken() => (Lit, Active) = (null, false);

    protected override void Paint(Painter painter)
    {
        if (Lit is null)
            return;
        var screen = Lit.LastScreenRect;
        var hole = new Rect(FromScreen(screen.Min), FromScreen(screen.Max)).Grown(Margin).Within(Area);
        var (outer, colour) = (Area, Top);
        painter.Fill(new Rect(outer.Min, new Vector2(outer.Max.X, hole.Min.Y)), colour);
        painter.Fill(new Rect(new Vector2(outer.Min.X, hole.Max.Y), outer.Max), colour);
        painter.Fill(new Rect(new Vector2(outer.Min.X, hole.Min.Y), new Vector2(hole.Min.X, hole.Max.Y)), colour);
        painter.Fill(new Rect(new Vector2(hole.Max.X, hole.Min.Y), new Vector2(outer.Max.X, hole.Max.Y)), colour);
    }

    protected override bool Covers(Vector2 point) => false;
}
