namespace Halvorine.LiveOps;

/// <summary>The state of one reward on a progress path.</summary>
public enum ProgressRewardState
{
    locked,
    ready,
    inactive,
    taken,
}
