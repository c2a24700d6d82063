namespace Halvorine.Engine.Ui;

/// <summary>
/// Turns the pointer into presses and clicks of controls and drags of lists. A control clicks only for a press that
/// began on it while it was shown, usable and armed, and that it kept so until the release: a finger that was already
/// down, steering or on another screen, never works a button that appears under it, nor does one that comes down on it
/// as it appears. A press that travels farther than a tap is a thumb steering or a list being dragged, and clicks
/// nothing, unless its control takes drags.
/// </summary>
sealed class PointerRouter(UiSystem ui)
{
    const float DragThreshold = 12;

    /// <summary>Farther than a tap wanders: a thumb that slides across a button means to steer, not to press it.</summary>
    const float TapSlop = 40;
    const float WheelStep = 110;

    Control? pressed;
    Control? hovered;
    ScrollView? list;
    Vector2 start;
    Vector2 previous;
    bool isDragging;

    public Control? Focus { get; private set; }

    public void Step()
    {
        var pointer = PointerInput.Instance;
        if (!ui.InputEnabled)
        {
            LetGo();
            return;
        }
        if (pressed is not null && !IsUsable(pressed))
            Unpress();
        if (pointer.Phase == PointerPhase.Began)
            Press(pointer.Position);
        else if (pointer.Phase != PointerPhase.Up)
            Move(pointer.Position);

        if (pointer.Phase == PointerPhase.Ended)
            Release(pointer.Position);
        if (pointer.Wheel != 0)
            ui.HitTest(pointer.Position, layOut: true)?.Enclosing<ScrollView>()?.Nudge(-pointer.Wheel * WheelStep);
    }

    public void Hover(Control? control)
    {
        hovered?.IsHovered = false;
        hovered = control;
        hovered?.IsHovered = true;
    }

    void Press(Vector2 point)
    {
        LetGo();
        var hit = ui.HitTest(point, layOut: true);
        (start, previous) = (point, point);
        Focus = pressed = hit?.Enclosing<Control>() is { Interactable: true, IsArmed: true } control ? control : null;
        list = pressed is { KeepsDrags: true } ? null : hit?.Enclosing<ScrollView>();
        list?.Grab();
        pressed?.SetPressed(true);
        pressed?.Drag(point);
    }

    void Move(Vector2 point)
    {
        if (pressed is { KeepsDrags: false } && Vector2.Distance(start, point) > TapSlop * ui.Scale)
            Unpress();
        if (list is not null && !isDragging && Vector2.Distance(start, point) > DragThreshold * ui.Scale)
        {
            isDragging = true;
            Unpress();
        }
        if (isDragging)
        {
            list?.DragBy((point - previous) / ui.Scale);
            previous = point;
        }
        pressed?.Drag(point);
    }

    void Release(Vector2 point)
    {
        var control = pressed;
        bool clicked = control is { Interactable: true } && ui.ControlAt(point) == control;
        LetGo();
        if (clicked)
            control!.Click();
    }

    // Hidden, or made unusable, since the press began: the press was meant for the screen that was there before.
    static bool IsUsable(Control control) =>
        control is { Interactable: true, IsShown: true } && control.Root is Panel { TakesTaps: true };

    void LetGo()
    {
        Unpress();
        list?.Release();
        (list, isDragging) = (null, false);
    }

    void Unpress()
    {
        pressed?.SetPressed(false);
        pressed = null;
    }
}
