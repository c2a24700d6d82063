namespace Halvorine.Content;

/// <summary>Samples of a value over a rectangle of the map, blended when read: cheap where the value itself is not.</summary>
public sealed class MapGrid
{
    readonly Vector3 origin;
    readonly float perMetre;
    readonly float[] values;

    public MapGrid(Box area, float perMetre, float initial)
    {
        (origin, this.perMetre) = (area.Min, perMetre);
        (Width, Height) = ((int)(area.Size.X * perMetre) + 2, (int)(area.Size.Z * perMetre) + 2);
        values = new float[Width * Height];
        Array.Fill(values, initial);
    }

    public int Width { get; }
    public int Height { get; }

    public ref float this[int column, int row] => ref values[row * Width + column];

    public float At(Vector2 point)
    {
        float x = Math.Clamp((point.X - origin.X) * perMetre, 0, Width - 1.001f);
        float z = Math.Clamp((point.Y - origin.Z) * perMetre, 0, Height - 1.001f);
        (int column, int row) = ((int)x, (int)z);
        float near = float.Lerp(this[column, row], this[column + 1, row], x - column);
        float far = float.Lerp(this[column, row + 1], this[column + 1, row + 1], x - column);
        return float.Lerp(near, far, z - row);
    }

    /// <summary>Lowers each sample within an area to what <paramref name="value"/> answers there, if that is less.</summary>
    public void Lower(Box area, Func<Vector3, float> value)
    {
        (Vector3 from, Vector3 to) = ((area.Min - origin) * perMetre, (area.Max - origin) * perMetre);
        for (int row = Math.Max(0, (int)from.Z); row < Math.Min(Height, to.Z + 2); row++)
        for (int column = Math.Max(0, (int)from.X); column < Math.Min(Width, to.X + 2); column++)
            this[column, row] = MathF.Min(this[column, row], value(origin + new Vector3(column, 0, row) / perMetre));
    }
}
