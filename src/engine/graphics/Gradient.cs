/*
 * Blends the two neighbouring colours around a position.
 */
namespace Halvorine.Engine.Graphics;

/// <summary>Colours spread evenly from 0 to 1.</summary>
public sealed class Gradient(params Colour[] colours)
{
    public Colour At(float position)
    {
        var place = Maths.Clamp01(position) * (colours.Length - 1);
        var index = (int)place;
        // At position 1 the index is already the last, so the cap prevents overrun.
        return Colour.Lerp(colours[index], colours[Math.Min(index + 1, colours.Length - 1)], place - index);
    }
}
