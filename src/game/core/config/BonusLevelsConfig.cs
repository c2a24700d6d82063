namespace Quorvane;

/// <summary>Whether the daily bonus levels are offered.</summary>
public sealed class BonusLevelsConfig : RemoteConfig<BonusLevelsConfig>
{
    public bool bonusLevelsActive { get; init; }
}
