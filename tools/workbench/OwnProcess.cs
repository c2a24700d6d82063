using System.Diagnostics;
using System.Globalization;
using System.Text.Json;

namespace Halvorine.Workbench;

/// <summary>Runs the workbench once more, for work that must not share this process.</summary>
static class OwnProcess
{
    const string ParentVariable = "HALVORINE_WORKBENCH_PARENT";

    /// <summary>Passes its output on, but for the last line, which it answers if that is a report.</summary>
    /// <param name="environment">Variables to set for it, such as the time zone.</param>
    public static (string? Report, bool Passed) Run(
        IEnumerable<string> arguments,
        IReadOnlyDictionary<string, string>? environment = null
    )
    {
        var start = new ProcessStartInfo(Environment.ProcessPath!, arguments) { RedirectStandardOutput = true };
        start.Environment[ParentVariable] = $"{Environment.ProcessId}";
        foreach (var (name, value) in environment ?? new Dictionary<string, string>())
            start.Environment[name] = value;
        using var process = Process.Start(start)!;
        var lines = process.StandardOutput.ReadToEnd().TrimEnd().Split('\n');
        process.WaitForExit();
        if (lines.Length > 1)
            Console.WriteLine(string.Join('\n', lines[..^1]));
        return (lines[^1].StartsWith('{') ? lines[^1] : null, process.ExitCode == 0);
    }

    /// <summary>
    /// In a process that <see cref="Run"/> started, ends it when the one that started it has gone, however that one
    /// ended: a command that is stopped takes its children with it, and theirs with them.
    /// </summary>
    public static void EndWithParent()
    {
        if (
            !int.TryParse(Environment.GetEnvironmentVariable(ParentVariable), out var parent)
            || !OperatingSystem.IsLinux()
        )
            return;
        new Thread(() =>
        {
            while (ParentId() == parent)
                Thread.Sleep(250);
            Process.GetCurrentProcess().Kill();
        })
        {
            IsBackground = true,
            Name = "parent watch",
        }.Start();
    }

    // The fourth field of the process's status line, after its name in brackets, which may hold spaces itself.
    static int ParentId()
    {
        var status = File.ReadAllText("/proc/self/stat");
        return int.Parse(status[(status.LastIndexOf(')') + 2)..].Split(' ')[1], CultureInfo.InvariantCulture);
    }

    /// Runs the command again for each stage, side by side, since the game is full of statics, and sums the reports;
    /// a stage that reports nothing counts as failed.
    /// </summary>
    public static T EachStage<T>(IEnumerable<string> arguments, T none, T failed, Func<T, T, T> add) =>
        Enumerable
            .Range(0, Campaign.Plans.Count)
            .AsParallel()
            .WithMergeOptions(ParallelMergeOptions.NotBuffered)
            .Select(stage =>
                Run([.. arguments, "--stage", $"{stage}"]).Report is { } report
                    ? JsonSerializer.Deserialize<T>(report, JsonSerializerOptions.Web)!
                    : failed
            )
            .Aggregate(none, add);
}
