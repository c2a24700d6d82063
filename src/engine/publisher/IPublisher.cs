namespace Halvorine.Engine.Publisher;

/// <summary>What the game asks of whoever publishes it: configuration, adverts, analytics, consent and ratings.</summary>
public interface IPublisher
{
    /// <summary>The edition with its own languages and notices.</summary>
    bool IsRegionalEdition { get; }

    bool IsRewardedAvailable { get; }
    bool IsInterstitialAvailable { get; }

    /// <summary>Whether the publisher's own pacing allows an interstitial now.</summary>
    bool AreInterstitialConditionsMet { get; }

    /// <summary>Runs the action when initialisation has finished, or at once if it already has.</summary>
    void WhenInitialized(Action action);

    /// <summary>A record with its remote values, and its built-in defaults wherever there are none.</summary>
    T GetRemoteConfig<T>()
        where T : new();

    /// <summary>Names every record that the game reads, so that any other in the configuration can be reported.</summary>
    void DeclareRemoteConfigs(IEnumerable<Type> records);

    /// <summary>Answers once: true when the advert was watched to its end.</summary>
    void ShowRewarded(string placement, Action<bool> answer);

    /// <summary>Answers once: true when an advert was shown.</summary>
    void ShowInterstitial(string placement, bool ignoreConditions, Action<bool> answer);

    void ShowConsentSettings();

    /// <summary>Asks for a rating, if the publisher's own rules say that it is time.</summary>
    void TryShowRating();

    /// <summary>Records an analytics event; the details are any plain record.</summary>
    void Track(string name, object? details = null);

    void ReportInteractable() => Track("game_interactable");

    void ReportRewardedButtonShown(string placement) => Track("rewarded_button_shown", new { placement });

    void ReportPauseClicked(bool paused) => Track("pause_clicked", new { paused });
}
