namespace Halvorine.Workbench;

/// <summary>The figures that the benchmark has taken, by key, and which of them are over their limit.</summary>
sealed class Budgets
{
    public Dictionary<string, double> Figures { get; } = [];
    public List<string> Exceeded { get; } = [];

    /// <summary>The look study's world frame on this machine, high then low quality, in milliseconds, when known.</summary>
    public (double High, double Low)? Study { get; init; }

    /// <summary>
    /// A time, printed also as a share of the study's high-quality frame. With the study at hand, its limit is a share of
    /// that frame (or of the low one); without it, the fixed limit, if there is one.
    /// </summary>
    public void AddTime(
        string key,
        double milliseconds,
        double share,
        double? fixedLimit = null,
        string remark = "",
        bool ofLowFrame = false
    )
    {
        if (Study is not var (high, low))
        {
            Add(key, milliseconds, fixedLimit, remark);
            return;
        }
        var (limit, measure) = (share * (ofLowFrame ? low : high), milliseconds / high);
        var yardstick = ofLowFrame ? $"{share:0.##} of the low frame" : $"{share:0.##}";
        Add(key, milliseconds, limit, $"{measure:F2} of the study's frame, at most {yardstick}; {remark}");
        Figures[$"{key}_share"] = Math.Round(measure, 3);
    }

    public void Add(string key, double figure, double? limit, string remark = "")
    {
        Figures[key] = Math.Round(figure, 2);
        if (figure > limit)
            Exceeded.Add(key);
        Console.WriteLine(
            $"{key, -16} {figure, 9:F2}  {(limit is null ? "" : $"of {limit:0.##}"), -9} {(figure > limit ? "OVER" : ""), -4} {remark}"
        );
    }

    /// <summary>A figure that must reach <paramref name="floor"/>, such as a likeness.</summary>
    public void AddAtLeast(string key, double figure, double floor, string remark = "")
    {
        Figures[key] = Math.Round(figure, 3);
        if (figure < floor)
            Exceeded.Add(key);
        Console.WriteLine(
            $"{key, -16} {figure, 9:F3}  {$"at least {floor:0.##}", -9} {(figure < floor ? "SHORT" : ""), -4} {remark}"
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
