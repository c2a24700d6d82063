namespace Halvorine.Workbench;

/// <summary>Where a sheet starts its game and takes its pictures.</summary>
sealed partial class Studio(DriverOptions options, string folder) : IDisposable
{
    GameDriver? game;
    int starts;

    public int Pictures { get; private set; }

    /// <summary>Starts at the home screen, from <see cref="Saves.Settled"/> unless a save is given.</summary>
    public GameDriver StartAtHome(Action? save = null, string? config = null) =>
        Start(own => GameDriver.AtHome(own with { Save = save, Config = config ?? options.Config }));

    public GameDriver StartLevel(int stage, int level, Action? save = null) =>
        Start(own => GameDriver.InLevel(stage, level, own with { Save = save }));

    /// <summary>Starts as a new player does, who goes straight into the first level.</summary>
    public GameDriver StartNew() => Start(own => new GameDriver(own));

    /// <summary>Starts the engine with no scene, for pictures of a fixture.</summary>
    public GameDriver StartEmpty(Vector2? size = null) =>
        Start(own => new GameDriver(own with { EmptyScene = true, DisplaySize = size ?? options.DisplaySize }));

    /// <summary>Saves the current frame as NAME.png, after letting some seconds pass.</summary>
    public void Snap(string name, float after = 0)
    {
        game!.Wait(after);
        using var picture = game.Capture();
        GameDriver.Save(picture, Path.Combine(folder, name + ".png"));
        ProofRead(name);
        CheckLegibility(name, picture);
        CheckCrowding(name);
        Pictures++;
    }

    public void Dispose()
    {
        game?.Dispose();
        game = null;
    }

    GameDriver Start(Func<DriverOptions, GameDriver> start)
    {
        Dispose();
        return game = start(OwnFolder());
    }

    // Each start keeps its saves apart: on a shared folder a sheet would inherit the last one's spent energy and
    // progress, and the gallery would stall once the energy ran out.
    DriverOptions OwnFolder() =>
        options.DataFolder is { } kept ? options with { DataFolder = Path.Combine(kept, $"{++starts:D3}") } : options;
}
