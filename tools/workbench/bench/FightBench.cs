using Halvorine.Desktop;

namespace Halvorine.Workbench;

/// <summary>What fights cost to step and to draw.</summary>
static class FightBench
{
    const int WarmUpFrames = 900;
    const int SteppedFrames = 3600;
    const int DrawnBrawlFrames = 600;
    const int DrawnFrames = 120;

    /// <summary>A ragdoll stays for two seconds, so a kill this often keeps ten about.</summary>
    const int FramesPerKill = 12;

    public static void Brawl(Budgets budgets, DriverOptions options, string? shots)
    {
        using var brawl = new Melee(options, enemies: 40, FramesPerKill);
        for (var i = 0; i < WarmUpFrames; i++)
            brawl.Step();

        var times = Enumerable.Range(0, SteppedFrames).Select(_ => Budgets.Milliseconds(brawl.Step)).ToList();
        var ragdolls = RagdollManager.Instance.Node.FindAll<Ragdoll>().Count;
        budgets.Add(
            "step_ms_p99",
            Budgets.Percentile(times, 99),
            2.5,
            $"median {Budgets.Percentile(times, 50):F2}, {ragdolls} ragdolls"
        );

        var (renderer, calls) = (Offscreen.Instance.Renderer, 0);
        void DrawFrames()
        {
            for (var i = 0; i < DrawnBrawlFrames; i++)
            {
                brawl.Step();
                brawl.Game.Draw();
                calls = Math.Max(calls, renderer.DrawCalls);
            }
        }

        DrawFrames();
        var bytes = GC.GetTotalAllocatedBytes(precise: true);
        DrawFrames();
        bytes = GC.GetTotalAllocatedBytes(precise: true) - bytes;
        budgets.Add("bytes_per_frame", bytes / (double)DrawnBrawlFrames, 256, "stepping and drawing, on all threads");
        budgets.Add("draw_calls", calls, 150, $"the most in any frame; {renderer.Triangles} triangles");
        if (shots is not null)
            brawl.Game.Screenshot(Path.Combine(shots, "brawl.png"));
    }

    /// <summary>A whole frame: the step, the world and the interface.</summary>
    public static void Frames(Budgets budgets, DriverOptions options, Quality quality, double? limit, string? shots)
    {
        using var fight = new Melee(options, enemies: 8);
        DataSettings.data.quality = (int)quality;
        (RenderScene.Instance.Quality, RenderScene.Instance.Reflections) = (quality, quality == Quality.High);
        EventsManager.Instance.TriggerEvent(EventName.SettingsRefresh);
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
        budgets.Add(
            $"frame_ms_{name}",
            Budgets.Percentile(times, 50),
            limit,
            $"{renderer.Triangles} triangles in {renderer.DrawCalls} calls, {processorTime:F1} ms on all processors, world at {renderer.WorldShare:0.##}, step {Budgets.Percentile(steps, 50):F1}"
        );
        if (shots is not null)
            fight.Game.Screenshot(Path.Combine(shots, $"fight-{name}.png"));
    }
}
