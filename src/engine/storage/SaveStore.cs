namespace Halvorine.Engine.Storage;

/// <summary>The save files of the player's data folder.</summary>
public sealed class SaveStore
{
    const string Extension = ".sav";

    readonly string folder;
    readonly Dictionary<string, SaveFile> files = [];

    /// <exception cref="StorageException">A save cannot be read; better to stop now than to play on and overwrite it.</exception>
    public SaveStore(string dataFolder)
    {
        folder = dataFolder;
        foreach (var path in Directory.EnumerateFileSystemEntries(folder, "*" + Extension))
            AtomicFile.Read(path);
        Instance = this;
    }

    public static SaveStore Instance { get; private set; } = null!;

    public SaveFile Open(string name) => files[name] = new(Path.Combine(folder, name + Extension), compressed: true);

    /// <summary>The disk may have room again, and a record that seldom changes may have no next save.</summary>
    public void RetryFailedWrites()
    {
        foreach (var file in files.Values)
            file.Retry();
    }
}
