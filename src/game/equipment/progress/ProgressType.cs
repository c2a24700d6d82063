namespace Halvorine.Equipment;

/// <summary>The kinds of item on the home stage track.</summary>
public enum ProgressType
{
    stage,
    lvl,
    reward,
    reward_boss,
}
