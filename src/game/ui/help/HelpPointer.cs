namespace Halvorine.Ui;

/// <summary>A point that follows a widget; the pointer's picture hangs from it.</summary>
abstract class HelpPointer : Widget
{
    const float JudgeEvery = 0.25f;

    // A pointer may touch the edge of its target or of a text.
    const float Touch = 6;
    const float TouchShare = 0.1f;

    readonly HighlightItem highlight = new();
    readonly List<Rect> texts = [];
    Vector2 judgedAt = new(float.NaN);
    double judgedTime = double.NegativeInfinity;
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

    /// <summary>
    /// Whether to judge again where the picture stands, as it has moved, or as what lies around it may have moved: a
    /// track that glides, a list that settles. If so, finds the texts around it.
    /// </summary>
    protected bool IsToJudge(Vector2 tip, bool hasChanged = false)
    {
        if (!hasChanged && Vector2.DistanceSquared(tip, judgedAt) <= 1 && Clock.RealTime - judgedTime < JudgeEvery)
            return false;
        (judgedAt, judgedTime) = (tip, Clock.RealTime);
        FindTexts();
        return true;
    }

    /// <summary>How many of the texts found last lie within a distance of a point of the window.</summary>
    protected int TextsNear(Vector2 point, float distance)
    {
        int count = 0;
        foreach (var text in texts)
            if (Vector2.Distance(Vector2.Clamp(point, text.Min, text.Max), point) < distance)
                count++;
        return count;
    }

    /// <summary>Whether a part of the window lies over the target or over a fair part of a text.</summary>
    protected bool Hides(Rect area)
    {
        if (area.Overlaps(Target!.ScreenRect.Grown(-Touch * UiSystem.Instance.Scale)))
            return true;
        foreach (var text in texts)
            if (text.Within(area) is var part && part.Width * part.Height > TouchShare * text.Width * text.Height)
                return true;
        return false;
    }

    // The texts that a pointer must leave readable: those in view on the screen, the bars and the bubbles, other than
    // the target's own, which the pointer may touch. A screen's backdrop hides what lies behind it.
    void FindTexts()
    {
        texts.Clear();
        var screen = (Panel)Target!.Root;
        List<Panel> inView = [];
        // The screen may still be fading in, and so not yet among those shown.
        foreach (var panel in UiSystem.Instance.ShownPanels.Append(screen).Distinct().OrderBy(panel => panel.Order))
        {
            // A screen that has only just opened may not have placed its texts yet.
            panel.LayOutNow();
            if (panel.ShownParts().Any(part => part is Backdrop))
                inView.Clear();
            inView.Add(panel);
        }
        foreach (var panel in inView)
        foreach (var label in panel.ShownParts().OfType<Label>())
            if (label.PlainText.Length > 0 && !IsWithin(label, Target) && !IsWithin(label, this))
                texts.Add(label.TextRect);
    }

    static bool IsWithin(Widget widget, Widget outer)
    {
        for (Node? above = widget; above is not null; above = above.Parent)
            if (above == outer)
                return true;
        return false;
    }
}
