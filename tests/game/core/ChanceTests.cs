/*
 * Checks that a chance set through RandomManager gives an exact number of hits, not merely a
 * likely one, and that seeded streams repeat. CoreFixture boots the services, each test sets up a
 * chance or a stream, and Tries or Draws collects the outcomes to compare. InitChance or
 * InitRandom has to come before the draws that depend on it.
 */
namespace Halvorine.Tests;

public sealed class ChanceTests : IDisposable
{
    const ChanceType Type = ChanceType.stun;

    readonly CoreFixture core = new();

    public void Dispose() => core.Dispose();

    [Theory]
    [InlineData(0, 0, 0)]
    [InlineData(0.5f, 1, 200)]
    [InlineData(12.5f, 24, 9)]
    [InlineData(25, 50, 4)]
    [InlineData(33, 66, 4)]
    [InlineData(99, 198, 2)]
    [InlineData(250, 200, 1)]
    public void Successes_are_exact_and_evenly_spread(float percent, int successesIn200, int spacing)
    {
        RandomManager.InitChance(Type, percent);
        var outcomes = Tries(200);
        Assert.Equal(successesIn200, outcomes.Count(hit => hit));
        // A spacing of 9 checks tries 8, 17 and so on up to 98. A spacing of 200 lifts the bound
        // so that try 199 is reached, and a spacing of 0 skips the loop.
        for (var i = spacing - 1; spacing > 0 && i < Math.Max(100, spacing); i += spacing)
            Assert.True(outcomes[i]);
    }

    [Fact]
    public void A_restart_does_not_re_roll_a_window_but_the_next_window_is_new()
    {
        RandomManager.InitChance(Type, 30);
        // Reading by index uses up no try, otherwise the 40 tries below would not begin at the
        // window's start.
        var window = Enumerable.Range(0, 100).Select(i => RandomManager.GetChanceSpecific(Type, i)).ToArray();
        var before = Tries(40);
        DataManager.SaveAllData();
        core.Restart();
        RandomManager.InitChance(Type, 30);
        Assert.Equal(window, before.Concat(Tries(60)));

        RandomManager.InitChance(Type, 30);
        Assert.NotEqual(window, Tries(100));
    }

    [Fact]
    public void A_stream_repeats_for_its_seed_whatever_else_is_drawn()
    {
        RandomManager.InitRandom(RandomType.drops, 7);
        var alone = Draws(RandomType.drops);
        RandomManager.InitRandom(RandomType.drops, 7);
        Draws(RandomType.rewards);
        Assert.Equal(alone, Draws(RandomType.drops));
        Assert.Equal([0, 1, 2], alone.Distinct().Order());
    }

    [Fact]
    public void A_rehearsal_aside_leaves_the_streams_where_they_were()
    {
        RandomManager.InitRandom(RandomType.lvlEnemies, 7);
        var untouched = Draws(RandomType.lvlEnemies);
        RandomManager.InitRandom(RandomType.lvlEnemies, 7);
        RandomManager.Aside(() => Draws(RandomType.lvlEnemies));
        Assert.Equal(untouched, Draws(RandomType.lvlEnemies));
    }

    static int[] Draws(RandomType stream) =>
        [.. Enumerable.Range(0, 50).Select(_ => RandomManager.GetRandom(stream, 0, 3))];

    static bool[] Tries(int count) => [.. Enumerable.Range(0, count).Select(_ => RandomManager.GetChance(Type))];
}
