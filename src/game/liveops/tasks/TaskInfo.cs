namespace Halvorine.LiveOps;

/// <summary>The fixed terms of one task.</summary>
/// <param name="Name">Its member of the task enumeration.</param>
/// <param name="Target">The count to reach; for an achievement, the size of each step.</param>
/// <param name="Reward">Task coins, or an achievement's gems.</param>
/// <param name="Cap">The count at which an achievement ends for good; 0 for none.</param>
/// <param name="WaitsForUnlock">Nothing is counted while the task center is locked.</param>
/// <param name="Goes">Where the task is done.</param>
public sealed record TaskInfo(
    string Name,
    double Target,
    int Reward,
    double Cap = 0,
    bool WaitsForUnlock = false,
    TaskDestination Goes = TaskDestination.Home
);
