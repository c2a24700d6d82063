using System.Diagnostics;

namespace Halvorine.Workbench;

/// <summary>Runs the workbench once more, for work that must not share this process.</summary>
static class OwnProcess
{
    /// <summary>Passes its output on, but for the last line, which it answers if that is a report.</summary>
    /// <param name="environment">Variables to set for it, such as the time zone.</param>
    public static (string? Report, bool Passed) Run(
        IEnumerable<string> arguments,
        IReadOnlyDictionary<string, string>? environment = null
    )
    {
        var start = new ProcessStartInfo(Environment.ProcessPath!, arguments) { RedirectStandardOutput = true };
        foreach (var (name, value) in environment ?? new Dictionary<string, string>())
            start.Environment[name] = value;
        using var process = Process.Start(start)!;
        var lines = process.StandardOutput.ReadToEnd().TrimEnd().Split('\n');
        process.WaitForExit();
        if (lines.Length > 1)
            Console.WriteLine(string.Join('\n', lines[..^1]));
        return (lines[^1].StartsWith('{') ? lines[^1] : null, process.ExitCode == 0);
    }
}
