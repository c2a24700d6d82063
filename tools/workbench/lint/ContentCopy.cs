namespace Halvorine.Workbench;

/// <summary>The content that the lint reads: the files that the game ships, or a folder laid out as they are.</summary>
public sealed class ContentCopy
{
    static readonly string[] Folders = ["data", "icons"];

    readonly Func<string, Stream> open;
    readonly HashSet<string> paths;

    ContentCopy(IEnumerable<string> paths, Func<string, Stream> open)
    {
        this.paths = [.. paths];
        this.open = open;
        Paths = [.. this.paths.Order(StringComparer.Ordinal)];
    }

    public IReadOnlyList<string> Paths { get; }

    public static ContentCopy Shipped() => new(Folders.SelectMany(ContentFiles.In), ContentFiles.Open);

    /// <summary>A folder that holds <c>data</c> and <c>icons</c>, such as a copy of the content's sources.</summary>
    public static ContentCopy Folder(string root) =>
        new(
            Folders
                .Where(folder => Directory.Exists(Path.Combine(root, folder)))
                .SelectMany(folder =>
                    Directory.EnumerateFiles(Path.Combine(root, folder), "*", SearchOption.AllDirectories)
                )
                .Where(file => Path.GetExtension(file) is ".json" or ".svg")
                .Select(file => Path.GetRelativePath(root, file).Replace('\\', '/')),
            path => File.OpenRead(Path.Combine(root, path))
        );

    public bool Has(string path) => paths.Contains(path);

    public IEnumerable<string> In(string folder) =>
        Paths.Where(path => path.StartsWith(folder + "/", StringComparison.Ordinal));

    public Stream Open(string path) => open(path);

    /// <summary>Reads a file as the game does, or answers null where the table rules already object to it.</summary>
    public T? TryRead<T>(string path)
        where T : class
    {
        if (!Has(path))
            return null;
        try
        {
            using var stream = Open(path);
            return ContentFiles.Read<T>(path, stream);
        }
        catch (InvalidDataException)
        {
            return null;
        }
    }
}
