using System.Globalization;

namespace Halvorine.Workbench;

/// <summary>
/// The processor time of this process's threads, as the system counts it: the game's own thread, which steps the game
/// and sends the triangles, against the software renderer's, which fill them. Empty where the system does not list
/// threads.
/// </summary>
readonly record struct ThreadTimes(double Game, double Renderer, double Showing)
{
    const string Threads = "/proc/self/task";

    /// <summary>The software renderer names its threads so.</summary>
    const string RendererThread = "llvmpipe";

    /// <summary>The window's own thread, which waits for the pixels, enlarges the world and draws the interface.</summary>
    const string ShowingThread = "Frames shown";

    /// <summary>The system counts in hundredths of a second.</summary>
    const double MillisecondsPerTick = 10;

    public static ThreadTimes Now()
    {
        if (!Directory.Exists(Threads))
            return default;
        var (game, renderer, showing) = (0.0, 0.0, 0.0);
        foreach (var thread in Directory.EnumerateDirectories(Threads))
        {
            try
            {
                var time = Milliseconds(File.ReadAllText(Path.Combine(thread, "stat")));
                var comm = File.ReadAllText(Path.Combine(thread, "comm")).TrimEnd();
                if (Path.GetFileName(thread) == $"{Environment.ProcessId}")
                    game += time;
                else if (comm.StartsWith(RendererThread, StringComparison.Ordinal))
                    renderer += time;
                else if (comm == ShowingThread)
                    showing += time;
            }
            catch (IOException)
            {
                // It ended while it was read.
            }
        }
        return new(game, renderer, showing);
    }

    public static ThreadTimes operator -(ThreadTimes later, ThreadTimes earlier) =>
        new(later.Game - earlier.Game, later.Renderer - earlier.Renderer, later.Showing - earlier.Showing);

    public ThreadTimes PerFrame(int frames) => new(Game / frames, Renderer / frames, Showing / frames);

    // User and system time are the twelfth and thirteenth fields after the name in brackets, which may hold spaces.
    static double Milliseconds(string status)
    {
        var fields = status[(status.LastIndexOf(')') + 2)..].Split(' ');
        return (
                long.Parse(fields[11], CultureInfo.InvariantCulture)
                + long.Parse(fields[12], CultureInfo.InvariantCulture)
            ) * MillisecondsPerTick;
    }
}
