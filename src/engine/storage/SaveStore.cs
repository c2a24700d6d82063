namespace Halvorine.Engine.Storage;

/// <summary>The save files of the player's data folder.</summary>
public sealed class SaveStore
{
    private const string Extension = ".sav";

    private readonly string folder;

    public SaveStore(string dataFolder)
    {
        folder = dataFolder;
        Instance = this;
    }

    public static SaveStore Instance { get; private set; } = null!;

    public SaveFile Open(string name) => new(Path.Combine(folder, name + Extension), compressed: true);
}
