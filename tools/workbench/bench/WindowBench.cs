using Halvorine.Desktop;

namespace Halvorine.Workbench;

/// <summary>A fight in the game's own window, drawn and paced as the game does it.</summary>
static class WindowBench
{
    public static readonly (int Width, int Height) HighSize = (720, 1280);
    public static readonly (int Width, int Height) LowSize = (1080, 1920);

    /// <summary>Enough for the world's scale to settle.</summary>
    const int WarmUpFrames = 180;
    const int MeasuredFrames = 600;

    /// <summary>Shares of the study's frame: sixty frames a second, and the worst of them.</summary>
    const double MedianShare = 0.27;
    const double WorstShare = 0.4;

    /// <summary>Opens a window, so it cannot share its process with the offscreen parts.</summary>
    public static void Run(Budgets budgets, DriverOptions options, Quality quality, (int Width, int Height) size)
    {
        using var window = new GameWindow(size);
        var drawn = window.PixelSize;
        using var fight = new Melee(options with { DisplaySize = drawn }, enemies: 8, draw: window.Present);
        fight.SetQuality(quality);
        double Frame(int _)
        {
            var time = Budgets.Milliseconds(() =>
            {
                fight.Step();
                window.Present();
            });
            Budgets.FillFrame(time);
            return time;
        }

        _ = Enumerable.Range(0, WarmUpFrames).Select(Frame).ToList();
        var busy = Environment.CpuUsage.TotalTime;
        var times = Enumerable.Range(0, MeasuredFrames).Select(Frame).ToList();
        var processorTime = (Environment.CpuUsage.TotalTime - busy).TotalMilliseconds / MeasuredFrames;
        var name = $"{quality}".ToLowerInvariant();
        var remark =
            $"at {drawn.X} x {drawn.Y}, world at {window.Renderer.WorldShare:0.##}, {processorTime:F1} ms on all processors";
        budgets.AddTime($"window_ms_{name}", Budgets.Percentile(times, 50), MedianShare, remark: remark);
        if (quality == Quality.High)
            budgets.AddTime($"window_p99_{name}", Budgets.Percentile(times, 99), WorstShare, remark: remark);
    }
}
