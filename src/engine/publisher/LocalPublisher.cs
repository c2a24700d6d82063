/*
 * Stands in for a publishing service with local means: settings from ConfigFile, events to
 * AnalyticsLog, and panels borrowed from PublisherSdk. Only one panel can be open at a time;
 * Opening sets panelOpen and wraps the answer so that closing clears it. Adverts of both kinds
 * pass through ShowAdvert, which also restarts the pause between interstitials.
 */
namespace Halvorine.Engine.Publisher;

/// <summary>A publisher that sends nothing anywhere: a configuration file, house adverts and a local analytics log.</summary>
public sealed class LocalPublisher(string dataFolder, string? configFile) : IPublisher
{
    const string ConsentKey = "analytics_allowed";
    const string RatingKey = "rating";
    const double SecondsBetweenInterstitials = 240;
    const double SecondsBeforeRating = 30 * 60;

    /// <summary>
    /// Only a file named by the caller is required; the usual one in the data folder may be absent
    /// without a warning.
    /// </summary>
    readonly ConfigFile config = new(
        configFile ?? Path.Combine(dataFolder, "config.json"),
        isRequired: configFile != null
    );
    readonly AnalyticsLog analytics = new(Path.Combine(dataFolder, "analytics.jsonl"));
    bool panelOpen;
    /// <summary>
    /// Starts at 0, so the first interstitial also waits 240 seconds. Rewarded adverts count too:
    /// one closed at 500 holds interstitials back until 740.
    /// </summary>
    double lastAdvertTime;

    public bool IsRegionalEdition => false;
    public bool IsRewardedAvailable => CanOpenPanel;
    public bool IsInterstitialAvailable => CanOpenPanel;
    public bool AreInterstitialConditionsMet => Clock.RealTime - lastAdvertTime >= SecondsBetweenInterstitials;

    bool CanOpenPanel => PublisherSdk.Panels != null && !panelOpen;
    /// <summary>
    /// Allowed until the player says otherwise, and read for each event, so a change applies at
    /// once.
    /// </summary>
    static bool AnalyticsAllowed => Preferences.Instance.Get(ConsentKey, true);

    public void WhenInitialized(Action action) => action();

    public T GetRemoteConfig<T>()
        where T : new() => config.Read<T>();

    public void DeclareRemoteConfigs(IEnumerable<Type> records) => config.WarnOfRecordsOtherThan(records);

    public void ShowRewarded(string placement, Action<bool> answer) => ShowAdvert(placement, rewarded: true, answer);

    public void ShowInterstitial(string placement, bool ignoreConditions, Action<bool> answer)
    {
        if (ignoreConditions || AreInterstitialConditionsMet)
            ShowAdvert(placement, rewarded: false, answer);
        else
            answer(false);
    }

    public void ShowConsentSettings()
    {
        if (CanOpenPanel)
            PublisherSdk.Panels!.ShowConsent(
                AnalyticsAllowed,
                Opening<bool>(allowed => Preferences.Instance.Set(ConsentKey, allowed))
            );
    }

    public void TryShowRating()
    {
        // A declined rating is stored as 0 stars, and the key then exists, so the player is not
        // asked again.
        if (CanOpenPanel && Clock.RealTime >= SecondsBeforeRating && !Preferences.Instance.Has(RatingKey))
            PublisherSdk.Panels!.ShowRating(Opening<int>(stars => Preferences.Instance.Set(RatingKey, stars)));
    }

    public void Track(string name, object? details = null)
    {
        if (AnalyticsAllowed)
            analytics.Append(name, details);
    }

    void ShowAdvert(string placement, bool rewarded, Action<bool> answer)
    {
        if (!CanOpenPanel)
        {
            answer(false);
            return;
        }

        PublisherSdk.Panels!.ShowAdvert(
            rewarded,
            Opening<bool>(watched =>
            {
                lastAdvertTime = Clock.RealTime;
                Track(
                    "advert",
                    new
                    {
                        placement,
                        rewarded,
                        watched,
                    }
                );
                // A rewarded advert must be watched to its end, but an interstitial cut short was
                // still shown and answers true.
                answer(watched || !rewarded);
            })
        );
    }

    // Marks a panel as open, and gives the answer that closes it; a second answer is ignored.
    Action<T> Opening<T>(Action<T> answer)
    {
        // Runs while the argument is being built, before the panel is shown, so a panel that
        // answers immediately still ends up closed.
        panelOpen = true;
        var answered = false;
        return value =>
        {
            if (answered)
                return;
            answered = true;
            // Cleared before the answer runs, so the answer may open another panel.
            panelOpen = false;
            answer(value);
        };
    }
}
