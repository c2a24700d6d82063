namespace Halvorine.Player;

/// <summary>Which ragdoll the soldier dies into.</summary>
public enum PlayerType
{
    girl,
    man,
}
