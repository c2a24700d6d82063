namespace Halvorine.Content;

/// <summary>A shipped JSON file as the game reads it, so that a lint can read any copy of it the same way.</summary>
public interface ITable
{
    string Path { get; }

    /// <summary>Reads a copy, and fails as the game would, naming the file and the entry.</summary>
    void Check(Stream copy);
}
