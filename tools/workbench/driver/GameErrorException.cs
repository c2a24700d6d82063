namespace Halvorine.Workbench;

/// <summary>The game logged errors, so many of them.</summary>
public sealed class GameErrorException(string errors, int count) : Exception(errors)
{
    public int Count { get; } = count;
}
