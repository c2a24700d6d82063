namespace Halvorine.LiveOps;

partial class PatrolRewardsManager
{
    const int patrolStageMaxCap = 100;

    static readonly double[] coinsPerHour = [50, 100];

    /// <summary>The unit of every coin reward, after so many completed stages; negative means the current count.</summary>
    public double CoinsPerHour(int stage_done)
    {
        var stages = stage_done < 0 ? DataProgress.data.stage_total_done : stage_done;

        // The economy is tuned to this division in single precision.
        double progress = Math.Clamp((float)stages / patrolStageMaxCap, 0, 1);
        return Math.Floor((coinsPerHour[1] - coinsPerHour[0]) * progress + coinsPerHour[0]);
    }
}
