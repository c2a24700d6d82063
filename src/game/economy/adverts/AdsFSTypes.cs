namespace Halvorine.Economy;

/// <summary>The placements of interstitials; the publisher knows them by these names.</summary>
public enum AdsFSTypes
{
    finish_game,
    ads_offer,
}
