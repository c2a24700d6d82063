namespace Quorvane.LoadSystem;

/// <summary>Loads the level scene of the current stage beside the main scene, and data assets by their path.</summary>
public sealed class LoadManager : Component
{
    Node? levelScene;

    public static LoadManager Instance { get; private set; } = null!;

    /// <summary>The asset at a path; null when there is none.</summary>
    public required Func<string, object?> Assets { get; init; }

    static string CurrentSceneName => $"world{LevelManager.DataStage.WorldID}_{LevelManager.DataStage.SubWorldID}";

    /// <summary>Loads the current stage's scene afresh, unloading the last one first.</summary>
    public void LoadLevelScene() => Run(ChangeLevelScene());

    /// <summary>Makes an object part of the level scene, so that it goes when the scene does.</summary>
    public void MoveObjectToLevelScene(Node obj) => obj.SetParent(levelScene!, keepWorldPose: true);

    public void LoadStageData(string path, int id, Action<StageData?, int, bool> callback) =>
        Run(LoadAsset(path, id, callback));

    public void LoadEconomyData(string path, int id, Action<EconomyItemData?, int, bool> callback) =>
        Run(LoadAsset(path, id, callback));

    protected override void OnCreate() => Instance = this;

    IEnumerable<Wait> ChangeLevelScene()
    {
        var scenes = SceneDirector.Instance;
        if (levelScene != null)
        {
            EventsManager.Instance.TriggerEvent(EventName.UnloadSceneLevel);
            yield return Wait.Frame;
            for (var unload = scenes.Unload(levelScene.Name); !unload.IsDone; )
                yield return Wait.Frame;
            levelScene = null;
        }

        yield return Wait.Frame;
        var name = CurrentSceneName;
        for (var load = scenes.Load(name, additive: true); !load.IsDone; )
            yield return Wait.Frame;
        foreach (var scene in scenes.Loaded)
            if (scene.Name == name)
                levelScene = scene;
        EventsManager.Instance.TriggerEvent(EventName.LoadSceneLevel);
    }

    IEnumerable<Wait> LoadAsset<T>(string path, int id, Action<T?, int, bool> callback)
        where T : class
    {
        yield return Wait.Frame;
        var asset = Assets(path) as T;
        if (asset == null)
            Log.Warning($"{typeof(T).Name} load failed. Path = {path}");
        callback(asset, id, asset != null);
    }
}
