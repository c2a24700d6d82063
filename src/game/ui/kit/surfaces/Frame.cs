namespace Halvorine.Ui;

/// <summary>The square behind an item, in the hue of its rarity.</summary>
public class Frame : Plate
{
    public Frame(Hue hue, float size = 124)
        : base(new FrameSkin(hue)) => this.Size(size);
}
