namespace Halvorine.Levels;

/// <summary>How a level is played.</summary>
public enum LvlType
{
    /// <summary>Clear the enemies of each section.</summary>
    gen,

    /// <summary>Defend a hostage until the countdown ends.</summary>
    hostage,

    /// <summary>Fight a boss and leave by helicopter.</summary>
    boss,

    /// <summary>A timed defence, played only in the trials and bonus modes.</summary>
    trial,
}
