using Halvorine.Desktop;

namespace Halvorine.Workbench;

/// <summary>What fights cost to step and to draw.</summary>
static class FightBench
{
    const int WarmUpFrames = 900;
    const int BrawlFrames = 3600;
    const int DrawnFrames = 120;

    /// <summary>A kill this often keeps about ten ragdolls about.</summary>
    const int FramesPerKill = 18;

    public static void Brawl(Budgets budgets, DriverOptions options, string? shots)
    {
        using var brawl = new Melee(options, enemies: 40, FramesPerKill);
        for (var i = 0; i < WarmUpFrames; i++)
            brawl.Step();

        var (times, step) = (new double[BrawlFrames], (Action)brawl.Step);
        var (bytes, collections) = (GC.GetAllocatedBytesForCurrentThread(), GC.CollectionCount(2));
        for (var i = 0; i < BrawlFrames; i++)
            times[i] = Budgets.Milliseconds(step);
        bytes = GC.GetAllocatedBytesForCurrentThread() - bytes;
        budgets.Add("step_ms_p99", Budgets.Percentile(times, 99), 2.5, $"median {Budgets.Percentile(times, 50):F2}");
        budgets.Add("bytes_per_frame", bytes / (double)BrawlFrames, 256);
        budgets.Add("gen2_in_level", GC.CollectionCount(2) - collections, 0);

        var calls = 0;
        for (var i = 0; i < DrawnFrames / 4; i++)
        {
            brawl.Step();
            brawl.Game.Draw();
            calls = Math.Max(calls, Offscreen.Instance.Renderer.DrawCalls);
        }
        budgets.Add("draw_calls", calls, 150, $"{Offscreen.Instance.Renderer.Triangles} triangles");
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
        double Frame(int _) =>
            Budgets.Milliseconds(() =>
            {
                fight.Step();
                fight.Game.Draw();
            });

        List<double> Run() => [.. Enumerable.Range(0, DrawnFrames).Select(Frame)];
        Run();
        var busy = Environment.CpuUsage.TotalTime;
        var times = Run();
        var processorTime = (Environment.CpuUsage.TotalTime - busy).TotalMilliseconds / DrawnFrames;
        var (renderer, name) = (Offscreen.Instance.Renderer, $"{quality}".ToLowerInvariant());
        budgets.Add(
            $"frame_ms_{name}",
            Budgets.Percentile(times, 50),
            limit,
            $"{renderer.Triangles} triangles in {renderer.DrawCalls} calls, {processorTime:F1} ms on all processors"
        );
        if (shots is not null)
            fight.Game.Screenshot(Path.Combine(shots, $"fight-{name}.png"));
    }
}
