/*
 * Holds the offer settings as init-only values, with initialisers as defaults and attributes
 * stating the ranges.
 */
using System.ComponentModel.DataAnnotations;

namespace Quorvane;

/// <summary>Which limited-time offers come first, and their timing in seconds.</summary>
public sealed class SpecialOffersConfig : RemoteConfig<SpecialOffersConfig>
{
    /// <summary>
    /// The upper bound follows the length of the arrays in DataOffers: 13 offers give IDs 0 to 12.
    /// </summary>
    [Range(0, DataOffers.LimitedOffers - 1)]
    public int[] specialOffersIDsToShowAtBegin { get; init; } = [0, 1, 3];

    /// <summary>
    /// The default is one day, 24 * 3,600 seconds.
    /// </summary>
    [Range(1.0, SecondsPerYear)]
    public float specialOfferAvailabilityTime { get; init; } = 86_400;

    /// <summary>
    /// The default is two days, twice the default availability.
    /// </summary>
    [Range(1.0, SecondsPerYear)]
    public float newSpecialOfferDelay { get; init; } = 172_800;
}
