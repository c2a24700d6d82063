namespace Halvorine.Ui;

/// <summary>A tile that opens a feature: its icon above its name.</summary>
public class FeatureButton : Pressable
{
    public FeatureButton(Sprite sprite, string term, Action? onClick, Hue? hue = null)
        : base(onClick)
    {
        Add(new Image(new FeatureSkin(hue ?? Hue.Navy)));
        Add(new Icon(sprite, 86).At(Anchor.Top, y: 15));
        Add(new Label(term, Fonts.Small).High(28).Pad(7, 0).At(Anchor.BottomEdge, y: 4));
        this.Size(100, 102);
    }
}
