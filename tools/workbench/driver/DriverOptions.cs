namespace Halvorine.Workbench;

/// <summary>How a <see cref="GameDriver"/> starts its game.</summary>
public sealed record DriverOptions
{
    public int Seed { get; init; } = 1;

    /// <summary>Without one, a temporary folder that is removed afterwards.</summary>
    public string? DataFolder { get; init; }

    /// <summary>The remote configuration, as JSON text.</summary>
    public string? Config { get; init; }

    public Vector2 DisplaySize { get; init; } = new(720, 1280);

    /// <summary>Starts the engine with the game's assets but no scene, for a fixture of one's own.</summary>
    public bool EmptyScene { get; init; }
}
