/*
 * Opens what a run needs in the order of dependence, hands it to the game loop and returns the
 * exit code: 0 for a normal end, 1 if the data folder was lost or a storage or display error
 * stopped the run. The using declarations release things in reverse, so the sound device goes
 * before the runtime whose mixer it was given, and the folder's lock is let go after both.
 */
using Halvorine.Desktop;

namespace Halvorine.App;

/// <summary>Joins the game to its data folder, window and sound device, and runs it.</summary>
static class GameLauncher
{
    public static int Run(LaunchOptions options)
    {
        // Comes before the slow steps: a signal during loading only sets a flag, which the loop
        // reads before its first frame.
        using var end = new EndRequest();
        try
        {
            using var folder = new DataFolder(options.DataFolder);
            using var window = new GameWindow(options.Size);
            using var runtime = GameBoot.Start(
                new RuntimeOptions
                {
                    DataFolder = folder.Location,
                    Logger = new FileLog(folder.Location),
                    ConfigFile = options.ConfigFile,
                    TimeServers = options.TimeServers,
                    DisplaySize = window.PixelSize,
                }
            );
            window.SetIcon(new Sprite("battle"));
            using var sound = new SoundDevice(runtime.Mixer);
            Log.Info($"Halvorine {typeof(GameLauncher).Assembly.GetName().Version?.ToString(3)} started.");
            // False means that the loop returned without calling runtime.Quit, as the folder now
            // belongs to another copy.
            if (new GameLoop(runtime, window, sound, folder, end).Run())
                return 0;
            Log.Error(
                $"Another copy of Halvorine took over the data folder \"{folder.Location}\" when it was replaced."
            );
            Console.Error.WriteLine(
                $"Halvorine stopped: another copy now runs with the data folder \"{folder.Location}\"."
            );
            return 1;
        }
        catch (Exception error) when (error is StorageException or DisplayException)
        {
            Console.Error.WriteLine(error.Message);
            return 1;
        }
    }
}
