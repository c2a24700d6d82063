namespace Halvorine.Ui;

/// <summary>A flat rounded rectangle.</summary>
public class Rounded : Image
{
    public Rounded(Colour colour, float radius)
        : base(new RoundedSkin(radius)) => Colour = colour;
}
