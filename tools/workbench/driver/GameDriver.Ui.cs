namespace Halvorine.Workbench;

// Finding and tapping things by what a player reads on them.
public sealed partial class GameDriver
{
    const float Patience = 3;

    static UiSystem Ui => UiSystem.Instance;

    /// <summary>Everything that is shown, front to back, covered or not.</summary>
    public IEnumerable<Widget> ShownWidgets =>
        Ui.ShownPanels.Reverse().Where(panel => panel.TakesTaps).SelectMany(panel => panel.ShownParts());

    /// <summary>Whether a shown label has this term, or contains this text.</summary>
    public bool Sees(string text) =>
        ShownWidgets.OfType<Label>().Any(label => label.Term == text || label.PlainText.Contains(text));

    /// <summary>Taps the control with this name, term or text, once it has come to rest within reach.</summary>
    public void Tap(string text) => Tap(() => ControlsCalled(text), $"\"{text}\"");

    public void Tap(Widget widget) => Tap(() => [widget], widget.ToString());

    /// <summary>Whether a control with this name, term or text could be tapped now, without scrolling.</summary>
    public bool CanTap(string text) => ControlsCalled(text).Any(widget => !IsDisabled(widget) && IsInReach(widget));

    /// <summary>Types into the text field that was tapped last, and presses Enter.</summary>
    public void Type(string text)
    {
        Runtime.Keyboard.Type(text + "\n");
        Step();
    }

    /// <summary>Whether a tap on the widget's centre would reach it, or the control that it is part of.</summary>
    public static bool IsInReach(Widget widget) =>
        widget.IsShown
        && new Rect(Vector2.Zero, Display.Size).Contains(widget.ScreenPosition)
        && Ui.ControlAt(widget.ScreenPosition) is { } hit
        && (hit.IsWithin(widget) || widget.IsWithin(hit));

    IEnumerable<Widget> ControlsCalled(string text) =>
        ShownWidgets
            .Where(widget =>
                widget.Name == text || (widget is Label label && (label.Term == text || label.PlainText == text))
            )
            .Select(widget => widget.Enclosing<Control>() ?? widget)
            .OrderBy(widget => widget is not Control { Interactable: true });

    void Tap(Func<IEnumerable<Widget>> candidates, string what)
    {
        // A disabled button may be about to wake up; if it does not, it is tapped all the same.
        TryWaitUntil(() => candidates().Any(widget => !IsDisabled(widget)), Patience);
        Vector2? before = null;
        for (double end = Elapsed + Patience; Elapsed < end; Step())
        {
            var point = candidates().FirstOrDefault(IsInReach)?.ScreenPosition;
            if (
                point is null
                && candidates().FirstOrDefault(widget => widget.Enclosing<ScrollView>() is not null) is { } listed
            )
                WheelTowards(listed);
            else if (Ui.InputEnabled && point is { } target && before is { } last && Vector2.Distance(target, last) < 2)
            {
                TapAt(target);
                return;
            }
            before = point;
        }
        var panels = string.Join(", ", Ui.ShownPanels.Select(panel => panel.Name));
        var reason =
            !candidates().Any() ? "it is not shown"
            : Ui.InputEnabled ? "it is out of reach"
            : "input is paused";
        throw new InvalidOperationException($"Cannot tap {what}: {reason}. Shown: {panels}.");
    }

    static bool IsDisabled(Widget widget) => widget is Control { Interactable: false };

    void WheelTowards(Widget item)
    {
        var list = item.Enclosing<ScrollView>()!;
        Runtime.Finger.Move(list.ScreenPosition);
        Runtime.Finger.Scroll((list.Scroll - list.ScrollFor(item)) / 1000);
    }
}
