namespace Halvorine.Engine.Graphics;

/// <summary>A picture that is painted only when it is first drawn.</summary>
/// <param name="paint">Answers the colour at a column and a row. It is called from several threads at once.</param>
public sealed class Texture(int width, int height, Func<int, int, Colour> paint)
{
    public int Width { get; } = width;
    public int Height { get; } = height;

    /// <summary>Paints every pixel, row 0 first, as bytes R, G, B, A.</summary>
    public void Paint(uint[] pixels) =>
        Parallel.For(
            0,
            Height,
            y =>
            {
                for (int x = 0; x < Width; x++)
                    pixels[y * Width + x] = paint(x, y).Packed;
            }
        );
}
