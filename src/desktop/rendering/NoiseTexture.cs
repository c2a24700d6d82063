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
        for (int i = 0; i < 9; i++)
        {
            (int x, int y) = ((int)at.X + i % 3 - 1, (int)at.Y + i / 3 - 1);
            Vector2 offset = new Vector2(x + Hash(x, y, Cells, 0), y + Hash(x, y, Cells, 1)) - at;
            second = MathF.Min(second, MathF.Max(nearest, offset.Length()));
            nearest = MathF.Min(nearest, offset.Length());
            var crescent = new Vector2(offset.X / 0.42f, (offset.Y + offset.X * offset.X * 1.2f) / 0.075f);
            if (Hash(x, y, Cells, 2) > 0.6f)
                glint = MathF.Max(glint, 1 - crescent.Length());
        }
        return new Colour(second - nearest, Smooth(at * 2, 3), Smooth(at * 2, 4), glint);
    }

    static float Smooth(Vector2 at, int layer)
    {
        (int x, int y) = ((int)at.X, (int)at.Y);
        Vector2 t = at - new Vector2(x, y);
        t *= t * (new Vector2(3) - 2 * t);
        float Row(int row) => float.Lerp(Hash(x, row, 2 * Cells, layer), Hash(x + 1, row, 2 * Cells, layer), t.X);
        return float.Lerp(Row(y), Row(y + 1), t.Y);
    }

    static float Hash(int x, int y, int period, int layer) =>
        Jumble.At((uint)((x & period - 1) + (y & period - 1) * period + layer * period * period * 4));
}
