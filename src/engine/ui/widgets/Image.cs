namespace Halvorine.Engine.Ui;

/// <summary>A skin that fills its box, behind its children.</summary>
public class Image(Skin skin) : Widget
{
    public Skin Skin { get; set; } = skin;

    /// <summary>Multiplies the skin alone, where <see cref="Widget.Tint"/> also reaches the children.</summary>
    public Colour Colour { get; set; } = Colour.White;

    /// <summary>Adds light instead of covering.</summary>
    public bool IsAdditive { get; set; }

    protected override void Paint(Painter painter) => painter.Skin(Skin, Box, Colour, IsAdditive);
}
