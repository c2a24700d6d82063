using System.ComponentModel.DataAnnotations;

namespace Quorvane;

/// <summary>The rules that decide when an interstitial is due. A negative value switches a rule off.</summary>
public sealed class AdsConfig : RemoteConfig<AdsConfig>
{
    /// <summary>From so many levels won, the first interstitials are forced.</summary>
    public int forceAdsAtLevel { get; init; } = Off;

    /// <summary>Interstitials are wanted while fewer adverts than this were seen, yesterday and today.</summary>
    public int forceFSIfAdsWatchedLess { get; init; } = Off;

    /// <summary>That daily count is looked at only from so many levels started today.</summary>
    public int checkForceFSIfTodayLvlCount { get; init; } = Off;

    /// <summary>The notice screen comes before every so many interstitials.</summary>
    public int showAdsOfferRange { get; init; } = 4;

    /// <summary>From so many levels won, the daily count rises by <see cref="forceFSIncreaseCount"/>.</summary>
    public int forceFSIncreaseAtLvl { get; init; } = Off;

    [Range(0, Many)]
    public int forceFSIncreaseCount { get; init; }

    /// <summary>From so many days after the first launch, interstitials are forced.</summary>
    public int forceFSAtDayDate { get; init; } = Off;

    /// <summary>From so many days of play, interstitials are forced.</summary>
    public int forceFSAtDayActive { get; init; } = Off;
}
