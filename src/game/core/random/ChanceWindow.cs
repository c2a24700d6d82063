/*
 * Deals out the outcomes of one chance from an array laid out beforehand. Open sizes and fills the
 * array and has to come first, since until then the chance counts as off and tries fail. Try then
 * walks through the array, keeping its place and seed in the saved data, and lays out a new one at
 * the end.
 */
namespace Quorvane.RandomSystem;

/// <summary>A run of tries laid out in advance, so that a 25 % chance succeeds exactly every fourth time.</summary>
sealed class ChanceWindow(ChanceType type)
{
    const int Certain = 100;
    const int SeedRange = 1_000_000;
    const int LongestWindow = 1_000_000;

    Random generator = new(0);
    bool[] outcomes = [];
    int successes;

    ref int Position => ref DataRandom.data.chances_tried[(int)type];
    ref int Seed => ref DataRandom.data.chances_seed[(int)type];
    bool IsOff => successes == 0;

    public void Open(float percent)
    {
        successes = percent > 0 ? (int)Math.Clamp(percent, 1, Certain) : 0;
        if (IsOff)
            return;

        generator = new Random(Seed);
        // Below 1 percent a single success gets a longer window: 0.5 gives 200 places.
        outcomes = new bool[percent >= 1 ? Certain : (int)MathF.Min(Certain / percent, LongestWindow)];
        // Going from 0.5 to 25 percent shrinks the window from 200 places to 100, so the saved
        // position may lie past its end.
        if (Position >= outcomes.Length)
            Position = 0;
        LayOut();
    }

    public bool Try()
    {
        if (IsOff)
            return false;

        var outcome = outcomes[Position++];
        if (Position >= outcomes.Length)
        {
            Position = 0;
            Seed = GetChanceRandom(SeedRange);
            LayOut();
        }
        return outcome;
    }

    public bool OutcomeAt(int position) => !IsOff && position >= 0 && outcomes[position % outcomes.Length];

    void LayOut()
    {
        Array.Clear(outcomes);
        var left = successes;
        // Rounded up: 25 successes stand 4 apart, at 3, 7 and on to 99, while 30 also get 4, which
        // places 25 and leaves 5.
        var spacing = (outcomes.Length + successes - 1) / successes;
        for (var i = spacing - 1; i < outcomes.Length && left > 0; i += spacing, left--)
            outcomes[i] = true;

        // What the even spacing could not fit goes to free places at random.
        while (left > 0)
        {
            ref var outcome = ref outcomes[GetChanceRandom(outcomes.Length)];
            if (!outcome)
                left--;
            outcome = true;
        }
    }

    int GetChanceRandom(int range) => (int)(generator.NextDouble() * range);
}
