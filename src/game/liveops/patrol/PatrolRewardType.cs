namespace Halvorine.LiveOps;

/// <summary>The timer's earnings, or the fixed quick grant.</summary>
public enum PatrolRewardType
{
    patrol,
    quick_patrol,
}
