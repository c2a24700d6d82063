namespace Halvorine.Ui;

/// <summary>Dims the whole window and keeps the pointer from what lies behind.</summary>
public sealed class Shade : Pressable
{
    readonly float opacity;

    public Shade(Action? onTap = null, float opacity = 0.72f)
        : base(onTap)
    {
        this.opacity = opacity;
        Interactable = onTap is not null;
        this.At(Anchor.Fill).Named("shade");
    }

    protected override void Paint(Painter painter)
    {
        if (opacity > 0)
            painter.FillWindow(Theme.Shadow(opacity));
    }

    protected override bool Covers(Vector2 point) => true;
}
