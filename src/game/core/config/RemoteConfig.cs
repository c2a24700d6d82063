namespace Quorvane;

/// <summary>Tuning that the publisher may change without a new build. Its owner synchronises it once per launch.</summary>
[System.Diagnostics.CodeAnalysis.SuppressMessage(
    "Design",
    "CA1000",
    Justification = "Every configuration record is reached through its own type, the way the whole game reads it."
)]
public abstract class RemoteConfig<TConfig>
    where TConfig : RemoteConfig<TConfig>, new()
{
    /// <summary>The value that switches a rule off.</summary>
    protected const int Off = -1;
    protected const int Many = 1_000_000;
    protected const double SecondsPerYear = 365 * 24 * 3600;

    static TConfig? config;
    static IPublisher? source;

    // Tied to the publisher, so that a second boot in one process starts afresh.
    public static bool isSynced => source != null && source == PublisherSdk.Instance;

    public static void SyncConfig()
    {
        source = PublisherSdk.Instance;
        config = source.GetRemoteConfig<TConfig>();
    }

    /// <summary>The synchronised values, or the built-in defaults until there are any.</summary>
    public static TConfig GetConfig() => isSynced ? config! : new TConfig();

    /// <summary>Synchronises as soon as the publisher is ready, and hands the values to their owner.</summary>
    public static void WhenSynced(Action<TConfig> take) =>
        PublisherSdk.Instance.WhenInitialized(() =>
        {
            SyncConfig();
            take(GetConfig());
        });
}
