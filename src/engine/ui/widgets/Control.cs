namespace Halvorine.Engine.Ui;

/// <summary>A widget that answers the pointer.</summary>
public abstract class Control : Widget
{
    protected Control() => Blocks = true;

    public virtual bool Interactable
    {
        get;
        set
        {
            if (value && !field)
                cameAt = Clock.RealTime;
            field = value;
        }
    } = true;

    double cameAt = double.NegativeInfinity;

    /// <summary>Its panel is armed, and it has been there and usable for as long as the panel takes to arm.</summary>
    public bool IsArmed => Root is not Panel panel || panel.IsArmed && Clock.RealTime - cameAt >= panel.ArmSeconds;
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

    protected override void OnLiveChanged()
    {
        if (IsLive)
            cameAt = Clock.RealTime;
    }

    protected virtual void OnPressChanged() { }

    /// <summary>Every frame of a press, with the pointer in this widget's own space.</summary>
    protected virtual void OnDrag(Vector2 point) { }

    protected virtual void OnTap() { }
}
