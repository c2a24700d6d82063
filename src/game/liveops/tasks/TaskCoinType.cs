namespace Halvorine.LiveOps;

/// <summary>The period to which task coins and their chests belong.</summary>
public enum TaskCoinType
{
    daily,
    weekly,
}
