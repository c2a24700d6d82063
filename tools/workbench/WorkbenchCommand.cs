/*
 * Gives the commands that drive the game their shared options and a common ending. Execute turns
 * the options into DriverOptions, calls the derived class's Run and prints the report last, so
 * that a calling process can find it. The exit code is 0 only if Run returned and said that it
 * passed.
 */
using System.CommandLine;
using System.Text.Json;
using Halvorine.Desktop;

namespace Halvorine.Workbench;

/// <summary>A command that drives the game, ends with one line of JSON, and fails on any exception or logged error.</summary>
abstract class WorkbenchCommand : Command
{
    protected static readonly JsonSerializerOptions ReportFormat = new()
    {
        PropertyNamingPolicy = JsonNamingPolicy.SnakeCaseLower,
    };

    readonly Option<int> seed = new("--seed") { Description = "The random seed.", DefaultValueFactory = _ => 1 };
    readonly Option<FileInfo> config = new("--config") { Description = "The remote configuration." };
    readonly Option<string> dataFolder = new("--data-dir") { Description = "Keep the saves here." };

    protected WorkbenchCommand(string name, string description)
        : base(name, description)
    {
        Add(seed);
        Add(config);
        Add(dataFolder);
        SetAction(Execute);
    }

    /// <summary>Does the work. The report's properties become the last line's keys, in snake case.</summary>
    protected abstract (object Report, bool Passed) Run(ParseResult arguments, DriverOptions options);

    int Execute(ParseResult arguments)
    {
        object report;
        // Stays false when Run throws, so an exception gives exit code 1.
        var passed = false;
        try
        {
            var options = new DriverOptions
            {
                Seed = arguments.GetValue(seed),
                DataFolder = arguments.GetValue(dataFolder),
                Config = arguments.GetValue(config) is { } file ? File.ReadAllText(file.FullName) : null,
            };
            (report, passed) = Run(arguments, options);
        }
        catch (Exception exception)
        {
            Console.Error.WriteLine(exception);
            // Even a failed command prints a report: a game error brings its own count, and
            // another exception counts as one.
            report = new { Errors = exception is GameErrorException logged ? logged.Count : 1 };
        }
        finally
        {
            Offscreen.CloseAny();
        }
        // Declared as object, the report is written by its actual type, so each command can shape
        // its own.
        Console.WriteLine(JsonSerializer.Serialize(report, ReportFormat));
        return passed ? 0 : 1;
    }
}
