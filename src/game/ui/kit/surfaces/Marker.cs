namespace Halvorine.Ui;

/// <summary>The pulsing badge on the corner of anything that has something ready.</summary>
public sealed class Marker : Badge
{
    public Marker()
    {
        Highlight = Attach(new HighlightItem());
        this.On(Anchor.TopRight, -7, -7).Pulse().Hidden();
    }

    public HighlightItem Highlight { get; }

    public void Show(bool ready)
    {
        if (ready)
            Highlight.ShowHighlight();
        else
            Highlight.HideHighlight();
    }
}
