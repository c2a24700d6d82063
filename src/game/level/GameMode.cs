namespace Halvorine.Levels;

/// <summary>The kind of run being played: the main progression, a trial or a bonus level.</summary>
public enum GameMode
{
    Gen,
    Trials,
    Bonus,

    /// <summary>Reserved: no run is played in it.</summary>
    Escape,
}
