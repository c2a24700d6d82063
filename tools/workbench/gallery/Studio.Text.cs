namespace Halvorine.Workbench;

// Proof-reading of each picture's labels.
sealed partial class Studio
{
    readonly HashSet<string> overflowing = [];

    /// <summary>The different texts so far that did not fit their box or ran off the side of the screen.</summary>
    public int Overflows => overflowing.Count;

    void ProofRead(string picture)
    {
        var labels = UiSystem
            .Instance.ShownPanels.Where(IsAtRest)
            .SelectMany(panel => panel.ShownParts())
            .OfType<Label>();
        foreach (var label in labels.Where(label => label.Overflows || IsCutOff(label)))
            if (overflowing.Add(label.PlainText))
                Console.Error.WriteLine($"{picture}: \"{label.PlainText}\" does not fit ({label.Root.Name}).");
    }

    static bool IsAtRest(Panel panel) => panel.Order != (int)UiLayer.World && panel.Offset == default;

    static bool IsCutOff(Label label)
    {
        for (Node? above = label; above is not null; above = above.Parent)
            if (above is Widget { Clips: true })
                return false;
        var box = label.LastScreenRect;
        return label.PlainText.Length > 0 && (box.Min.X < -1 || box.Max.X > Display.Size.X + 1);
    }
}
