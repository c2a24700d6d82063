namespace Halvorine.Equipment;

/// <summary>Where an item of the stage track lies, seen from the player.</summary>
public enum ProgressState
{
    done,
    active,
    next,
}
