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
    readonly List<Rect> freeTexts = [];
    readonly List<Rect> controls = [];
    Vector2 judgedAt = new(float.NaN);
    double judgedTime = double.NegativeInfinity;
    Vector2 distance;

    protected HelpPointer() => this.Size(0).On(Anchor.Centre).With(highlight).Inactive();

    public Widget? Target { get; private set; }

    /// <summary>Where the target's own texts lie, as of the last look around; none if it has none.</summary>
    protected Rect? TargetText { get; private set; }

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
    protected int TextsNear(Vector2 point, float distance) => CountNear(texts, point, distance);

    static int CountNear(List<Rect> boxes, Vector2 point, float distance)
    {
        int count = 0;
        foreach (var box in boxes)
            if (Vector2.Distance(Vector2.Clamp(point, box.Min, box.Max), point) < distance)
                count++;
        return count;
    }

    /// <summary>How many of the other controls found last, with their cards and names, lie within a distance of a point.</summary>
    protected int ControlsNear(Vector2 point, float distance) => CountNear(controls, point, distance);

    /// <summary>How many of the other controls found last, with their cards and names, a part of the window lies over.</summary>
    protected int ControlsUnder(Rect area) => controls.Count(control => IsOver(area, control));

    /// <summary>
    /// Whether a part of the window lies over the target or over a fair part of a text; if it must keep clear of
    /// controls, also over what the step is about or over another control, and then a text in the shade that names no
    /// control may be no bar.
    /// </summary>
    protected bool Hides(Rect area, Clear clear = Clear.Texts)
    {
        float touch = Touch * UiSystem.Instance.Scale;
        if (area.Overlaps(Target!.ScreenRect.Grown(-touch)))
            return true;
        if (clear != Clear.Texts)
        {
            if (MenuHelp.Instance.Lit is { } lit && area.Overlaps(lit.ScreenRect.Grown(-touch)))
                return true;
            if (ControlsUnder(area) > 0)
                return true;
        }
        foreach (var text in texts)
            if (
                (clear == Clear.Untouched ? area.Overlaps(text) : IsOver(area, text))
                && !(clear == Clear.Controls && freeTexts.Contains(text))
            )
                return true;
        return false;
    }

    /// <summary>What a pointer's picture must keep clear of, besides its target.</summary>
    protected enum Clear
    {
        /// <summary>Every text.</summary>
        Texts,

        /// <summary>What the step is about, other controls, and every text by even a touch.</summary>
        Untouched,

        /// <summary>What the step is about, other controls and every text.</summary>
        All,

        /// <summary>What the step is about, other controls and the texts that name them or lie in full light.</summary>
        Controls,
    }

    /// <summary>How much of the texts found last a part of the window lies over, in square pixels.</summary>
    protected float TextUnder(Rect area)
    {
        float sum = 0;
        foreach (var text in texts)
            if (text.Within(area) is var part && part.Width > 0 && part.Height > 0)
                sum += part.Width * part.Height;
        return sum;
    }

    static bool IsOver(Rect area, Rect box) =>
        box.Within(area) is var part && part.Width * part.Height > TouchShare * box.Width * box.Height;

    // The texts that a pointer must leave readable: those in view on the screen, the bars and the bubbles, the target's
    // own among them; and the other controls, each with the card or row that names it. A screen's backdrop hides what
    // lies behind it.
    void FindTexts()
    {
        texts.Clear();
        freeTexts.Clear();
        controls.Clear();
        TargetText = null;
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
        var others = ControlCards.Around(Target, inView, keepOut: this);
        controls.AddRange(others.Select(card => card.ScreenRect));
        var lit = MenuHelp.Instance.Lit;
        foreach (var panel in inView)
        foreach (var label in panel.ShownParts().OfType<Label>())
            if (label.PlainText.Length > 0 && !IsWithin(label, this))
            {
                texts.Add(label.TextRect);
                if (IsWithin(label, Target) && label.TextRect is var own)
                    TargetText = TargetText is { } before
                        ? new Rect(Vector2.Min(before.Min, own.Min), Vector2.Max(before.Max, own.Max))
                        : own;
                if (lit is not null && !IsWithin(label, lit) && !others.Any(card => IsWithin(label, card)))
                    freeTexts.Add(label.TextRect);
            }
    }

    protected static bool IsWithin(Widget widget, Widget outer) => ControlCards.IsWithin(widget, outer);
}
