using System.Diagnostics;
using SkiaSharp;

namespace Halvorine.Tests;

public sealed class ExecutableTests : IDisposable
{
    const string NoTimeServer = "127.0.0.1:9";

    readonly string folder = Directory.CreateTempSubdirectory("halvorine-").FullName;

    public ExecutableTests() => Assert.SkipUnless(OperatingSystem.IsLinux(), "It needs an X server of its own.");

    public void Dispose() => Directory.Delete(folder, recursive: true);

    [Theory]
    [InlineData("no display", "")]
    [InlineData("--fullscreen", "", "--fullscreen")]
    [InlineData("--size", "", "--size", "540x")]
    [InlineData("missing.json", "", "--config", "missing.json")]
    [InlineData("cannot write", "a-file/saves")]
    public void Bad_input_ends_in_one_plain_sentence(string expected, string subfolder, params string[] options)
    {
        File.WriteAllText(Path.Combine(folder, "a-file"), "");
        using var game = new Executable(display: null, Path.Combine(folder, subfolder), NoTimeServer, options);

        var (code, errors) = game.WaitForExit();

        Assert.NotEqual(0, code);
        Assert.Contains(expected, Assert.Single(errors.Split('\n')));
    }

    [Fact]
    public void An_instant_click_presses_a_button_at_every_size_and_a_second_copy_is_refused()
    {
        // A copy of the same save, played without a window, says where the buttons are and what they should show.
        using var twin = GameDriver.AtHome();
        foreach (var file in Directory.GetFiles(twin.DataFolder))
            File.Copy(file, Path.Combine(folder, Path.GetFileName(file)));
        using var screen = new VirtualScreen();
        using var game = new Executable(screen.Name, folder, twin.TimeServer.Address, "--size", "540x960");

        foreach (var (width, height) in new[] { (540, 960), (768, 1024), (1280, 720) })
        {
            screen.Command($"windowsize {width} {height} windowmove 0 0");
            Display.Size = new(width, height);
            foreach (var button in new[] { "settings", "close" })
                ClickAndCompare(screen, twin, button);
        }

        using var second = new Executable(screen.Name, folder, NoTimeServer);
        Assert.Contains("already running", second.WaitForExit().Errors);
        var (code, errors) = game.Quit();
        Assert.True(code == 0 && !errors.Contains("Error"), errors);
    }

    [Fact]
    public void A_killed_game_leaves_its_folder_free_and_its_saves_whole()
    {
        using var screen = new VirtualScreen();
        StartFirstLevel(screen).Kill();

        using var game = StartFirstLevel(screen);
        var (code, errors) = game.Quit();

        Assert.True(code == 0 && !errors.Contains("Error"), errors);
        Assert.Equal(StoredRecords.Kinds.Length, Directory.GetFiles(folder, "*.sav").Length);
        Assert.Empty(Directory.GetFiles(folder, "*.corrupt"));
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

    static void ClickAndCompare(VirtualScreen screen, GameDriver twin, string button)
    {
        twin.Wait(1);
        using var before = twin.Capture();
        twin.Tap(button);
        var point = twin.Runtime.Pointer.Position;
        twin.Wait(1);
        using var after = twin.Capture();

        WaitToShow(screen, before, unlike: after);
        screen.Command($"mousemove {(int)point.X} {after.Height - (int)point.Y} click --delay 0 1");
        WaitToShow(screen, after, unlike: before);
    }

    /// <summary>Waits until the window has been far nearer to one picture than to the other for a while.</summary>
    static void WaitToShow(VirtualScreen screen, SKBitmap wanted, SKBitmap unlike)
    {
        const int SteadyLooks = 8;
        var (watch, tolerance) = (Stopwatch.StartNew(), Difference(wanted, unlike) * 0.4);
        for (var steady = 0; steady < SteadyLooks; Thread.Sleep(150))
        {
            Assert.True(watch.Elapsed.TotalSeconds < 90, $"The window did not answer at {Display.Size}.");
            using var shown = screen.Picture(wanted.Width, wanted.Height);
            steady = Difference(shown, wanted) < tolerance ? steady + 1 : 0;
        }
    }

    static double Difference(SKBitmap first, SKBitmap second)
    {
        const int Stride = 12;
        double sum = 0;
        for (var y = 0; y < first.Height; y += Stride)
        for (var x = 0; x < first.Width; x += Stride)
        {
            var (a, b) = (first.GetPixel(x, y), second.GetPixel(x, y));
            sum += Math.Pow(a.Red - b.Red, 2) + Math.Pow(a.Green - b.Green, 2) + Math.Pow(a.Blue - b.Blue, 2);
        }
        return sum;
    }
}
