namespace Halvorine.Content;

/// <summary>A JSON file, the type it reads as and the shape that the game's code relies on.</summary>
public sealed class Table<T>(string path, Func<T, bool>? fitsTheGame = null) : ITable
{
    public string Path => path;

    public T Load()
    {
        using var stream = ContentFiles.Open(path);
        return Read(stream);
    }

    public void Check(Stream copy) => Read(copy);

    T Read(Stream stream) =>
        ContentFiles.Read<T>(path, stream) is var table && (fitsTheGame?.Invoke(table) ?? true)
            ? table
            : throw new InvalidDataException($"{path} has missing or misplaced rows.");
}
