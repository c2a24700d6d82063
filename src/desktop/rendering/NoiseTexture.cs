/*
 * Paints a square texture texel by texel on the processor, scaling each position so that the
 * picture spans eight cells each way: texel 64 lies at 1.0.
 */
namespace Halvorine.Desktop;

/// <summary>The repeating pattern behind water and clouds: cell edges, two smooth noises, and glints.</summary>
static class NoiseTexture
{
    const int Size = 512;
    const int Cells = 8;

    public static Texture Create() => new(Size, Size, (x, y) => Paint(new Vector2(x, y) * Cells / Size));

    static Colour Paint(Vector2 at)
    {
        (float nearest, float second, float glint) = (Cells, Cells, 0);
        // The point's own cell and the eight around it: i = 5 gives x + 1 in the same row.
        for (int i = 0; i < 9; i++)
        {
            (int x, int y) = ((int)at.X + i % 3 - 1, (int)at.Y + i / 3 - 1);
            Vector2 offset = new Vector2(x + Noise.Cell(x, y, Cells, 0), y + Noise.Cell(x, y, Cells, 1)) - at;
            // Needs the old nearest, so that is updated after: from 0.5 and 0.9, a distance of 0.3
            // leaves 0.3 and 0.5.
            second = MathF.Min(second, MathF.Max(nearest, offset.Length()));
            nearest = MathF.Min(nearest, offset.Length());
            var crescent = new Vector2(offset.X / 0.42f, (offset.Y + offset.X * offset.X * 1.2f) / 0.075f);
            if (Noise.Cell(x, y, Cells, 2) > 0.6f)
                glint = MathF.Max(glint, 1 - crescent.Length());
        }
        return new Colour(
            second - nearest,
            Noise.Smooth(at * 2, 2 * Cells, layer: 3),
            Noise.Smooth(at * 2, 2 * Cells, layer: 4),
            glint
        );
    }
}
