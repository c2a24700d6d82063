namespace Halvorine.Ui;

/// <summary>Repeatable noise for effects, which must not draw on the game's random numbers just because they are seen.</summary>
static class Scatter
{
    /// <summary>0 to 1, the same for the same particle and trait.</summary>
    public static float Of(int particle, int trait)
    {
        uint bits = (uint)(particle * 374761393 + trait * 668265263);
        bits = (bits ^ bits >> 13) * 1274126177;
        return ((bits ^ bits >> 16) & 0xFFFF) / 65535f;
    }

    public static Vector2 Direction(float turns) => new(MathF.Cos(turns * MathF.Tau), MathF.Sin(turns * MathF.Tau));
}
