using System.Diagnostics;
using System.Globalization;
using System.Text.RegularExpressions;

namespace Halvorine.Workbench;

/// <summary>
/// The look study's world frame, which every time is a share of: built from a copy of its folder and run in this
/// process tree, so that it meets the same load as the game.
/// </summary>
static partial class StudyFrame
{
    static readonly string[] Scene = ["w=540", "h=960", "n=8", "msaa=0", "bench=60"];
    static readonly string[] High = ["shadow=1", "hull=1"];
    static readonly string[] Low = ["shadow=0", "hull=0"];

    /// <summary>Runs of each, whose median counts: other work on the machine comes and goes.</summary>
    const int Runs = 3;

    /// <summary>Milliseconds, high then low quality.</summary>
    /// <param name="folder">The study's folder, which holds its <c>world</c> project.</param>
    public static (double High, double Low) Measure(string folder)
    {
        var copy = Directory.CreateTempSubdirectory("halvorine-study-");
        try
        {
            CopyFolder(new DirectoryInfo(folder), copy);
            var built = Path.Combine(copy.FullName, "built");
            Run("dotnet", ["build", Path.Combine(copy.FullName, "world"), "-c", "Release", "-v", "quiet", "-o", built]);
            var program = Path.Combine(built, "world");
            var (highs, lows) = (new List<double>(), new List<double>());
            for (var run = 0; run < Runs; run++)
            {
                highs.Add(Median(Run(program, [.. Scene, .. High])));
                lows.Add(Median(Run(program, [.. Scene, .. Low])));
            }
            Console.WriteLine($"study: high {string.Join(' ', highs)}, low {string.Join(' ', lows)}");
            return (Budgets.Percentile(highs, 50), Budgets.Percentile(lows, 50));
        }
        finally
        {
            copy.Delete(recursive: true);
        }
    }

    // What was built before is left behind, or it would not be built here.
    static void CopyFolder(DirectoryInfo from, DirectoryInfo to)
    {
        foreach (var file in from.EnumerateFiles())
            file.CopyTo(Path.Combine(to.FullName, file.Name));
        foreach (var folder in from.EnumerateDirectories().Where(folder => folder.Name is not ("bin" or "obj")))
            CopyFolder(folder, to.CreateSubdirectory(folder.Name));
    }

    static string Run(string program, string[] arguments)
    {
        using var process = Process.Start(new ProcessStartInfo(program, arguments) { RedirectStandardOutput = true })!;
        var output = process.StandardOutput.ReadToEnd();
        process.WaitForExit();
        if (process.ExitCode != 0)
            throw new InvalidOperationException($"{Path.GetFileName(program)} failed ({process.ExitCode}): {output}");
        return output;
    }

    static double Median(string output) =>
        MedianFigure().Match(output) is { Success: true } found
            ? double.Parse(found.Groups[1].Value, CultureInfo.InvariantCulture)
            : throw new InvalidOperationException($"The study printed no median: {output}");

    [GeneratedRegex(@"median=([0-9.]+)")]
    private static partial Regex MedianFigure();
}
