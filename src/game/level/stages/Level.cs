/*
 * Takes one level from preparation to play. PrepareLevel must come first, since it finds the
 * vehicle that PlayLevel uses; StartLevel then opens with the zoom or raises LevelPlay at once,
 * and places the hostage if the level has a spot for one. When checkpoints are skipped, the
 * soldier starts at the last skipped one and the vehicle's arrival is left out.
 */
namespace Halvorine.Levels;

/// <summary>One level of a stage: its light, its bounds, its arrival and its hostage.</summary>
public sealed class Level : Component
{
    StageVehicle vehicle = null!;
    HostageCore? hostage;

    public required WeatherType lvlWeatherType { get; init; }

    /// <summary>How many checkpoints the creative mode skips. One that this level lacks counts as none.</summary>
    int SkippedCheckpoints
    {
        get
        {
            // With 4 checkpoints, 1 to 3 are taken as they are, while 4 or more, 0 and negative
            // numbers give 0.
            var wanted = CreativeTopMenu.Effects.StartCheckpoint;
            return wanted > 0 && wanted < Checkpoints.Count ? wanted : 0;
        }
    }

    List<CheckpointObject> Checkpoints => Node.FindAll<CheckpointObject>(includeInactive: true);

    public void LevelActivation(bool value) => Node.Active = value;

    public void PrepareLevel()
    {
        LightingManager.Instance.SetWeather(lvlWeatherType);
        LevelManager.Instance.PrepareGraph(Node.Get<BoxCollider>().Bounds);
        vehicle = Node.FindInChildren<StageVehicle>()!;
        if (SkippedCheckpoints > 0)
        {
            // Skipping 2 puts him at index 1, the second checkpoint.
            MainPlayer.Instance.PreparePlayer(Checkpoints[SkippedCheckpoints - 1].CheckpoinsPosition.Node);
            return;
        }
        MainPlayer.Instance.PreparePlayer(vehicle.VehicleInside);
        vehicle.SetOnVehicle();
    }

    public void StartLevel()
    {
        if (!TryBeginZoom())
            EventsManager.Instance.TriggerEvent(EventName.LevelPlay);
        if (Node.FindInChildren<HostagePos>() is { } hostagePos)
            PlaceHostage(hostagePos);
    }

    public void PlayLevel()
    {
        if (SkippedCheckpoints == 0)
        {
            vehicle.ComeVehicle();
            return;
        }
        foreach (CheckpointObject checkpoint in Checkpoints.Take(SkippedCheckpoints))
        {
            checkpoint.CheckpointReady();
            checkpoint.TargetDone();
        }
        vehicle.StopFollow();
    }

    /// <summary>
    /// Does nothing in a level without a hostage.
    /// </summary>
    public void DefenceDone() => hostage?.HostageSaved();

    bool TryBeginZoom()
    {
        if (!CameraFollow.Instance.CinematicZoomActive || SessionData.data.CinematicZoomShown || SkippedCheckpoints > 0)
            return false;
        // Set before the points are counted, so a path that is too short also uses up the one
        // showing.
        SessionData.data.CinematicZoomShown = true;
        List<ViewTargetZoom> path = Node.FindAll<ViewTargetZoom>();
        path.ForEach(point => point.Prepare());
        if (path.Count < 2)
            return false;
        CameraFollow.Instance.BeginCinematicZoom();
        return true;
    }

    void PlaceHostage(HostagePos place)
    {
        IReadOnlyList<Func<Node>> templates = HostageLogic.Instance.ObjHostages;
        // Seeded with the count of finished stages, so the same count picks the same template from
        // an unchanged list.
        RandomManager.InitRandom(RandomType.hostage, DataProgress.data.stage_total_done);
        hostage = place
            .Node.Add(templates[RandomManager.GetRandom(RandomType.hostage, 0, templates.Count)]())
            .Get<HostageCore>();
        hostage.PrepareHostage();
    }
}
