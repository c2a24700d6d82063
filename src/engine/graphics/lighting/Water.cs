namespace Halvorine.Engine.Graphics;

/// <summary>
/// Water as far as the camera sees, at the height and in the shape of the scene's waves. Foam gathers around all
/// batched scenery that breaks its surface.
/// </summary>
public sealed class Water : Visual
{
    public Colour Shallow { get; init; } = 0x5CEBD8;
    public Colour Middle { get; init; } = 0x18B4D4;
    public Colour Deep { get; init; } = 0x1278CC;
}
