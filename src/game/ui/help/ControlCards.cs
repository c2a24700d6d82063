namespace Halvorine.Ui;

/// <summary>
/// What a tutorial pointer must leave to be read besides its target: the other controls that a tap reaches, each with
/// the card, row or slot around it that names it.
/// </summary>
public static class ControlCards
{
    /// <summary>The cards of the controls on these screens, drawn back to front, other than the target's.</summary>
    /// <param name="keepOut">Parts that are no other control, such as the pointer itself.</param>
    public static List<Widget> Around(Widget target, IEnumerable<Panel> screens, Widget? keepOut = null)
    {
        // What lies behind a surface that takes every tap, such as a popup's shade, cannot be tapped now.
        List<Widget> cards = [];
        foreach (var screen in screens)
        foreach (var part in screen.ShownParts())
            if (part.Blocks && IsWindowWide(part) && !IsWithin(target, part))
                cards.Clear();
            else if (
                part is Control { Interactable: true } control
                && !IsWithin(control, target)
                && !IsWithin(target, control)
                && (keepOut is null || !IsWithin(control, keepOut))
                && !IsWindowWide(control)
                && CardOf(control, target) is var card
                && !cards.Contains(card)
            )
                cards.Add(card);
        return cards;
    }

    // Up from the control while what holds it holds no other control, and not up to the target. Within what the step
    // is about, a control is only itself.
    static Widget CardOf(Control control, Widget target)
    {
        Widget card = control;
        if (MenuHelp.Instance.Lit is { } lit && IsWithin(control, lit))
            return card;
        while (
            card.Parent is Widget outer
            && outer != outer.Root
            && !IsWithin(target, outer)
            && !IsWindowWide(outer)
            && !outer
                .ShownParts()
                .OfType<Control>()
                .Any(other => other != control && other.Interactable && !IsWithin(other, control))
        )
            card = outer;
        return card;
    }

    public static bool IsWindowWide(Widget widget) =>
        widget.LastScreenRect is var box && box.Width >= Display.Size.X && box.Height >= Display.Size.Y * 0.9f;

    public static bool IsWithin(Widget widget, Widget outer)
    {
        for (Node? above = widget; above is not null; above = above.Parent)
            if (above == outer)
                return true;
        return false;
    }
}
