namespace Halvorine.Engine.Mathematics;

/// <summary>The engine's general random numbers, seeded once per run. Upper bounds are excluded.</summary>
public static class Dice
{
    static Random source = new(0);

    /// <summary>0 up to 1.</summary>
    public static float Value => source.NextSingle();

    public static Vector3 OnSphere
    {
        get
        {
            var height = Range(-1f, 1f);
            var around = OnCircle * MathF.Sqrt(1 - height * height);
            return new(around.X, height, around.Y);
        }
    }

    public static Vector3 InSphere => OnSphere * MathF.Cbrt(Value);

    public static Vector2 OnCircle
    {
        get
        {
            var (sin, cos) = MathF.SinCos(Value * MathF.Tau);
            return new(cos, sin);
        }
    }

    public static float Range(float min, float max) => min + (max - min) * Value;

    /// <summary>An empty range answers <paramref name="min"/>.</summary>
    public static int Range(int min, int max) => max > min ? source.Next(min, max) : min;

    public static T Pick<T>(IReadOnlyList<T> items) => items[Range(0, items.Count)];

    internal static void Reset(int seed) => source = new Random(seed);
}
