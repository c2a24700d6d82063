using System.ComponentModel.DataAnnotations;

namespace Quorvane;

/// <summary>The pace and generosity of the chain offers.</summary>
public sealed class ChainOffersConfig : RemoteConfig<ChainOffersConfig>
{
    /// <summary>Adverts needed to open one node.</summary>
    [Range(1, Many)]
    public int maxAdsToUnlock { get; init; } = 3;

    [Range(0, Many)]
    public int maxAdsOpensPerDay { get; init; } = 2;

    /// <summary>The chance of equipment in the advert chain, in percent.</summary>
    [Range(0.0, 100.0)]
    public float equipmentChanceAD { get; init; } = 8;

    /// <summary>The chance of equipment in the other chain, in percent.</summary>
    [Range(0.0, 100.0)]
    public float equipmentChanceIAP { get; init; } = 13;

    public bool chainOffersActive { get; init; } = true;
}
