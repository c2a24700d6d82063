namespace Quorvane;

/// <summary>Tells the publisher which configuration records the game reads, so that a misspelt one is reported.</summary>
public sealed class RemoteConfigs : Component
{
    public static IReadOnlyList<Type> All { get; } =
    [
        typeof(AdsConfig),
        typeof(BonusLevelsConfig),
        typeof(ChainOffersConfig),
        typeof(CinematicZoomConfig),
        typeof(DifficultyConfig),
        typeof(EnergyConfig),
        typeof(ReviveConfig),
        typeof(SettingsConfig),
        typeof(ShopConfig),
        typeof(SpecialOffersConfig),
        typeof(TrialsConfig),
    ];

    protected override void OnCreate() => PublisherSdk.Instance.DeclareRemoteConfigs(All);
}
