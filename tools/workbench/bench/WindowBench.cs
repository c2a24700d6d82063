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
        float[] shares
    )
    {
        using var window = new GameWindow(size);
        var drawn = window.PixelSize;
        using var fight = new Melee(options with { DisplaySize = drawn }, enemies: 8, draw: window.Present);
        fight.SetQuality(quality);
        var triangles = new List<double>();
        var parts = new FrameTally();
        double Frame(int _)
        {
            var stepped = 0.0;
            var time = Budgets.Milliseconds(() =>
            {
                stepped = Budgets.Milliseconds(fight.Step);
                window.Present();
            });
            Budgets.FillFrame(time);
            triangles.Add(window.Renderer.Triangles);
            parts.Add(stepped, window.Renderer.LastParts);
            return time;
        }

        _ = Enumerable.Range(0, WarmUpFrames).Select(Frame).ToList();
        triangles.Clear();
        parts.Clear();
        var busy = Environment.CpuUsage.TotalTime;
        var threadsBusy = ThreadTimes.Now();
        var times = Enumerable.Range(0, MeasuredFrames).Select(Frame).ToList();
        var processorTime = (Environment.CpuUsage.TotalTime - busy).TotalMilliseconds / MeasuredFrames;
        var (game, renderer, showing) = (ThreadTimes.Now() - threadsBusy).PerFrame(MeasuredFrames);
        var name = $"{quality}".ToLowerInvariant();
        var share = window.Renderer.WorldShare;
        var remark =
            $"at {drawn.X} x {drawn.Y}, world at {share:0.##}, {Budgets.Percentile(triangles, 50):0} triangles; "
            + $"{processorTime:F1} ms on all processors, {game:F1} of them on the game's thread, {renderer:F1} "
            + $"in the software renderer's own and {showing:F1} on the showing thread";
        budgets.AddTime($"window_ms_{name}", Budgets.Percentile(times, 50), MedianShare, remark: remark);
        parts.Report(budgets, name);
        if (quality != Quality.High)
        {
            TimeHeld(budgets, shares, window, Frame, parts, name);
            return;
        }
        budgets.AddTime($"window_p99_{name}", Budgets.Percentile(times, 99), WorstShare, remark: remark);

        var likeness = new List<double>();
        var settled = new List<float>();
        var atShares = shares.ToDictionary(held => held, _ => new List<double>());
        for (var moment = 0; moment < Moments; moment++)
        {
            for (var i = 0; i < FramesBetweenMoments; i++)
                Frame(i);
            // The step drawn last is the one on show, so drawing it again freezes the moment.
            settled.Add(window.Renderer.WorldShare);
            using var shown = window.Capture();
            using var smooth = window.Capture(smooth: true);
            var first = moment == 0 ? shots : null;
            if (first is not null)
                GameDriver.Save(smooth, Path.Combine(first, "window-smooth.png"));
            likeness.Add(Likeness(shown, smooth, first, "window.png"));
            foreach (var (held, figures) in atShares)
            {
                window.Renderer.FixedWorldShare = held;
                using var heldShown = window.Capture();
                figures.Add(Likeness(heldShown, smooth, first, $"window-{held:0.00}.png"));
            }
            window.Renderer.FixedWorldShare = null;
        }
        foreach (var (held, figures) in atShares)
        {
            budgets.Add(
                $"window_ssim_at_{held:0.00}",
                figures.Min(),
                null,
                $"the world held at {held:0.00}: {string.Join(", ", figures.Select(l => $"{l:F3}"))}"
            );
        }
        budgets.AddAtLeast(
            "window_ssim",
            likeness.Min(),
            LeastLikeness,
            $"the least alike of {Moments} moments ({string.Join(", ", likeness.Select(l => $"{l:F3}"))}), "
                + $"world at {string.Join(", ", settled.Select(s => $"{s:0.##}"))}"
        );
        TimeHeld(budgets, shares, window, Frame, parts, name);
    }

    /// <summary>Frames with the world held at each share in turn, a few rounds of each, so that all meet the same load.</summary>
    static void TimeHeld(
        Budgets budgets,
        float[] shares,
        GameWindow window,
        Func<int, double> frame,
        FrameTally tally,
        string name
    )
    {
        const int Rounds = 4;
        const int FramesEach = 40;
        const int Settling = 5;
        var times = shares.ToDictionary(held => held, _ => new List<double>());
        var filling = shares.ToDictionary(held => held, _ => 0.0);
        var parts = shares.ToDictionary(held => held, _ => new FrameTally());
        for (var round = 0; round < Rounds; round++)
        {
            foreach (var (held, list) in times)
            {
                window.Renderer.FixedWorldShare = held;
                var before = ThreadTimes.Now();
                for (var i = 0; i < FramesEach; i++)
                {
                    var time = frame(i);
                    if (i < Settling)
                        continue;
                    list.Add(time);
                    parts[held].Add(tally.LastStep, window.Renderer.LastParts);
                }
                filling[held] += (ThreadTimes.Now() - before).Renderer;
            }
        }
        window.Renderer.FixedWorldShare = null;
        foreach (var (held, list) in times)
        {
            var renderer = filling[held] / (Rounds * FramesEach);
            budgets.Add(
                $"window_ms_{name}_at_{held:0.00}",
                Budgets.Percentile(list, 50),
                null,
                $"the world held there; {renderer:F1} ms in the software renderer's own threads; sending the draws "
                    + $"{parts[held].Sent:F1}, {parts[held].Remark}"
            );
        }
    }

    /// <summary>
    /// How like the window's picture is to the same moment drawn smoothed at full size, over the band between the
    /// level's display at the top and the stick at the bottom, where the world is seen.
    /// </summary>
    static double Likeness(SKBitmap shown, SKBitmap smooth, string? shots, string name)
    {
        if (shots is not null)
            GameDriver.Save(shown, Path.Combine(shots, name));
        var top = (int)MathF.Ceiling(HudBand.Depth);
        var bottom = shown.Height - (int)MathF.Ceiling(MenuControl.Instance.JoystickSize * StickReach);
        return Similarity.Of(shown, smooth, top, bottom);
    }

    /// <summary>Where the wall time of the measured frames went, by their medians.</summary>
    sealed class FrameTally
    {
        readonly List<double> stepped = [];
        readonly List<double> waited = [];
        readonly List<double> sent = [];
        readonly List<double> filled = [];
        readonly List<double> finished = [];
        readonly List<double> swapped = [];

        public double LastStep => stepped[^1];

        public void Add(double step, FrameParts frame)
        {
            stepped.Add(step);
            waited.Add(frame.Waited);
            sent.Add(frame.Sent);
            filled.Add(frame.Filled);
            finished.Add(frame.Finished);
            swapped.Add(frame.Swapped);
        }

        public void Clear()
        {
            foreach (var list in (List<double>[])[stepped, waited, sent, filled, finished, swapped])
                list.Clear();
        }

        public double Sent => Budgets.Percentile(sent, 50);

        /// <summary>The medians but the sending's, in words.</summary>
        public string Remark =>
            $"the game's step {Budgets.Percentile(stepped, 50):F1}, waiting for the showing thread "
            + $"{Budgets.Percentile(waited, 50):F1}; there, waiting for the world's pixels "
            + $"{Budgets.Percentile(filled, 50):F1}, for those of the interface over it "
            + $"{Budgets.Percentile(finished, 50):F1}, and for the driver and the screen {Budgets.Percentile(swapped, 50):F1}";

        public void Report(Budgets budgets, string name) =>
            budgets.Add($"window_parts_{name}", Sent, null, $"ms sending the draws; {Remark}");
    }
}
