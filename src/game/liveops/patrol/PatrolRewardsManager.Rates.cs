namespace Halvorine.LiveOps;

// What a number of patrol units is worth. The order of each product decides how halves round.
partial class PatrolRewardsManager
{
    const int UnitsPerHour = 6;
    const int UnitsPerDay = 144;
    const double HoursPerDay = 24;
    const double designsPerHour = 2;
    const double equipmentPerDay = 5;
    const double TopExpFactor = 3;
    const int SeedStep = 100;
    const int PatrolSeed = 1224;
    const int QuickPatrolSeed = 712;

    /// <summary>One player level a day at first, and three from half the coin unit's stage cap on.</summary>
    public double ExpPerHour =>
        Math.Floor(
            NumberCalculator.UserExpPerLvl
                / HoursPerDay
                * NumberCalculator.Lerp(
                    1,
                    TopExpFactor,
                    NumberCalculator.InverseLerp(0, patrolStageMaxCap * .5, Stages)
                )
        );

    static int Stages => DataProgress.data.stage_total_done;

    static int StageMultiplier => Stages / patrolStageMaxCap + 1;

    static int SyncSeed(PatrolRewardType type) =>
        (Stages + DataProgress.data.level_total_done) * SeedStep
        + (type == PatrolRewardType.quick_patrol ? QuickPatrolSeed : PatrolSeed);

    static int GetRewardDesigns(int units) => (int)(units * (designsPerHour / UnitsPerHour * StageMultiplier));

    static int GetEquipmentCount(int units) => (int)(units * (equipmentPerDay / UnitsPerDay * StageMultiplier));

    double GetRewardCoins(int units) => Math.Round(CoinsPerHour(-1) / UnitsPerHour * units);

    double GetRewardExp(int units) => Math.Round(ExpPerHour / UnitsPerHour * units);
}
