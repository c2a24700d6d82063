namespace Halvorine.Ui;

/// <summary>Comparisons of widgets in window pixels.</summary>
public static class UiRectExtensions
{
    public static Rect GetWorldRect(this Widget uiRect) => uiRect.ScreenRect;

    /// <summary>Edges that touch count as contained.</summary>
    public static bool FullyContains(this Widget uiRect, Widget other)
    {
        var (outer, inner) = (uiRect.GetWorldRect(), other.GetWorldRect());
        return outer.Contains(inner.Min) && outer.Contains(inner.Max);
    }
}
