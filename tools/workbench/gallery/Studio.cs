namespace Halvorine.Workbench;

/// <summary>Where a sheet starts its game and takes its pictures.</summary>
sealed partial class Studio(DriverOptions options, string folder) : IDisposable
{
    GameDriver? game;

    public int Pictures { get; private set; }

    /// <summary>Starts the whole game afresh, in place of any that runs.</summary>
    public GameDriver StartGame(string? config = null) => Start(options with { Config = config ?? options.Config });

    /// <summary>Starts the game at its home screen, with every feature open.</summary>
    public GameDriver StartAtHome()
    {
        var started = StartGame();
        started.SkipToHome();
        return started;
    }

    /// <summary>Starts at the home screen, from <see cref="Saves.Settled"/> unless a save is given.</summary>
    public GameDriver StartAtHome(Action? save = null, string? config = null) =>
        Start(() => GameDriver.AtHome(options with { Save = save, Config = config ?? options.Config }));

    public GameDriver StartLevel(int stage, int level, Action? save = null) =>
        Start(() => GameDriver.InLevel(stage, level, options with { Save = save }));

    /// <summary>Starts the engine with no scene, for pictures of a fixture.</summary>
    public GameDriver StartEmpty(Vector2? size = null) =>
        Start(options with { EmptyScene = true, DisplaySize = size ?? options.DisplaySize });

    /// <summary>Saves the current frame as NAME.png.</summary>
    public void Snap(string name)
    {
        game!.Screenshot(Path.Combine(folder, name + ".png"));
        ProofRead(name);
        Pictures++;
    }

    public void Dispose()
    {
        game?.Dispose();
        game = null;
    }

    GameDriver Start(DriverOptions chosen) => Start(() => new GameDriver(chosen));

    GameDriver Start(Func<GameDriver> start)
    {
        Dispose();
        return game = start();
    }
}
