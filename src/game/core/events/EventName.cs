namespace Quorvane.EventsSystem;

/// <summary>The game-wide moments of the event bus. Those with a payload say so.</summary>
public enum EventName
{
    LevelPrepare,
    LevelStart,
    LevelPlay,

    /// <summary>Bool: the level was completed.</summary>
    LevelFinished,
    LevelEnd,
    LevelTargetUpdate,
    LevelTargetDone,
    LevelDefenceStart,
    LevelDefenceEnd,
    LevelBossStart,
    LevelBossEnd,
    LevelRetry,
    LoadSceneLevel,
    UnloadSceneLevel,

    /// <summary>Bool: network time is known.</summary>
    TimeSyncDone,

    /// <summary>Vector: where on the screen the touch began.</summary>
    TouchStart,

    /// <summary>Vector: where on the screen the touch was last seen.</summary>
    TouchEnd,
    SettingsShow,
    SettingsHide,
    SettingsRefresh,
    SettingsNewLanguage,

    /// <summary>Float: the sun angle in degrees.</summary>
    LightingRefresh,

    /// <summary>Float: the index of the currency.</summary>
    CurrencyRefresh,

    /// <summary>Bool: show the opaque backdrop with tips.</summary>
    ProcessingStart,
    ProcessingEnd,
    PreloadFinished,
    GamePrepared,
    PreloadDelay,
    NewDay,
    NewWeek,
    DateRefresh,
    RefreshUnlocks,
    NewMonth,
    AdsRVClicked,
    AdsRVLoaded,
    DoubleTap,
}
