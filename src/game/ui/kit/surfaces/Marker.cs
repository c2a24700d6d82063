namespace Halvorine.Ui;

/// <summary>The pulsing badge on the corner of anything that has something ready.</summary>
public sealed class Marker : Badge
{
    readonly HighlightItem highlight = new();

    public Marker() => this.On(Anchor.TopRight, -7, -7).With(highlight).Pulse().Inactive();

    public void Show(bool ready)
    {
        if (ready)
            highlight.ShowHighlight();
        else
            highlight.HideHighlight();
    }
}
