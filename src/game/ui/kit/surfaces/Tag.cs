namespace Halvorine.Ui;

/// <summary>A word on a small slab.</summary>
public class Tag : Plate
{
    public Tag(string? term, Hue hue)
        : base(hue, radius: 10, lip: 3)
    {
        Label = Add(new Label(term, Fonts.Small).Pad(11, 0));
        this.High(32).Hugging();
    }

    public Label Label { get; }
}
