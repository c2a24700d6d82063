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

    // Every file opened, and those of them whose previous generation holds what they hold. A commit brings the others'
    // previous generations up to what they hold, so that the previous copies show the whole save as it stood before
    // the last commit: a record put back to one loses nothing that a later commit kept.
    readonly List<SaveFile> opened = [];
    readonly HashSet<SaveFile> settled = [];
    volatile bool isFailing;
    bool owesSettling;
    bool settles;

    /// <exception cref="StorageException">A save cannot be read; better to stop now than to play on and overwrite it.</exception>
    public SaveStore(string dataFolder)
    {
        folder = dataFolder;
        commit = new SaveCommit(folder);
        Mend();
        foreach (var path in Directory.EnumerateFileSystemEntries(folder, "*" + Extension))
            AtomicFile.Read(path);
        LastCommit = [.. commit.LastWritten().Select(Path.GetFileNameWithoutExtension).OfType<string>()];
        Instance = this;
    }

    /// <summary>The files, by name, that the last commit before this start wrote together.</summary>
    public IReadOnlyList<string> LastCommit { get; }

    public static SaveStore Instance { get; private set; } = null!;

    /// <summary>Whether a commit is owed to the disk because the last try failed: a full disk, a read-only folder.</summary>
    public bool IsFailing => isFailing;

    public SaveFile Open(string name)
    {
        var file = new SaveFile(Path.Combine(folder, name + Extension), compressed: true, this);
        lock (opened)
            opened.Add(file);
        return file;
    }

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

    /// <summary>
    /// Makes the next commit write its files into both generations: what a repair saves is the last good state, and a
    /// second damage must not find the damaged state's neighbours in the previous copies.
    /// </summary>
    public void Settle() => settles = true;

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
        var (batch, settling) = (staged.ToList(), settles);
        settles = false;
        staged.Clear();
        DiskWriter.Add(() => Write(batch, settling));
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

    void Write(List<KeyValuePair<SaveFile, byte[]>> batch, bool settling = false)
    {
        foreach (var (file, text) in batch)
            owed[file] = text;
        settling |= owesSettling;
        var changed = owed.Where(pair => !pair.Value.AsSpan().SequenceEqual(pair.Key.Stored)).ToList();
        if (changed.Count == 0)
        {
            (isFailing, owesSettling) = (false, false);
            owed.Clear();
            return;
        }
        var writing = changed.Select(pair => pair.Key).ToHashSet();
        List<SaveFile> catchingUp;
        lock (opened)
            catchingUp =
            [
                .. opened.Where(file => file.Stored.Length > 0 && !settled.Contains(file) && !writing.Contains(file)),
            ];
        List<(string Path, byte[] Content)> files =
        [
            .. changed.Select(pair => (pair.Key.Path, pair.Key.Encode(pair.Value))),
            .. changed.Where(_ => settling).Select(pair => (PreviousOf(pair.Key.Path), pair.Key.Encode(pair.Value))),
            .. catchingUp.Select(file => (PreviousOf(file.Path), file.Encode(file.Stored))),
        ];
        isFailing = !commit.TryWrite(files);
        owesSettling = isFailing && settling;
        if (isFailing)
            return;
        foreach (var (file, text) in owed)
            file.Stored = text;
        foreach (var (file, _) in changed)
            _ = settling ? settled.Add(file) : settled.Remove(file);
        settled.UnionWith(catchingUp);
        owed.Clear();
    }
}
