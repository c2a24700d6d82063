namespace Halvorine.Economy;

/// <summary>Decides whether an interstitial is due, and whether it may override the publisher's pacing.</summary>
sealed class InterstitialRules(AdsConfig config)
{
    // After a level shorter than this, even a forced interstitial keeps to the publisher's pacing.
    const float forceFSTimeLimit = 12.5f;

    /// <summary>Whether the notice screen comes before the next interstitial.</summary>
    public bool IsNoticeDue =>
        (config.showAdsOfferRange == 0 ? Ads.total_fs : Ads.total_fs % config.showAdsOfferRange) == 0;

    static DataAds Ads => DataAds.data;
    static int LevelsWon => DataProgress.data.level_total_done;

    public (bool Wanted, bool IgnoreConditions) Decide()
    {
        var ready = IsReady();
        var pressing = (!ready && IsForced()) || AreTooFewWatched();
        return (ready || pressing, pressing && AnalyticManager.Instance.LevelTime >= forceFSTimeLimit);
    }

    // A negative threshold switches its rule off.
    static bool Reached(int value, int threshold) => threshold >= 0 && value >= threshold;

    static bool IsReady() =>
        PublisherSdk.Instance is { IsInterstitialAvailable: true, AreInterstitialConditionsMet: true }
        && UnlockType.nav_inventory.Step > UnlockSteps.Unlocked;

    bool IsForced() =>
        (Ads.total_fs <= 1 && Reached(LevelsWon, config.forceAdsAtLevel))
        || Reached(DataTime.data.days_active, config.forceFSAtDayActive)
        || (config.forceFSAtDayDate >= 0 && TimeManager.Instance.DaysFromLaunch() >= config.forceFSAtDayDate);

    bool AreTooFewWatched()
    {
        if (
            Ads.total_fs < 1
            || UnlockType.pack_rewards.Step == UnlockSteps.Locked
            || !Reached(DataStat.data.lvl_start_daily, config.checkForceFSIfTodayLvlCount)
        )
            return false;

        var enough = config.forceFSIfAdsWatchedLess;
        if (Reached(LevelsWon, config.forceFSIncreaseAtLvl))
            enough += config.forceFSIncreaseCount;
        return Ads.total_ads_prev < enough && Ads.total_ads_daily + Ads.total_fs_daily < enough;
    }
}
