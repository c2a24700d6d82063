namespace Halvorine.Workbench;

/// <summary>Where a sheet starts its game and takes its pictures.</summary>
sealed partial class Studio(DriverOptions options, string folder) : IDisposable
{
    GameDriver? game;

    public int Pictures { get; private set; }

    /// <summary>Starts at the home screen, from <see cref="Saves.Settled"/> unless a save is given.</summary>
    public GameDriver StartAtHome(Action? save = null, string? config = null) =>
        Start(() => GameDriver.AtHome(options with { Save = save, Config = config ?? options.Config }));

    public GameDriver StartLevel(int stage, int level, Action? save = null) =>
        Start(() => GameDriver.InLevel(stage, level, options with { Save = save }));

    /// <summary>Starts as a new player does, who goes straight into the first level.</summary>
    public GameDriver StartNew() => Start(() => new GameDriver(options));

    /// <summary>Starts the engine with no scene, for pictures of a fixture.</summary>
    public GameDriver StartEmpty(Vector2? size = null) =>
        Start(() => new GameDriver(options with { EmptyScene = true, DisplaySize = size ?? options.DisplaySize }));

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

    GameDriver Start(Func<GameDriver> start)
    {
        Dispose();
        return game = start();
    }
}
