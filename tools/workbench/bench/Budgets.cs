namespace Halvorine.Workbench;

/// <summary>The figures that the benchmark has taken, by key, and which of them are over their limit.</summary>
sealed class Budgets
{
    public Dictionary<string, double> Figures { get; } = [];
    public List<string> Exceeded { get; } = [];

    public void Add(string key, double figure, double? limit, string remark = "")
    {
        Figures[key] = Math.Round(figure, 2);
        if (figure > limit)
            Exceeded.Add(key);
        Console.WriteLine(
            $"{key, -16} {figure, 9:F2}  {(limit is null ? "" : $"of {limit:0.##}"), -9} {(figure > limit ? "OVER" : ""), -4} {remark}"
        );
    }

    public static double Percentile(IEnumerable<double> samples, int percent)
    {
        var sorted = samples.Order().ToList();
        return sorted[sorted.Count * percent / 100];
    }

    /// <summary>Sleeps through what a frame at the window's pace has left.</summary>
    public static void FillFrame(double spent) =>
        Thread.Sleep(TimeSpan.FromMilliseconds(Math.Max(0, GameDriver.FrameTime * 1000 - spent)));

    public static double Milliseconds(Action work)
    {
        var start = System.Diagnostics.Stopwatch.GetTimestamp();
        work();
        return System.Diagnostics.Stopwatch.GetElapsedTime(start).TotalMilliseconds;
    }
}
