/*
 * Runs the real game as a separate process and judges it from outside: by its exit code, its
 * terminal output, the files in its data folder and the picture of its window. xUnit makes a new
 * instance for each case, so each has its own temporary folder, deleted once the test's using
 * locals have ended the game. Tests with a window declare the VirtualScreen before the game, so
 * the game is gone before its X server stops. The click test also plays the same save in a
 * GameDriver, which supplies the button positions and the expected pictures.
 */
using System.Diagnostics;
using SkiaSharp;

namespace Halvorine.Tests;

public sealed class ExecutableTests : IDisposable
{
    const string NoTimeServer = "127.0.0.1:9";
    const string NoSound = "No sound device";

    readonly string folder = Directory.CreateTempSubdirectory("halvorine-").FullName;

    public ExecutableTests() => Assert.SkipUnless(OperatingSystem.IsLinux(), "It needs an X server of its own.");

    public void Dispose() => Directory.Delete(folder, recursive: true);

    /// <summary>
    /// Each row holds a piece of the expected sentence, a subfolder for the data and extra options.
    /// No row has a display, so a bad option must be reported ahead of that.
    /// </summary>
    [Theory]
    [InlineData("no display", "")]
    [InlineData("--fullscreen", "", "--fullscreen")]
    [InlineData("--size", "", "--size", "540x")]
    [InlineData("--size has no value", "", "--size", "--data-dir", "elsewhere")]
    [InlineData("missing.json", "", "--config", "missing.json")]
    [InlineData("--time-server takes", "", "--time-server", "127.0.0.1:99999")]
    [InlineData("--time-server takes", "", "--time-server", "")]
    [InlineData("--time-server takes", "", "--time-server", "127.0.0.1:0")]
    [InlineData("cannot write", "a-file/saves")]
    public void Bad_input_ends_in_one_plain_sentence(string expected, string subfolder, params string[] options)
    {
        // A plain file where the last row wants a folder, so a-file/saves cannot be created.
        File.WriteAllText(Path.Combine(folder, "a-file"), "");
        using var game = new Executable(display: null, Path.Combine(folder, subfolder), NoTimeServer, options);

        var (code, errors) = game.WaitForExit();

        Assert.NotEqual(0, code);
        // Single fails on a second line, such as a stack trace would add.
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
            // Picture reads from the screen's top-left corner and the pointer moves in screen
            // positions, so the window must sit at 0, 0. Display.Size then gives the twin the same
            // size, or the pictures and button positions would not match.
            screen.Command($"windowsize {width} {height} windowmove 0 0");
            Display.Size = new(width, height);
            // Closing the settings again brings both games back to where the next size starts.
            foreach (var button in new[] { "settings", "close" })
                ClickAndCompare(screen, twin, button);
        }

        // Nothing that a player can delete in the folder lets a second copy in, nor lets it start the log anew.
        File.Delete(Path.Combine(folder, "halvorine.lock"));
        using var second = new Executable(screen.Name, folder, NoTimeServer);
        Assert.Contains("already running", second.WaitForExit().Errors);
        Assert.False(File.Exists(Path.Combine(folder, "halvorine.previous.log")));

        // A folder put in place of this one is where its saves now go, so it is held as well.
        Directory.Move(folder, folder + ".replaced");
        Directory.CreateDirectory(folder);
        // Gives the running game time to notice the new folder and hold it before the third copy
        // tries.
        Thread.Sleep(TimeSpan.FromSeconds(2));
        using var third = new Executable(screen.Name, folder, NoTimeServer);
        Assert.Contains("already running", third.WaitForExit().Errors);
        // Dispose deletes only the folder at the first path, so the moved one is removed here.
        Directory.Delete(folder + ".replaced", recursive: true);
        var (code, errors) = game.Quit();
        Assert.True(code == 0 && !errors.Contains("Error"), errors);
    }

    [Fact]
    public void Without_a_sound_card_the_terminal_says_so_once_and_the_log_says_what_ended_the_game()
    {
        using var screen = new VirtualScreen();
        using var game = Executable.WithoutSoundCard(screen.Name, folder, NoTimeServer);
        var log = Path.Combine(folder, "halvorine.log");
        // Ending the game before this line is logged could cut off the very message that the test
        // counts.
        Assert.True(
            SpinWait.SpinUntil(
                () => File.Exists(log) && File.ReadAllText(log).Contains(NoSound),
                TimeSpan.FromSeconds(60)
            )
        );

        var (_, errors) = game.Quit();
        Assert.Contains(NoSound, Assert.Single(errors.Split('\n')));
        Assert.Contains("asked to end (SIGTERM)", File.ReadAllText(log));
    }

    [Fact]
    public void A_game_asked_to_end_while_it_loads_ends_once_loaded_and_says_so()
    {
        using var screen = new VirtualScreen();
        using var game = new Executable(screen.Name, folder, NoTimeServer);
        // The lock is taken first thing, long before the window and the scene are ready.
        Assert.True(SpinWait.SpinUntil(() => game.HoldsFolder(folder), TimeSpan.FromSeconds(60)));

        var (code, _) = game.Quit();
        // A process that SIGTERM simply killed would not return 0, so this shows that the game
        // handled the signal itself.
        Assert.Equal(0, code);
        Assert.Contains("asked to end (SIGTERM)", File.ReadAllText(Path.Combine(folder, "halvorine.log")));
    }

    /// <summary>
    /// The twin taps first, which yields both pictures and the position. The real window must show
    /// the first picture before the click and the second after it.
    /// </summary>
    static void ClickAndCompare(VirtualScreen screen, GameDriver twin, string button)
    {
        twin.Wait(1);
        using var before = twin.Capture();
        twin.Tap(button);
        var point = twin.Runtime.Finger.Position;
        twin.Wait(1);
        using var after = twin.Capture();

        WaitToShow(screen, before, unlike: after);
        // The finger's Y counts up from the bottom and the pointer's down from the top: at height
        // 960, 100 becomes 860.
        screen.Command($"mousemove {(int)point.X} {after.Height - (int)point.Y} click --delay 0 1");
        WaitToShow(screen, after, unlike: before);
    }

    /// <summary>Waits until the window has been far nearer to one picture than to the other for a while.</summary>
    static void WaitToShow(VirtualScreen screen, SKBitmap wanted, SKBitmap unlike)
    {
        const int SteadyLooks = 8;
        // If the two pictures differ by 1000, the window must come within 400 of the wanted one.
        // Two equal pictures would give a tolerance of 0, which nothing is below, and the wait
        // would run into its time limit.
        var (watch, tolerance) = (Stopwatch.StartNew(), Difference(wanted, unlike) * 0.4);
        for (var steady = 0; steady < SteadyLooks; Thread.Sleep(150))
        {
            Assert.True(watch.Elapsed.TotalSeconds < 90, $"The window did not answer at {Display.Size}.");
            using var shown = screen.Picture(wanted.Width, wanted.Height);
            // One look that is too far off starts the count again, so a passing frame of an
            // animation does not count as the answer.
            steady = Difference(shown, wanted) < tolerance ? steady + 1 : 0;
        }
    }

    /// <summary>
    /// Sums squared colour differences at every 12th pixel both ways, 45 by 80 points at 540x960.
    /// The sum grows with the size, so only values from equally large pictures compare.
    /// </summary>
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
