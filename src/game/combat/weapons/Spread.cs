namespace Halvorine.Combat;

/// <summary>The random errors of shots and throws.</summary>
public static class Spread
{
    /// <summary>A shot's spread grows from nothing at 3 m to all of it at 16 m.</summary>
    public static float AtDistance(float spread, float distance) => spread * Maths.InverseLerp(3, 16, distance);

    /// <summary>Moves x, then z, by up to <paramref name="reach"/>.</summary>
    public static Vector3 Scatter(Vector3 point, float reach, RandomType stream) =>
        point + new Vector3(Draw(reach, stream), 0, Draw(reach, stream));

    /// <summary>Moves a muzzle by up to <paramref name="reach"/> on every axis.</summary>
    public static Vector3 Jitter(Vector3 point, float reach)
    {
        const RandomType stream = RandomType.gameRandom;
        return reach > 0 ? point + new Vector3(Draw(reach, stream), Draw(reach, stream), Draw(reach, stream)) : point;
    }

    static float Draw(float reach, RandomType stream) => RandomManager.GetRandom(stream, -reach, reach);
}
