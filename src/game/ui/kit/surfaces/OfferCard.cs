namespace Halvorine.Ui;

/// <summary>A bright card with a heading; its children form a column below it.</summary>
public class OfferCard : Plate
{
    public OfferCard(string? title, Hue hue)
        : base(new OfferSkin(hue))
    {
        Title = Add(new Label(title, Fonts.Body).High(OfferSkin.Heading).Pad(12, 0).At(Anchor.TopEdge));
        Host = Add(new Column(gap: 6, justify: Align.End).Pad(12, OfferSkin.Heading + 8, 12, 11));
    }

    public Label Title { get; }
}
