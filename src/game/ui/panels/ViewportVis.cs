namespace Halvorine.Ui;

/// <summary>An item that a <see cref="ViewportOptimizer"/> hides outside its view. It keeps its room in the list.</summary>
public sealed class ViewportVis : Component
{
    // Badges and shadows hang a little outside an item.
    const float Overhang = 24;

    Widget? viewport;

    public Action? Appeared { get; init; }

    Widget Item => (Widget)Node;

    public void SetRect(Widget newRectT) => viewport = newRectT;

    public void UpdateVis()
    {
        if (viewport is null)
            return;
        var wasVisible = Item.Visible;
        if (Item.IsWithin(viewport))
            Item.Visible = Item.LastScreenRect.Grown(Overhang).Overlaps(viewport.LastScreenRect);
        else
            ResetVis();
        if (Item.Visible && !wasVisible)
            Appeared?.Invoke();
    }

    /// <summary>For a pooled card that leaves its list.</summary>
    public void ResetVis() => (viewport, Item.Visible) = (null, true);
}
