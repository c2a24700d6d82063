namespace Halvorine.Engine.Storage;

/// <summary>Small values that outlive a launch but are no part of the player's progress. Each is stored as it is set.</summary>
public sealed class Preferences
{
    readonly SaveFile file;

    public Preferences(string dataFolder)
    {
        file = new SaveFile(Path.Combine(dataFolder, "preferences.json"), compressed: false);
        if (!file.TryCache(asCompressed: false))
        {
            Log.Warning($"The preferences in {file.Path} are damaged; the defaults stand.");
            file.KeepAsCorrupt();
        }
        Instance = this;
    }

    public static Preferences Instance { get; private set; } = null!;

    public bool Has(string key) => file.Has(key);

    /// <summary>The value under the key, or the fallback when it is missing or of another type.</summary>
    public T Get<T>(string key, T fallback) => file.Get(key, typeof(T)) is T value ? value : fallback;

    public void Set<T>(string key, T value)
    {
        file.Set(key, value);
        file.Store();
    }
}
