namespace Halvorine.Engine.Storage;

/// <summary>
/// The save files of the player's data folder. What is stored during one frame, or outside frames at once, reaches
/// the disk as one commit, so a player's action is kept whole or not at all. While anything holds the commits, as a
/// reward that is granted only when its window closes does, they wait and join the next one.
/// </summary>
public sealed class SaveStore
{
    public const string Extension = ".sav";
    const string PreviousExtension = ".previous" + Extension;

    readonly string folder;
    readonly SaveCommit commit;
    readonly Dictionary<SaveFile, byte[]> staged = [];
    readonly HashSet<object> holders = [];

    // Touched by the disk queue alone: what failed to be written, for the next commit to take along.
    readonly Dictionary<SaveFile, byte[]> owed = [];
    volatile bool isFailing;

    /// <exception cref="StorageException">A save cannot be read; better to stop now than to play on and overwrite it.</exception>
    public SaveStore(string dataFolder)
    {
        folder = dataFolder;
        commit = new SaveCommit(folder);
        Mend();
        foreach (var path in Directory.EnumerateFileSystemEntries(folder, "*" + Extension))
            AtomicFile.Read(path);
        Instance = this;
    }

    public static SaveStore Instance { get; private set; } = null!;

    /// <summary>Whether a commit is owed to the disk because the last try failed: a full disk, a read-only folder.</summary>
    public bool IsFailing => isFailing;

    public SaveFile Open(string name) => new(Path.Combine(folder, name + Extension), compressed: true, this);

    /// <summary>Where the content that a file held one commit before is kept.</summary>
    public static string PreviousOf(string path) => Path.ChangeExtension(path, PreviousExtension);

    public static bool IsPrevious(string path) => path.EndsWith(PreviousExtension, StringComparison.Ordinal);

    /// <summary>Keeps what is stored from now on off the disk until <see cref="Release"/>.</summary>
    public void Hold(object holder) => holders.Add(holder);

    public void Release(object holder)
    {
        if (holders.Remove(holder) && !DiskWriter.IsInFrame)
            Commit();
    }

    /// <summary>Sends what was stored since the last commit to the disk as one commit, unless it is held.</summary>
    public void Commit()
    {
        if (staged.Count > 0 && holders.Count == 0)
            Send();
    }

    /// <summary>The disk may have room again, and a record that seldom changes may have no next save.</summary>
    public void RetryFailedWrites() => DiskWriter.Add(() => Write([]));

    internal void Stage(SaveFile file, byte[] text)
    {
        staged[file] = text;
        if (!DiskWriter.IsInFrame)
            Commit();
    }

    // Apart, so that a frame with nothing to save makes no closure.
    void Send()
    {
        var batch = staged.ToList();
        staged.Clear();
        DiskWriter.Add(() => Write(batch));
    }

    void Mend()
    {
        try
        {
            commit.Recover();
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            throw new StorageException($"The last save in {folder} cannot be finished.", error);
        }
    }

    void Write(List<KeyValuePair<SaveFile, byte[]>> batch)
    {
        foreach (var (file, text) in batch)
            owed[file] = text;
        List<(string Path, byte[] Content)> changed = [];
        foreach (var (file, text) in owed)
            if (!text.AsSpan().SequenceEqual(file.Stored))
                changed.Add((file.Path, file.Encode(text)));
        isFailing = changed.Count > 0 && !commit.TryWrite(changed);
        if (isFailing)
            return;
        foreach (var (file, text) in owed)
            file.Stored = text;
        owed.Clear();
    }
}
