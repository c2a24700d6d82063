using Halvorine.Desktop;

namespace Halvorine.Workbench;

/// <summary>What fights cost to step and to draw.</summary>
static class FightBench
{
    const int WarmUpFrames = 900;

    /// <summary>
    /// Stepped without drawing, the warm-up's frames pass faster than the game's; the runtime only puts its faster
    /// code in place after some seconds, which the game has spent by the time a brawl begins.
    /// </summary>
    static readonly TimeSpan WarmUpTime = TimeSpan.FromSeconds(3);
    const int SteppedFrames = 3600;
    const int DrawnBrawlFrames = 600;
    const int DrawnFrames = 120;

    /// <summary>Shares of the study's frame.</summary>
    const double StepShare = 0.02;
    const double HighShare = 0.2;

    /// <summary>The low quality offscreen is judged against the study's own low frame.</summary>
    const double LowShareOfLowFrame = 0.6;

    /// <summary>Milliseconds, when the study has not been run.</summary>
    const double StepBudget = 2.5;

    const int DrawCallBudget = 150;

    /// <summary>What the brawl's frame may draw; more is time that the window cannot spare.</summary>
    const int TriangleBudget = 190_000;

    /// <summary>A ragdoll stays for two seconds, so a kill this often keeps ten about.</summary>
    const int FramesPerKill = 12;

    public static void Brawl(Budgets budgets, DriverOptions options, string? shots)
    {
        using var brawl = WarmedUp(options);
        var times = Enumerable.Range(0, SteppedFrames).Select(_ => Budgets.Milliseconds(brawl.Step)).ToList();
        var ragdolls = RagdollManager.Instance.Node.FindAll<Ragdoll>().Count;
        budgets.AddTime(
            "step_ms_p99",
            Budgets.Percentile(times, 99),
            StepShare,
            StepBudget,
            $"median {Budgets.Percentile(times, 50):F2}, {ragdolls} ragdolls"
        );
        Count(budgets, brawl);
        if (shots is not null)
            brawl.Game.Screenshot(Path.Combine(shots, "brawl.png"));
    }

    /// <summary>What the brawl costs that does not hang on the machine, for a check that any machine can run.</summary>
    public static void Counts(Budgets budgets, DriverOptions options)
    {
        using var brawl = WarmedUp(options, byTime: false);
        for (var i = 0; i < SteppedFrames; i++)
            brawl.Step();
        Count(budgets, brawl);
    }

    /// <param name="byTime">Also for the seconds the runtime needs. Where only counts matter, the frames alone: on a
    /// faster machine, seconds are more frames, and the crowd closes in further before the count.</param>
    static Melee WarmedUp(DriverOptions options, bool byTime = true)
    {
        var brawl = new Melee(options, enemies: 40, FramesPerKill);
        var start = System.Diagnostics.Stopwatch.GetTimestamp();
        bool Warming() => byTime && System.Diagnostics.Stopwatch.GetElapsedTime(start) < WarmUpTime;
        for (var i = 0; i < WarmUpFrames || Warming(); i++)
            brawl.Step();
        return brawl;
    }

    static void Count(Budgets budgets, Melee brawl)
    {
        var (renderer, calls, triangles) = (Offscreen.Instance.Renderer, 0, new List<double>(DrawnBrawlFrames));
        void DrawFrames()
        {
            for (var i = 0; i < DrawnBrawlFrames; i++)
            {
                brawl.Step();
                brawl.Game.Draw();
                calls = Math.Max(calls, renderer.DrawCalls);
                triangles.Add(renderer.Triangles);
            }
        }

        DrawFrames();
        triangles.Clear();
        var bytes = GC.GetTotalAllocatedBytes(precise: true);
        DrawFrames();
        bytes = GC.GetTotalAllocatedBytes(precise: true) - bytes;
        budgets.Add("bytes_per_frame", bytes / (double)DrawnBrawlFrames, 0, "stepping and drawing, on all threads");
        budgets.Add("draw_calls", calls, DrawCallBudget, "the most in any frame, with the HUD");
        budgets.Add(
            "triangles",
            Budgets.Percentile(triangles, 50),
            TriangleBudget,
            $"in a frame, median; {triangles.Max()} at most, as when the shadows of what never moves are drawn anew"
        );
    }

    /// <summary>A whole frame offscreen: the step, the world and the interface.</summary>
    public static void Frames(Budgets budgets, DriverOptions options, Quality quality, string? shots)
    {
        using var fight = new Melee(options, enemies: 8);
        fight.SetQuality(quality);
        var steps = new List<double>();
        double Frame(int _)
        {
            var step = Budgets.Milliseconds(fight.Step);
            steps.Add(step);
            return step + Budgets.Milliseconds(fight.Game.Draw);
        }

        List<double> Run() => [.. Enumerable.Range(0, DrawnFrames).Select(Frame)];
        Run();
        steps.Clear();
        var busy = Environment.CpuUsage.TotalTime;
        var times = Run();
        var processorTime = (Environment.CpuUsage.TotalTime - busy).TotalMilliseconds / DrawnFrames;
        var (renderer, name) = (Offscreen.Instance.Renderer, $"{quality}".ToLowerInvariant());
        budgets.AddTime(
            $"frame_ms_{name}",
            Budgets.Percentile(times, 50),
            quality == Quality.High ? HighShare : LowShareOfLowFrame,
            remark: $"{renderer.Triangles} triangles in {renderer.DrawCalls} calls, {processorTime:F1} ms on all "
                + $"processors, world at {renderer.WorldShare:0.##}, step {Budgets.Percentile(steps, 50):F1}",
            ofLowFrame: quality == Quality.Low
        );
        if (shots is not null)
            fight.Game.Screenshot(Path.Combine(shots, $"fight-{name}.png"));
    }
}
