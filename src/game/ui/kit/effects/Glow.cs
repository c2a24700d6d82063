namespace Halvorine.Ui;

/// <summary>A soft light, centred on its parent.</summary>
public sealed class Glow : Image
{
    public Glow(Colour colour, float size)
        : base(new GlowSkin()) => this.Size(size).On(Anchor.Centre).Colour = colour;
}
