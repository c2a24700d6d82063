/*
 * Loads all six tables together when the class is initialised and keeps them, so one file that
 * fails its check makes every property here throw a TypeInitializationException.
 */
namespace Halvorine.Content;

/// <summary>The reward tables of the daily features, checked as they load.</summary>
static class LiveOpsTables
{
    public static TaskTables Tasks { get; } = Tables.Tasks.Load();

    public static DailyRewardTables DailyRewards { get; } = Tables.DailyRewards.Load();

    public static Prize[] FortuneWheel { get; } = Tables.FortuneWheel.Load();

    public static Prize[][] ChainOffers { get; } = Tables.ChainOffers.Load();

    public static OfferTables SpecialOffers { get; } = Tables.SpecialOffers.Load();

    public static int[][] ProgressPaths { get; } = Tables.ProgressPaths.Load();
}
