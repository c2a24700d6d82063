using System.Diagnostics;

namespace Halvorine.Workbench;

/// <summary>Runs the workbench once more, for work that must not share this process.</summary>
static class OwnProcess
{
    /// <summary>Passes its output on, but for the last line, which it answers if that is a report.</summary>
    public static (string? Report, bool Passed) Run(IEnumerable<string> arguments)
    {
        using var process = Process.Start(
            new ProcessStartInfo(Environment.ProcessPath!, arguments) { RedirectStandardOutput = true }
        )!;
        var lines = process.StandardOutput.ReadToEnd().TrimEnd().Split('\n');
        process.WaitForExit();
        if (lines.Length > 1)
            Console.WriteLine(string.Join('\n', lines[..^1]));
        return (lines[^1].StartsWith('{') ? lines[^1] : null, process.ExitCode == 0);
    }
}
