namespace Quorvane.RandomSystem;

/// <summary>Reproducible randomness: a seeded stream for each purpose, and chances whose successes are evenly spread.</summary>
public sealed class RandomManager : Component
{
    static Random[] randoms = [];
    static ChanceWindow[] chances = [];

    public static void InitRandom(RandomType rndType, int seed) => randoms[(int)rndType] = new Random(seed);

    public static double GetRandom(RandomType rndType, double minimum, double maximum) =>
        minimum + randoms[(int)rndType].NextDouble() * (maximum - minimum);

    public static float GetRandom(RandomType rndType, float minimum, float maximum)
    {
        var value = (float)GetRandom(rndType, (double)minimum, maximum);
        // Narrowing can round a draw up to the bound, which callers index by.
        return value == maximum && maximum > minimum ? MathF.BitDecrement(maximum) : value;
    }

    /// <summary>A whole number from the minimum up to, but not including, the maximum.</summary>
    public static int GetRandom(RandomType rndType, int minimum, int maximum) =>
        (int)GetRandom(rndType, (double)minimum, maximum);

    /// <summary>Runs a rehearsal on streams of its own, so that the game's streams go on as if it had never run.</summary>
    public static void Aside(Action rehearsal)
    {
        var kept = randoms;
        randoms = [.. kept.Select(_ => new Random(0))];
        try
        {
            rehearsal();
        }
        finally
        {
            randoms = kept;
        }
    }

    /// <summary>Sets a chance, in percent. Its place in the window is kept, so doing so again re-rolls nothing.</summary>
    public static void InitChance(ChanceType chnType, float chance_percent) =>
        chances[(int)chnType].Open(chance_percent);

    public static bool GetChance(ChanceType chnType) => chances[(int)chnType].Try();

    /// <summary>The outcome at a position of the window, without using up a try.</summary>
    public static bool GetChanceSpecific(ChanceType chnType, int id) => chances[(int)chnType].OutcomeAt(id);

    protected override void OnCreate()
    {
        randoms = [.. Enum.GetValues<RandomType>().Select(_ => new Random(0))];
        chances = [.. Enum.GetValues<ChanceType>().Select(type => new ChanceWindow(type))];
    }
}
