using Halvorine.Desktop;
using SkiaSharp;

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

    /// <summary>Moments of the fight whose pictures are compared, a second apart; the least alike counts.</summary>
    const int Moments = 3;
    const int FramesBetweenMoments = 60;
    const double LeastLikeness = 0.95;

    /// <summary>How high the resting stick's ring reaches, in lengths of its full tilt.</summary>
    const float StickReach = 3.6f;

    /// <summary>Opens a window, so it cannot share its process with the offscreen parts.</summary>
    public static void Run(
        Budgets budgets,
        DriverOptions options,
        Quality quality,
        (int Width, int Height) size,
        string? shots,
        bool fullSize = false
    )
    {
        using var window = new GameWindow(size);
        window.Renderer.KeepsFullSize = fullSize;
        var drawn = window.PixelSize;
        using var fight = new Melee(options with { DisplaySize = drawn }, enemies: 8, draw: window.Present);
        fight.SetQuality(quality);
        var triangles = new List<double>();
        double Frame(int _)
        {
            var time = Budgets.Milliseconds(() =>
            {
                fight.Step();
                window.Present();
            });
            Budgets.FillFrame(time);
            triangles.Add(window.Renderer.Triangles);
            return time;
        }

        _ = Enumerable.Range(0, WarmUpFrames).Select(Frame).ToList();
        triangles.Clear();
        var busy = Environment.CpuUsage.TotalTime;
        var threadsBusy = ThreadTimes.Now();
        var times = Enumerable.Range(0, MeasuredFrames).Select(Frame).ToList();
        var processorTime = (Environment.CpuUsage.TotalTime - busy).TotalMilliseconds / MeasuredFrames;
        var (game, renderer) = (ThreadTimes.Now() - threadsBusy).PerFrame(MeasuredFrames);
        var name = $"{quality}".ToLowerInvariant();
        var share = window.Renderer.WorldShare;
        var remark =
            $"at {drawn.X} x {drawn.Y}, world at {share:0.##}, {Budgets.Percentile(triangles, 50):0} triangles; "
            + $"{processorTime:F1} ms on all processors, {game:F1} of them on the game's thread and {renderer:F1} "
            + "in the software renderer's own";
        budgets.AddTime($"window_ms_{name}", Budgets.Percentile(times, 50), MedianShare, remark: remark);
        if (quality != Quality.High)
            return;
        budgets.AddTime($"window_p99_{name}", Budgets.Percentile(times, 99), WorstShare, remark: remark);

        var likeness = new List<double>();
        for (var moment = 0; moment < Moments; moment++)
        {
            for (var i = 0; i < FramesBetweenMoments; i++)
                Frame(i);
            likeness.Add(Likeness(window, moment == 0 ? shots : null));
        }
        budgets.AddAtLeast(
            "window_ssim",
            likeness.Min(),
            LeastLikeness,
            $"the least alike of {Moments} moments ({string.Join(", ", likeness.Select(l => $"{l:F3}"))}), "
                + $"world at {share:0.##}"
        );
    }

    /// <summary>
    /// How like the window's picture is to the same moment drawn smoothed at full size, over the band between the
    /// level's display at the top and the stick at the bottom, where the world is seen.
    /// </summary>
    static double Likeness(GameWindow window, string? shots)
    {
        // The step drawn last is the one on show, so drawing it again freezes the moment.
        using var shown = window.Capture();
        using var smooth = window.Capture(smooth: true);
        if (shots is not null)
        {
            GameDriver.Save(shown, Path.Combine(shots, "window.png"));
            GameDriver.Save(smooth, Path.Combine(shots, "window-smooth.png"));
        }
        var top = (int)MathF.Ceiling(HudBand.Depth);
        var bottom = shown.Height - (int)MathF.Ceiling(MenuControl.Instance.JoystickSize * StickReach);
        return Similarity.Of(shown, smooth, top, bottom);
    }
}
