namespace Halvorine.Economy;

/// <summary>Whether a reward pack can be claimed. The numbers are those of the save.</summary>
public enum PackRewardState
{
    locked,
    ready,
    taken,
}
