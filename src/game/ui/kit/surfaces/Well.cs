namespace Halvorine.Ui;

/// <summary>A sunken area.</summary>
public class Well(float radius = 16, Colour? colour = null) : Image(new WellSkin(radius, colour ?? Theme.Deep))
{
    /// <summary>The colour for a well in paper.</summary>
    public static readonly Colour Pale = 0xD3DFF8;
}
