namespace Halvorine.Engine.Ui;

/// <summary>The interface as a whole: its panels in order, their scale, the pointer's dealings with them and their picture.</summary>
public sealed class UiSystem
{
    public static readonly Vector2 ReferenceSize = new(720, 1280);

    readonly List<Panel> panels = [];
    readonly List<Tween> tweens = [];
    readonly PointerRouter router;
    readonly Painter painter = new();
    readonly HashSet<Panel> warm = [];
    readonly HashSet<Panel> prepared = [];
    bool wantsWarmUp;

    internal UiSystem()
    {
        Instance = this;
        router = new PointerRouter(this);
    }

    public static UiSystem Instance { get; private set; } = null!;

    /// <summary>While this is off, no control hears the pointer.</summary>
    public bool InputEnabled { get; set; } = true;

    /// <summary>Pixels per panel unit: the largest at which the whole reference screen fits the window.</summary>
    public float Scale => Math.Min(Display.Size.X / ReferenceSize.X, Display.Size.Y / ReferenceSize.Y);

    public Vector2 PanelSize => ReferenceSize with { Y = Display.Size.Y / Scale };

    /// <summary>The panel units between a panel's side and the edge of a wide window.</summary>
    public float SideMargin => (Display.Size.X / Scale - ReferenceSize.X) / 2;

    /// <summary>The control that was pressed last; it has the keyboard.</summary>
    public Control? Focus => router.Focus;

    /// <summary>What <see cref="WarmUp"/> has started in the background is not done yet.</summary>
    public bool IsWarmingUp => warm.Count > 0 && SpriteLibrary.IsParsing;

    /// <summary>The shown panels, back to front.</summary>
    public IEnumerable<Panel> ShownPanels => panels.Where(panel => panel is { Visible: true, Alpha: > 0 });

    internal Matrix3x2 PanelToScreen => Matrix3x2.CreateTranslation(SideMargin, 0) * Matrix3x2.CreateScale(Scale);

    /// <summary>The control that a press at this point of the window would reach.</summary>
    public Control? ControlAt(Vector2 point) =>
        HitTest(point, layOut: true)?.Enclosing<Control>() is { IsArmed: true } control ? control : null;

    /// <summary>The controls that a tap on their centre would work now.</summary>
    public List<Control> Controls()
    {
        var shown = ShownPanels.ToList();
        shown.ForEach(panel => panel.LayOutNow());
        var window = new Rect(Vector2.Zero, Display.Size);
        return [.. shown.SelectMany(panel => panel.ShownParts()).OfType<Control>().Where(IsReachable)];

        bool IsReachable(Control control) =>
            control is { Interactable: true, IsArmed: true }
            && control.LastScreenRect.Centre is var centre
            && window.Contains(centre)
            && HitTest(centre, layOut: false)?.Enclosing<Control>() == control;
    }

    /// <summary>Lays out and draws every shown panel. The list is reused by the next call.</summary>
    /// <param name="mustBeWhole">Waits for all new art, as a screenshot must.</param>
    public UiDrawList Draw(bool mustBeWhole = false)
    {
        BakeNextHiddenPanel();
        painter.Begin(PanelToScreen, Scale);
        if (Prepare())
            painter.Begin(PanelToScreen, Scale);
        foreach (var panel in panels)
        {
            if (!panel.Visible || panel.Alpha <= 0)
                continue;
            panel.LayOutNow();
            panel.Draw(painter);
        }
        router.Hover(
            InputEnabled ? HitTest(PointerInput.Instance.Position, layOut: false)?.Enclosing<Control>() : null
        );
        Atlas.Shared.EndFrame(mustBeWhole);
        return painter.List;
    }

    /// <summary>Lets the next drawn frame bake the art of one more hidden panel, so that it later opens at once.</summary>
    public void WarmUp() => wantsWarmUp = true;

    /// <summary>The panel in front at this point of the window, whether or not it takes taps now.</summary>
    public Panel? PanelAt(Vector2 point) => Hit(point, layOut: false).Panel;

    internal Widget? HitTest(Vector2 point, bool layOut) =>
        Hit(point, layOut) is { Panel.TakesTaps: true, Widget: var hit } ? hit : null;

    (Panel? Panel, Widget? Widget) Hit(Vector2 point, bool layOut)
    {
        point = point / Scale - new Vector2(SideMargin, 0);
        for (int i = panels.Count - 1; i >= 0; i--)
        {
            var panel = panels[i];
            if (!panel.Visible || !panel.Shields)
                continue;
            if (layOut)
                panel.LayOutNow();
            if (panel.HitTest(point) is { } hit)
                return (panel, hit);
        }
        return default;
    }

    internal void Place(Panel panel)
    {
        panels.Remove(panel);
        if (!panel.IsLive)
        {
            prepared.Remove(panel);
            return;
        }
        int index = panels.Count;
        while (index > 0 && panels[index - 1].Order > panel.Order)
            index--;
        panels.Insert(index, panel);
    }

    internal void Play(Tween tween)
    {
        if (!tweens.Contains(tween))
            tweens.Add(tween);
    }

    internal void Step()
    {
        Guarded.Call(router, static self => self.Step());
        for (int i = 0; i < tweens.Count; i++)
            if (!tweens[i].Step(Clock.UnscaledDelta))
                tweens.RemoveAt(i--);
    }

    bool Prepare()
    {
        if (Atlas.Shared.IsFresh)
            prepared.Clear();
        bool any = false;
        foreach (var panel in panels)
        {
            if (panel.Preparation is not { } preparation || !prepared.Add(panel))
                continue;
            preparation(painter);
            any = true;
        }
        return any;
    }

    void BakeNextHiddenPanel()
    {
        if (wantsWarmUp)
            SpriteLibrary.ParseAllInBackground();
        if (wantsWarmUp && panels.Find(panel => !panel.Visible && !warm.Contains(panel)) is { } cold)
        {
            warm.Add(cold);
            painter.Begin(PanelToScreen, Scale);
            cold.Visible = true;
            cold.Rehearsal?.Invoke(painter);
            cold.LayOutNow();
            cold.Draw(painter);
            cold.Visible = false;
        }
        wantsWarmUp = false;
    }
}
