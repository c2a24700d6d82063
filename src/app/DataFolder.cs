namespace Halvorine.App;

/// <summary>The folder of the saves, held against a second copy of the game for as long as this one runs.</summary>
sealed class DataFolder : IDisposable
{
    IDisposable claim;

    public DataFolder(string path)
    {
        try
        {
            Location = Directory.CreateDirectory(path).FullName;
            File.Create(Path.Combine(Location, Path.GetRandomFileName()), 1, FileOptions.DeleteOnClose).Dispose();
            claim = Claim(Location);
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException or ArgumentException)
        {
            throw new StorageException($"Halvorine cannot write to its data folder \"{path}\".", error);
        }
    }

    public static string Default =>
        Path.Combine(
            Environment.GetFolderPath(
                Environment.SpecialFolder.LocalApplicationData,
                Environment.SpecialFolderOption.DoNotVerify
            ),
            OperatingSystem.IsLinux() ? "halvorine" : "Halvorine"
        );

    public string Location { get; }

    public void Dispose() => claim.Dispose();

    /// <summary>
    /// Moves the lock onto a folder that replaced this one at its path, which is where the saves now go, so that no
    /// second copy can start on it. False if one already holds it.
    /// </summary>
    public bool Follow()
    {
        if (FolderLock.StillHolds(claim, Location))
            return true;
        if (FolderLock.TryTake(Location) is not { } moved)
            return false;
        claim.Dispose();
        claim = moved;
        return true;
    }

    static IDisposable Claim(string folder) =>
        FolderLock.TryTake(folder)
        ?? throw new StorageException(
            $"Halvorine is already running with the data folder \"{folder}\".",
            new IOException("Another process holds the folder's lock.")
        );
}
