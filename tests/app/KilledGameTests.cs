namespace Halvorine.Tests;

/// <summary>Kept apart from the click test, so that the two slow window tests run in different processes.</summary>
public sealed class KilledGameTests : IDisposable
{
    const string NoTimeServer = "127.0.0.1:9";

    readonly string folder = Directory.CreateTempSubdirectory("halvorine-").FullName;

    public KilledGameTests() => Assert.SkipUnless(OperatingSystem.IsLinux(), "It needs an X server of its own.");

    public void Dispose() => Directory.Delete(folder, recursive: true);

    [Fact]
    public void A_killed_game_leaves_its_folder_free_and_its_saves_whole()
    {
        using var screen = new VirtualScreen();
        StartFirstLevel(screen).Kill();

        using var game = StartFirstLevel(screen);
        var (code, errors) = game.Quit();

        Assert.True(code == 0 && !errors.Contains("Error"), errors);
        var saves = Directory.GetFiles(folder, "*.sav");
        Assert.Equal(StoredRecords.Kinds.Length, saves.Count(path => !SaveStore.IsPrevious(path)));
        Assert.Equal(StoredRecords.Kinds.Length, saves.Count(SaveStore.IsPrevious));
        Assert.Empty(Directory.GetFiles(folder, "*.corrupt*"));
    }

    // The first report comes in the frame that starts the run and saves every record.
    Executable StartFirstLevel(VirtualScreen screen)
    {
        var analytics = Path.Combine(folder, "analytics.jsonl");
        File.Delete(analytics);
        var game = new Executable(screen.Name, folder, NoTimeServer, "--size", "240x426");
        if (SpinWait.SpinUntil(() => File.Exists(analytics), TimeSpan.FromSeconds(90)))
            return game;
        game.Dispose();
        throw new TimeoutException("The game did not get past its loading screen.");
    }
}
