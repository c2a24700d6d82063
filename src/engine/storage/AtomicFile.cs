namespace Halvorine.Engine.Storage;

/// <summary>Replaces a file so that, wherever the process dies, either its old or its new content is there.</summary>
public static class AtomicFile
{
    /// <summary>Writes the file. A failure is logged and leaves the old content in place.</summary>
    public static bool TryWrite(string path, byte[] content) => Attempt(path, Steps(path, content));

    /// <summary>Renames the file, which takes no room on a full disk. A failure is logged.</summary>
    public static bool TryMove(string from, string to) => Attempt(to, [() => File.Move(from, to, overwrite: true)]);

    /// <summary>Reads the file; null when there is none.</summary>
    /// <exception cref="StorageException">The file exists but cannot be read.</exception>
    public static byte[]? Read(string path)
    {
        try
        {
            return Path.Exists(path) ? File.ReadAllBytes(path) : null;
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            throw new StorageException($"The file {path} cannot be read.", error);
        }
    }

    /// <summary>The steps of one write, each of which is safe to stop after.</summary>
    public static Action[] Steps(string path, byte[] content)
    {
        var draft = path + ".tmp";
        return [() => WriteThrough(draft, content), () => File.Move(draft, path, overwrite: true)];
    }

    static bool Attempt(string path, Action[] steps)
    {
        try
        {
            foreach (var step in steps)
                step();
            return true;
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            Log.Warning($"Cannot write {path}: {error.Message}");
            return false;
        }
    }

    static void WriteThrough(string path, byte[] content)
    {
        using var stream = new FileStream(path, FileMode.Create, FileAccess.Write);
        stream.Write(content);
        stream.Flush(flushToDisk: true);
    }
}
