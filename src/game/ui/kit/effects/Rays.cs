namespace Halvorine.Ui;

/// <summary>Slowly turning beams, centred on their parent.</summary>
public sealed class Rays : Image
{
    public Rays(Colour colour, float size)
        : base(new RaysSkin()) => this.Size(size).On(Anchor.Centre).Spin(-14).Colour = colour;
}
