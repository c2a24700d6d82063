namespace Halvorine.Combat;

/// <summary>How an enemy moves.</summary>
public enum AIType
{
    stay,

    /// <summary>Walks between a few points around where it appeared.</summary>
    patrol,

    /// <summary>Strolls towards the soldier.</summary>
    patrol_target,

    /// <summary>Hunts the soldier.</summary>
    search_player,

    /// <summary>Walks straight ahead.</summary>
    follow_target,
    sleeping,
}
