namespace Halvorine.Levels;

/// <summary>A range of values to draw from.</summary>
public readonly record struct MinMaxPair(float Min, float Max)
{
    public float Draw(RandomType stream) => RandomManager.GetRandom(stream, Min, Max);

    /// <summary>Draws from the general dice, where no seeded stream is wanted.</summary>
    public float Roll() => Dice.Range(Min, Max);
}
