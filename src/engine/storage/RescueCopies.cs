namespace Halvorine.Engine.Storage;

/// <summary>
/// Dated copies of damaged files beside them: the oldest of each, which may be the only one that still held what the
/// player had, and the latest few.
/// </summary>
static class RescueCopies
{
    const int Kept = 5;
    const string Mark = ".corrupt-";

    // Sortable, and without the colons that some file systems refuse.
    const string Stamp = "yyyy-MM-dd'T'HH-mm-ss.fff'Z'";

    /// <summary>Moves the file aside, which takes no room on a full disk.</summary>
    public static void Move(string path) => Keep(path, File.Move);

    static void Keep(string path, Action<string, string> place)
    {
        if (!File.Exists(path))
            return;
        var copy = FreeName(path);
        try
        {
            place(path, copy);
            Prune(path);
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            Log.Warning($"Cannot keep {copy}: {error.Message}");
        }
    }

    static string FreeName(string path)
    {
        var name = path + Mark + DateTime.UtcNow.ToString(Stamp, System.Globalization.CultureInfo.InvariantCulture);
        var free = name;
        for (var n = 2; Path.Exists(free); n++)
            free = $"{name}-{n}";
        return free;
    }

    static void Prune(string path)
    {
        var copies = Directory.GetFiles(Path.GetDirectoryName(path)!, Path.GetFileName(path) + Mark + "*");
        foreach (var old in copies.Order(StringComparer.Ordinal).Skip(1).SkipLast(Kept - 1))
            File.Delete(old);
    }
}
