/*
 * Turns the figures of a run into experience and coins. Tally feeds the two formulas from the
 * session and writes their results into StageRewards, which the results screen then grants.
 */
namespace Halvorine.Ui;

/// <summary>What a run pays.</summary>
public static class RunRewards
{
    const double SideModeExperience = 0.2;
    const float KillsForFullConsolation = 100;

    public static double Experience(bool won, GameMode mode, int kills, int pickups, int lootCases)
    {
        double perLevel = NumberCalculator.UserExpPerLvl;
        // A lost run earns up to half a level, reached at 100 kills. With perLevel 1000, 50 kills,
        // 10 pickups and one loot case it gives 250 + 2.5 + 0.5 + 1 = 254.
        float consolation = 0.5f * Maths.Clamp01(kills / KillsForFullConsolation);
        double experience = won
            ? perLevel + 0.1 * kills + 0.1 * pickups + 2 * lootCases
            : perLevel * consolation + 0.05 * kills + 0.05 * pickups + lootCases;
        return Math.Round(mode is GameMode.Trials or GameMode.Bonus ? experience * SideModeExperience : experience);
    }

    public static double Coins(bool won, GameMode mode, LvlType level, int kills, double coinsPerHour)
    {
        if (!won)
            return 2 * kills;
        // The first match decides, so in Bonus mode a boss pays 3 hours but a hostage 1.5. Forty
        // kills and a boss at 1000 coins an hour give 100 + 3000 = 3100.
        double hours =
            level == LvlType.boss ? 3
            : mode == GameMode.Bonus ? 1.5
            : level == LvlType.hostage ? 2
            : 0;
        return Math.Round(2.5 * kills + hours * coinsPerHour);
    }

    /// <summary>Completes the run's rewards, which so far hold only its pickups.</summary>
    public static void Tally(bool won, LvlType level)
    {
        var session = SessionData.data;
        var (rewards, mode, kills) = (session.StageRewards, session.ActiveGameMode, session.TotalEnemyDown);
        if (won && mode == GameMode.Gen)
            rewards[(int)GameCurrencyType.energy] = CurrencyManager.Instance.BeginEnergy;
        rewards[(int)GameCurrencyType.exp] = Experience(
            won,
            mode,
            kills,
            session.CurrencyCollected,
            session.LootOpened
        );
        rewards[(int)GameCurrencyType.coins] = Coins(
            won,
            mode,
            level,
            kills,
            PatrolRewardsManager.Instance.CoinsPerHour(-1)
        );
    }
}
