/*
 * Pins the experience and coin formulas to worked examples, calling RunRewards directly with no
 * game running.
 */
namespace Halvorine.Tests;

public sealed class RunRewardsTests
{
    /// <summary>
    /// A win with 5 kills and nothing gathered gives 100, more than the 60 of a loss with 200
    /// kills. The same win gives 107 in Gen but 21 in Trials.
    /// </summary>
    [Theory]
    [InlineData(true, GameMode.Gen, 40, 12, 1, 107)]
    [InlineData(true, GameMode.Gen, 5, 0, 0, 100)]
    [InlineData(true, GameMode.Trials, 40, 12, 1, 21)]
    [InlineData(false, GameMode.Gen, 30, 5, 0, 17)]
    [InlineData(false, GameMode.Gen, 200, 0, 0, 60)]
    [InlineData(false, GameMode.Bonus, 0, 0, 0, 0)]
    public void Experience_follows_the_result_the_mode_and_what_was_gathered(
        bool won,
        GameMode mode,
        int kills,
        int pickups,
        int lootCases,
        double expected
    ) => Assert.Equal(expected, RunRewards.Experience(won, mode, kills, pickups, lootCases));

    /// <summary>
    /// With 60 coins an hour throughout, mode and level both count: a trial level pays 50 in Trials
    /// and 140 in Bonus.
    /// </summary>
    [Theory]
    [InlineData(true, GameMode.Gen, LvlType.gen, 21, 52)]
    [InlineData(true, GameMode.Gen, LvlType.hostage, 20, 170)]
    [InlineData(true, GameMode.Trials, LvlType.trial, 20, 50)]
    [InlineData(true, GameMode.Bonus, LvlType.trial, 20, 140)]
    [InlineData(true, GameMode.Bonus, LvlType.boss, 20, 230)]
    [InlineData(false, GameMode.Gen, LvlType.boss, 20, 40)]
    public void Coins_follow_the_result_the_kind_of_level_and_the_kills(
        bool won,
        GameMode mode,
        LvlType level,
        int kills,
        double expected
    ) => Assert.Equal(expected, RunRewards.Coins(won, mode, level, kills, coinsPerHour: 60));
}
