namespace Halvorine.Engine.Ui;

/// <summary>
/// A rectangle of the interface. By itself it draws nothing and stacks its children. Its own space has the origin at
/// its bottom-left corner, in panel units.
/// </summary>
public partial class Widget : Node
{
    Tween? tween;

    /// <summary>Drawn and hit. Unlike an inactive widget, an invisible one keeps its room.</summary>
    public bool Visible { get; set; } = true;

    /// <summary>A shift from where the layout put it.</summary>
    public Vector2 Offset { get; set; }
    public float Zoom { get; set; } = 1;

    /// <summary>Degrees, anticlockwise.</summary>
    public float Angle { get; set; }
    public float Alpha { get; set; } = 1;
    public Colour Tint { get; set; } = Colour.White;

    /// <summary>Icons and skins at and below this widget lose their colour.</summary>
    public bool Greyed { get; set; }
    public Idle Idle { get; set; }

    /// <summary>Degrees a second of endless turning.</summary>
    public float SpinRate { get; set; }
    public bool Clips { get; set; }

    /// <summary>Stops the pointer from reaching what lies behind.</summary>
    public bool Blocks { get; set; }

    /// <summary>Live, and visible along with all its ancestors.</summary>
    public bool IsShown => IsLive && Visible && (Parent as Widget)?.IsShown != false;

    /// <summary>The centre, in window pixels. Setting it changes <see cref="Offset"/>.</summary>
    public Vector2 ScreenPosition
    {
        get => ScreenRect.Centre;
        set
        {
            LayOutNow();
            if (Matrix3x2.Invert(ParentToScreen, out var toParent))
                Offset = Vector2.Transform(value, toParent) - centre;
        }
    }

    /// <summary>The bounds in window pixels.</summary>
    public Rect ScreenRect
    {
        get
        {
            LayOutNow();
            return LastScreenRect;
        }
    }

    /// <summary>The bounds as of the latest layout: for asking about many widgets after laying out once.</summary>
    public Rect LastScreenRect => Box.Through(ToScreen);

    /// <summary>Around it and its shown descendants, in window pixels, as of the latest layout.</summary>
    public Rect LastExtent => Around(this, new Rect(new Vector2(float.MaxValue), new Vector2(float.MinValue)));

    /// <summary>A rectangle of its own space in window pixels, as of the latest layout.</summary>
    protected Rect ToScreenRect(Rect local) => local.Through(ToScreen);

    /// <summary>The topmost widget of its tree.</summary>
    public Widget Root => (Parent as Widget)?.Root ?? this;

    /// <summary>The part of a composite that takes the children added to it.</summary>
    protected Widget? Host { get; init; }

    protected sealed override Node Container => Host ?? this;

    /// <summary>A further zoom of the picture alone, which the pointer does not notice.</summary>
    protected virtual float DrawnZoom => 1;

    Matrix3x2 ToScreen => ToParent(Zoom, Angle, Offset) * ParentToScreen;
    Matrix3x2 ParentToScreen => Parent is Widget parent ? parent.ToScreen : UiSystem.Instance.PanelToScreen;

    public void BringToFront() => SiblingIndex = int.MaxValue;

    public void DestroyChildren()
    {
        while (Container.Children.Count > 0)
            Container.Children[^1].Destroy();
    }

    /// <summary>Starts a chain of animation steps, in place of any that runs.</summary>
    public Tween Animate() => (tween ??= new Tween(this)).Restart();

    public void StopAnimation() => tween?.Stop();

    /// <summary>A point of the window in this widget's own space, as of the latest layout.</summary>
    public Vector2 FromScreen(Vector2 point) =>
        Matrix3x2.Invert(ToScreen, out var inverse) ? Vector2.Transform(point, inverse) : default;

    /// <summary>This widget and the active, visible ones below it, in drawing order.</summary>
    public IEnumerable<Widget> ShownParts() =>
        Active && Visible ? Children.OfType<Widget>().SelectMany(child => child.ShownParts()).Prepend(this) : [];

    /// <summary>The frontmost widget at or below this one that takes the pointer at a point of the parent's space.</summary>
    internal Widget? HitTest(Vector2 point)
    {
        if (!Active || !Visible || !Matrix3x2.Invert(ToParent(Zoom, Angle, Offset), out var inverse))
            return null;
        point = Vector2.Transform(point, inverse);
        bool inside = Covers(point);
        if (Clips && !inside)
            return null;
        for (int i = Children.Count - 1; i >= 0; i--)
            if ((Children[i] as Widget)?.HitTest(point) is { } hit)
                return hit;
        return inside && Blocks ? this : null;
    }

    internal void Draw(Painter painter)
    {
        if (!Active || !Visible || Alpha <= 0)
            return;
        var sway = Idle.At((float)Clock.RealTime);
        float spin = (float)(Clock.RealTime * SpinRate % 360);
        var outer = painter.Enter(
            ToParent(Zoom * DrawnZoom * sway.Zoom, Angle + sway.Angle + spin, Offset + sway.Offset),
            this
        );
        if (painter.MayShow(Box))
        {
            Paint(painter);
            foreach (var child in Children)
                (child as Widget)?.Draw(painter);
        }
        painter.Leave(outer);
    }

    /// <summary>Draws this widget itself, behind its children.</summary>
    protected virtual void Paint(Painter painter) { }

    protected virtual bool Covers(Vector2 point) => Box.Contains(point);

    Matrix3x2 ToParent(float zoom, float angle, Vector2 offset)
    {
        var matrix = Matrix3x2.CreateTranslation(-size / 2) * Matrix3x2.CreateScale(zoom * LayoutScale);
        if (angle != 0)
            matrix *= Matrix3x2.CreateRotation(angle * Maths.DegreesToRadians);
        matrix.Translation += centre + offset;
        return matrix;
    }

    // Boxes without area, such as that of a widget that only places its children, take no room.
    static Rect Around(Widget widget, Rect extent)
    {
        var box = widget.LastScreenRect;
        if (box.Width > 0 && box.Height > 0)
            extent = new(Vector2.Min(extent.Min, box.Min), Vector2.Max(extent.Max, box.Max));
        foreach (var child in widget.Children)
            if (child is Widget { Active: true, Visible: true } part)
                extent = Around(part, extent);
        return extent;
    }
}
