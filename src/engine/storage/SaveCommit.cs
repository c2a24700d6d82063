namespace Halvorine.Engine.Storage;

/// <summary>
/// Writes several files of one folder so that, wherever the process or the power stops, all or none of them change.
/// Each new file is staged beside its own; a list naming them marks the commit as made; then they are renamed into
/// place and the list is kept as the last commit's. A start finishes a commit whose list was written and undoes one whose list was not.
/// The file that a rename replaces becomes its previous generation, so that a file damaged later can be put back as
/// it was one commit before; a file written for the first time starts its generation with its own content. A commit
/// may also write previous generations of its own.
/// </summary>
public sealed class SaveCommit(string folder)
{
    public const string ListName = "commit.list";
    public const string LastName = "commit.last";
    const string Draft = ".tmp";
    const string EndMark = "end";

    readonly string list = Path.Combine(folder, ListName);
    readonly string last = Path.Combine(folder, LastName);

    /// <summary>Runs before every step that changes a file: each staged write, the list, each rename and the end.</summary>
    public static Action? BeforeFileStep { get; set; }

    /// <summary>Writes the files as one commit; false, with a warning, leaves every old file as it was.</summary>
    /// <param name="files">The current files first, then any previous generations to write.</param>
    public bool TryWrite(List<(string Path, byte[] Content)> files)
    {
        try
        {
            if (File.Exists(list))
                Recover();
            files = [.. files, .. files.Where(IsFirst).Select(file => (SaveStore.PreviousOf(file.Path), file.Content))];
            foreach (var (path, content) in files)
                Stage(DraftOf(path), content);
            Stage(list, ListOf(files));
            FolderSync.Flush(folder);
            foreach (var (path, _) in files)
                Rename(path);
            Finish();
            return true;
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            Log.Warning($"Cannot write {string.Join(", ", files.Select(file => file.Path))}: {error.Message}");
            if (!File.Exists(list))
                DeleteDrafts();
            return false;
        }
    }

    /// <summary>The names of the files that the last commit wrote, not counting previous generations.</summary>
    public IReadOnlyList<string> LastWritten() =>
        ReadList(last) is { } names ? [.. names.Where(name => !SaveStore.IsPrevious(name))] : [];

    /// <summary>Finishes or undoes what a killed process left half done.</summary>
    public void Recover()
    {
        if (ReadList(list) is { } names)
        {
            Log.Info($"Finishing the last save of {names.Length} files.");
            foreach (var name in names)
                Rename(Path.Combine(folder, name));
            Finish();
        }
        else if (File.Exists(list))
            File.Delete(list);
        DeleteDrafts();
    }

    static string DraftOf(string path) => path + Draft;

    static bool IsFirst((string Path, byte[] Content) file) =>
        !SaveStore.IsPrevious(file.Path) && !File.Exists(file.Path) && !File.Exists(SaveStore.PreviousOf(file.Path));

    // A kill between the two moves leaves the old file as the previous generation and no current one, which a
    // start reads as the commit not made.
    static void Rename(string path)
    {
        var draft = DraftOf(path);
        if (!File.Exists(draft))
            return;
        if (!SaveStore.IsPrevious(path) && File.Exists(path))
        {
            BeforeFileStep?.Invoke();
            File.Move(path, SaveStore.PreviousOf(path), overwrite: true);
        }
        BeforeFileStep?.Invoke();
        File.Move(draft, path, overwrite: true);
    }

    // The list is kept as the last commit's, for a record put back later to know what was saved with it.
    void Finish()
    {
        FolderSync.Flush(folder);
        if (!File.Exists(list))
            return;
        BeforeFileStep?.Invoke();
        File.Move(list, last, overwrite: true);
        FolderSync.Flush(folder);
    }

    static void Stage(string path, byte[] content)
    {
        BeforeFileStep?.Invoke();
        using var stream = new FileStream(path, FileMode.Create, FileAccess.Write);
        stream.Write(content);
        stream.Flush(flushToDisk: true);
    }

    static byte[] ListOf(List<(string Path, byte[] Content)> files) =>
        System.Text.Encoding.UTF8.GetBytes(
            string.Join('\n', [.. files.Select(file => Path.GetFileName(file.Path)), EndMark]) + "\n"
        );

    // Only a list that reached its end mark names a whole commit.
    static string[]? ReadList(string list)
    {
        if (!File.Exists(list))
            return null;
        var lines = File.ReadAllText(list).Split('\n');
        return lines is [.. var names, EndMark, ""] && names.All(IsPlainName) ? names : null;
    }

    static bool IsPlainName(string name) => name.Length > 0 && Path.GetFileName(name) == name;

    void DeleteDrafts()
    {
        foreach (var draft in Directory.EnumerateFiles(folder, "*" + SaveStore.Extension + Draft))
            File.Delete(draft);
    }
}
