/*
 * Runs the lint from the command line on the shipped content, or on the folder given with
 * --content, prints a line for each problem, and passes only when there are none.
 */
using System.CommandLine;

namespace Halvorine.Workbench;

/// <summary>Checks every shipped table, stage, term and icon, and names the file and the entry of each problem.</summary>
sealed class LintCommand : WorkbenchCommand
{
    readonly Option<DirectoryInfo> content = new("--content")
    {
        Description = "Check a folder that holds data and icons, such as src/content, instead of what is shipped.",
    };

    public LintCommand()
        : base("lint", "Checks the shipped content against the rules that the game relies on.") => Add(content);

    protected override (object Report, bool Passed) Run(ParseResult arguments, DriverOptions options)
    {
        var copy = arguments.GetValue(content) is { } folder
            ? ContentCopy.Folder(folder.FullName)
            : ContentCopy.Shipped();
        var problems = ContentLint.Run(copy);
        foreach (var problem in problems)
            Console.WriteLine(problem);
        // For a folder, Files counts just its .json and .svg files, since ContentCopy leaves out
        // the rest.
        return (new { Files = copy.Paths.Count, Problems = problems.Count }, problems.Count == 0);
    }
}
