namespace Quorvane.DataSystem;

/// <summary>The wins and rewards of each trial.</summary>
public sealed class DataTrials : SaveRecord<DataTrials>
{
    const int maxTrialCount = 128;

    /// <summary>Rewards claimed so far; it counts on with every replay won after the last.</summary>
    [Within(0, WithinAttribute.Count)]
    public int[] trial_stat = new int[maxTrialCount];

    /// <summary>1 for each reward that has been claimed.</summary>
    public int[][] trial_rewards_state = Rows<int>(maxTrialCount, 3);

    /// <summary>The trial is won and its next reward waits to be claimed.</summary>
    public bool[] trial_completed = new bool[maxTrialCount];
    public int trial_attempts = 5;
}
