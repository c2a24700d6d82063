namespace Quorvane;

/// <summary>Whether the camera tours a level before play begins.</summary>
public sealed class CinematicZoomConfig : RemoteConfig<CinematicZoomConfig>
{
    public bool cinematicZoomActive { get; init; }
}
