namespace Halvorine.Workbench;

// Whether a fight reads at a glance: no combat text over another text or the level's display, and no counter of the
// world beside the display's own.
sealed partial class Studio
{
    // In pixels of the 720 x 1280 window that the interface is laid out for, so that a smaller picture judges alike.
    const float CounterClearance = 40;

    readonly HashSet<string> overprinted = [];
    readonly HashSet<string> doubled = [];

    /// <summary>The pictures and texts so far where a combat text lay over another text or the display.</summary>
    public int Overprinted => overprinted.Count;

    /// <summary>The pictures and texts so far where a world's counter stood within 40 pixels of the display's.</summary>
    public int DoubledCounters => doubled.Count;

    void CheckCrowding(string picture)
    {
        List<Widget> drawn = [.. UiSystem.Instance.ShownPanels.SelectMany(panel => panel.ShownParts())];
        // A screen over the level covers its combat texts, which is the other check's business.
        List<Label> texts =
        [
            .. drawn
                .OfType<Label>()
                .Where(label => label.PlainText.Length > 0 && AlphaOf(label) > 0 && !IsOverLevel(label)),
        ];
        // The thumb's stick is the display's too: a number in its ring is hidden by the thumb.
        List<Widget> display =
        [
            .. drawn.Where(widget => (IsDisplay(widget) || IsStick(widget)) && Paints(widget) && !IsWindowWide(widget)),
        ];

        foreach (var number in texts.Where(label => Enclosing<TextInfoItem>(label) is not null))
        {
            Rect box = number.TextRect;
            if (texts.FirstOrDefault(text => text != number && Area(Overlap(box, text.TextRect)) > 0) is { } under)
                Note(overprinted, picture, number, $"prints over \"{under.PlainText}\"");
            else if (display.FirstOrDefault(part => Area(Overlap(box, Extent(part))) > 0) is { } part)
                Note(overprinted, picture, number, $"prints over the display's {part.GetType().Name}");
        }

        float scale = UiSystem.Instance.Scale;
        List<Label> originals = [.. texts.Where(IsDisplay)];
        foreach (var copy in texts.Where(RepeatsHud))
            if (
                originals.FirstOrDefault(original =>
                    Gap(copy.TextRect, original.TextRect) < CounterClearance * scale
                ) is
                { } near
            )
                Note(
                    doubled,
                    picture,
                    copy,
                    $"stands {Gap(copy.TextRect, near.TextRect) / scale:0} px from \"{near.PlainText}\""
                );
    }

    static void Note(HashSet<string> found, string picture, Label label, string fault)
    {
        if (found.Add($"{picture}: {label.PlainText}"))
            Console.Error.WriteLine($"{picture}: \"{label.PlainText}\" {fault}.");
    }

    static bool IsDisplay(Widget widget) => widget.Root is Panel { Order: (int)UiLayer.Hud };

    static bool IsStick(Widget widget) => widget.Root is Panel { Order: (int)UiLayer.Joystick };

    static bool IsOverLevel(Widget widget) => widget.Root is Panel { Order: > (int)UiLayer.Hud };

    // A world's counter that says what the display says: a barrier's, or a tip's.
    static bool RepeatsHud(Label label) =>
        Enclosing<WorldPin>(label) is { RepeatsHud: true }
        || label.Root.Parent is Node holder && holder.Find<WorldText>() is { RepeatsHud: true };

    // The shortest way between two boxes, 0 when they touch.
    static float Gap(Rect a, Rect b)
    {
        float across = MathF.Max(0, MathF.Max(a.Min.X - b.Max.X, b.Min.X - a.Max.X));
        float up = MathF.Max(0, MathF.Max(a.Min.Y - b.Max.Y, b.Min.Y - a.Max.Y));
        return MathF.Sqrt(across * across + up * up);
    }
}
