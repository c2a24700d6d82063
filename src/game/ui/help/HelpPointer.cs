namespace Halvorine.Ui;

/// <summary>A point that follows a widget; the pointer's picture hangs from it.</summary>
abstract class HelpPointer : Widget
{
    readonly HighlightItem highlight = new();
    Vector2 distance;

    protected HelpPointer() => this.Size(0).On(Anchor.Centre).With(highlight).Inactive();

    public Widget? Target { get; private set; }

    /// <summary>Panel units from the target's centre to the point.</summary>
    protected Vector2 Distance => distance;

    public void PointAt(Widget target, Vector2 offset)
    {
        (Target, distance) = (target, offset);
        highlight.ShowHighlight();
        Follow();
    }

    public void Hide()
    {
        Target = null;
        highlight.HideHighlight();
    }

    public void Follow()
    {
        if (Target is null)
            return;
        // A tip may be asked for while its screen is away, or under a popup; it must not point at thin air or lie on
        // top of what covers its target.
        Visible =
            Target.Root is Panel { IsShown: true, TakesTaps: true } panel
            && UiSystem.Instance.PanelAt(Target.ScreenPosition) is var front
            && (front is null || front == panel || front == Root);
        highlight.UpdatePos(Target.ScreenPosition + distance * UiSystem.Instance.Scale);
        KeepOnScreen(Offset + UiSystem.Instance.PanelSize / 2);
    }

    /// <param name="point">Where it is, in units from the panel's bottom-left corner.</param>
    protected abstract void KeepOnScreen(Vector2 point);
}
