namespace Halvorine.LiveOps;

/// <summary>The header of a feature screen: its picture in a burst of light, and a few lines beside it.</summary>
sealed class FeatureBanner : Widget
{
    public FeatureBanner(Sprite picture, Hue hue, params Widget[] lines)
    {
        Height = 168;
        Add(
            new Stall(hue, focusX: .19f)
            {
                new Column(gap: 8, justify: Align.Centre).Holding(lines).Pad(left: 250, top: 12, right: 22, bottom: 18),
            }
        );
        Add(new Widget { new Icon(picture, 214).Bob(), new Sparkles(170) }.On(Anchor.Left, 128, 12));
    }
}
