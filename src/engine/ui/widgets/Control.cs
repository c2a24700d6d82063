namespace Halvorine.Engine.Ui;

/// <summary>A widget that answers the pointer.</summary>
public abstract class Control : Widget
{
    protected Control() => Blocks = true;

    public virtual bool Interactable { get; set; } = true;
    public bool IsPressed { get; private set; }
    public bool IsHovered { get; internal set; }

    /// <summary>While it has the focus, the keyboard types into it.</summary>
    public virtual bool TakesText => false;

    /// <summary>A drag that starts here is this control's own, and scrolls no list around it.</summary>
    protected internal virtual bool KeepsDrags => false;

    internal void SetPressed(bool pressed)
    {
        IsPressed = pressed;
        OnPressChanged();
    }

    internal void Drag(Vector2 screenPoint) => OnDrag(FromScreen(screenPoint));

    internal void Click() => Guarded.Call(this, static self => self.OnTap());

    protected virtual void OnPressChanged() { }

    /// <summary>Every frame of a press, with the pointer in this widget's own space.</summary>
    protected virtual void OnDrag(Vector2 point) { }

    protected virtual void OnTap() { }
}
