namespace Halvorine.Engine.Ui;

// Layout has two passes: each widget says what size it wants, then its parent gives it a slot. Nothing is marked
// dirty; a tree is simply laid out whenever it is drawn, pointed at or asked for a position.
public partial class Widget
{
    Vector2 centre;
    Vector2 size;
    bool isAskedFor;

    /// <summary>A fixed width; without one the widget hugs its content or stretches, as its parent decides.</summary>
    public float? Width { get; set; }
    public float? Height { get; set; }
    public Edges Padding { get; set; }
    public Edges Margins { get; set; }

    /// <summary>Its share of the free room in a row or a column.</summary>
    public float Growth { get; set; }

    /// <summary>Keeps its natural width where others would stretch.</summary>
    public bool Hugs { get; set; }

    /// <summary>A zoom that also changes the room it takes.</summary>
    public float LayoutScale { get; set; } = 1;

    /// <summary>Takes it out of its parent's flow and fixes it to a point of the parent's box.</summary>
    public Anchor? Pin { get; set; }

    /// <summary>Its centre lies on the pin, instead of its box lying inside the parent's.</summary>
    public bool StraddlesPin { get; set; }

    public Vector2 LaidOutSize
    {
        get
        {
            LayOutNow();
            return size;
        }
    }

    /// <summary>Its own rectangle in its own space, as of the latest layout.</summary>
    public Rect Box => new(Vector2.Zero, size);

    /// <summary>The room it asked for, margins included.</summary>
    internal Vector2 Wanted { get; private set; }

    private protected FlowingChildren Flowing => new(Children);

    bool TakesPart => Active || isAskedFor;

    // What lies inside an invisible widget needs no place, which makes the culled items of a long list cheap.
    bool IsDormant => !Visible && !isAskedFor && Parent is Widget;

    /// <summary>Lays out the whole tree that this widget is in. It gets a place even while it is inactive.</summary>
    public void LayOutNow()
    {
        isAskedFor = true;
        if (Parent is Widget parent)
            parent.LayOutNow();
        else
            ArrangePinned(new Rect(Vector2.Zero, UiSystem.Instance.PanelSize));
        isAskedFor = false;
    }

    internal void Measure(float room)
    {
        room = Width ?? Math.Max(room - Margins.Total.X, 0) / LayoutScale;
        var isSettled = IsDormant && Width is not null && Height is not null;
        var content = isSettled ? default : MeasureContent(Math.Max(room - Padding.Total.X, 0)) + Padding.Total;
        Wanted = new Vector2(Width ?? Math.Min(content.X, room), Height ?? content.Y) * LayoutScale + Margins.Total;
    }

    internal void Arrange(Rect slot, Anchor anchor)
    {
        var outer = Wanted;
        if (Width is null && anchor.FillsWidth && !Hugs)
            outer.X = slot.Width;
        if (Height is null && (anchor.FillsHeight || (Pin is null && outer.Y > slot.Height)))
            outer.Y = slot.Height;

        var corner = slot.Min + slot.Size * anchor.Point - outer * (StraddlesPin ? new Vector2(0.5f) : anchor.Point);
        var box = Margins.Inside(new Rect(corner, corner + outer));
        (centre, size) = (box.Centre, Vector2.Max(box.Size, Vector2.Zero) / LayoutScale);

        if (IsDormant)
            return;
        ArrangeContent(Padding.Inside(Box));
        foreach (var child in Children)
            if (child is Widget { Pin: not null, TakesPart: true } pinned)
                pinned.ArrangePinned(Box);
    }

    /// <summary>The size of what lies inside the padding, given the width that there is room for.</summary>
    protected virtual Vector2 MeasureContent(float room)
    {
        var largest = Vector2.Zero;
        foreach (var child in Flowing)
        {
            child.Measure(room);
            largest = child.Active ? Vector2.Max(largest, child.Wanted) : largest;
        }
        return largest;
    }

    protected virtual void ArrangeContent(Rect box)
    {
        foreach (var child in Flowing)
            child.Arrange(box, Anchor.Fill);
    }

    void ArrangePinned(Rect parent)
    {
        Measure(StraddlesPin || parent.Width <= 0 ? UiSystem.ReferenceSize.X : parent.Width);
        Arrange(parent, Pin ?? Anchor.Fill);
    }

    /// <summary>The children that the layout places, walked without allocating.</summary>
    private protected struct FlowingChildren(ListView<Node> children)
    {
        int index = -1;

        public readonly Widget Current => (Widget)children[index];

        public readonly FlowingChildren GetEnumerator() => this;

        public bool MoveNext()
        {
            while (++index < children.Count)
                if (children[index] is Widget { Pin: null, TakesPart: true })
                    return true;
            return false;
        }
    }
}
