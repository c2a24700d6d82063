namespace Halvorine.Content;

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

    /// <summary>Hills about one unit across.</summary>
    public static float Smooth(Vector2 point)
    {
        Vector2 corner = new(MathF.Floor(point.X), MathF.Floor(point.Y));
        Vector2 t = point - corner;
        t *= t * (new Vector2(3) - 2 * t);
        (int x, int y) = ((int)corner.X, (int)corner.Y);
        float near = float.Lerp(Cell(x, y), Cell(x + 1, y), t.X);
        float far = float.Lerp(Cell(x, y + 1), Cell(x + 1, y + 1), t.X);
        return float.Lerp(near, far, t.Y);
    }
}
