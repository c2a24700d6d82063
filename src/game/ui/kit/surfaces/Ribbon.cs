/*
 * Sizes banner and heading text from one height.
 */
namespace Halvorine.Ui;

/// <summary>A heading on a banner.</summary>
public class Ribbon : Image
{
    public Ribbon(string? term, Hue hue, float width = 460, float height = 58)
        : base(new RibbonSkin(hue))
    {
        // Drop is added because RibbonSkin takes it off again: 58 becomes 74. The bottom padding
        // lifts the text onto the slab.
        this.Size(width, height + RibbonSkin.Drop)
            .Pad(RibbonSkin.Tail + 16, 0, RibbonSkin.Tail + 16, RibbonSkin.Drop + 6);
        Label = Add(new Label(term, Fonts.Body.Sized(MathF.Round(height * 0.54f))));
    }

    public Label Label { get; }

    public Hue Hue
    {
        get => ((RibbonSkin)Skin).Hue;
        set => Skin = new RibbonSkin(value);
    }
}
