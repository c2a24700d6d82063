namespace Halvorine.Levels;

/// <summary>Where one of a trial's three steps stands.</summary>
public enum TrialsRewardState
{
    locked,

    /// <summary>The step being played for.</summary>
    active,
    reward,
    done,
    next,
}
