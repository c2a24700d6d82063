namespace Halvorine.Content;

/// <summary>Random choices for a model or a level's dressing: the same for the same seed, and apart from the game's.</summary>
public sealed class Scatter(int seed)
{
    readonly Random random = new(seed);

    public float Range(double min, double max) => (float)double.Lerp(min, max, random.NextDouble());

    /// <summary>A number between minus and plus <paramref name="reach"/>.</summary>
    public float Spread(double reach) => Range(-reach, reach);

    public float Angle() => Range(0, 360);

    public int Below(int count) => random.Next(count);

    public bool Chance(double share) => random.NextDouble() < share;

    public T Pick<T>(IReadOnlyList<T> choices) => choices[Below(choices.Count)];

    /// <summary>A seed for a scatter whose draws must not disturb this one's, because they may never be made.</summary>
    public int NextSeed() => random.Next();
}
