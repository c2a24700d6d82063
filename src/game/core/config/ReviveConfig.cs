using System.ComponentModel.DataAnnotations;

namespace Quorvane;

/// <summary>The revives allowed in one run, and their price.</summary>
public sealed class ReviveConfig : RemoteConfig<ReviveConfig>
{
    [Range(0, Many)]
    public int reviveAdsCount { get; init; } = 1;

    [Range(0, Many)]
    public int reviveGemsCount { get; init; } = 1;

    [Range(0, Many)]
    public int reviveGemsPrice { get; init; } = 50;

    /// <summary>The share of the price that each revive already bought adds.</summary>
    [Range(0.0, 100.0)]
    public float reviveGemsMultiply { get; init; } = 1;
}
