namespace Halvorine.Workbench;

/// <summary>How a <see cref="GameDriver"/> starts its game.</summary>
public sealed record DriverOptions
{
    public int Seed { get; init; } = 1;

    /// <summary>Without one, a temporary folder that is removed afterwards.</summary>
    public string? DataFolder { get; init; }

    /// <summary>The remote configuration, as JSON text.</summary>
    public string? Config { get; init; }

    /// <summary>The network time of the first start: a Wednesday morning.</summary>
    public DateTime StartTime { get; init; } = new(2027, 3, 10, 9, 0, 0, DateTimeKind.Utc);

    public TimeZoneInfo TimeZone { get; init; } = TimeZoneInfo.Utc;

    /// <summary>How far the time server's clock is ahead of the true time; behind where negative.</summary>
    public TimeSpan ServerAhead { get; init; }

    /// <summary>Whether the time server answers from the first start.</summary>
    public bool Online { get; init; } = true;

    /// <summary>Changes the save records before the game first starts; see <see cref="Saves"/>.</summary>
    public Action? Save { get; init; }

    /// <summary>Runs after every frame, from the loading screen's first.</summary>
    public Action<GameDriver>? EachFrame { get; init; }

    public Vector2 DisplaySize { get; init; } = new(720, 1280);

    /// <summary>Starts the engine with the game's assets but no scene, for a fixture of one's own.</summary>
    public bool EmptyScene { get; init; }

    /// <summary>The language that the player chose on an earlier launch.</summary>
    public string? Language { get; init; }
}
