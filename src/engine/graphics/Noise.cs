namespace Halvorine.Engine.Graphics;

/// <summary>Repeatable noise over a plane, from 0 to 1.</summary>
public static class Noise
{
    /// <summary>An unrelated value for each cell.</summary>
    public static float Cell(int x, int y)
    {
        uint hash = (uint)(x * 374761393 + y * 668265263);
        hash = (hash ^ hash >> 13) * 1274126177;
        return ((hash ^ hash >> 16) & 0xFFFF) / 65535f;
    }

    /// <summary>Cells that repeat, as the hills of <see cref="Smooth"/> do.</summary>
    public static float Cell(int x, int y, int period, int layer) =>
        Cell(x & (period - 1), (y & (period - 1)) + layer * period);

    /// <summary>Hills about one unit across.</summary>
    /// <param name="period">A power of two after which they repeat; with 0 they never do.</param>
    /// <param name="layer">Repeating hills of different layers are unrelated.</param>
    public static float Smooth(Vector2 point, int period = 0, int layer = 0)
    {
        Vector2 corner = new(MathF.Floor(point.X), MathF.Floor(point.Y));
        Vector2 t = point - corner;
        t *= t * (new Vector2(3) - 2 * t);
        (int x, int y) = ((int)corner.X, (int)corner.Y);
        float Row(int row) => float.Lerp(Cell(x, row, period, layer), Cell(x + 1, row, period, layer), t.X);
        return float.Lerp(Row(y), Row(y + 1), t.Y);
    }
}
