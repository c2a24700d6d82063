namespace Halvorine.Levels;

/// <summary>Where a trial stands.</summary>
public enum TrialsState
{
    locked,
    active_play,

    /// <summary>A survived step waits for its reward.</summary>
    active_reward,
    done,
}
