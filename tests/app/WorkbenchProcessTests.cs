/*
 * Starts the workbench's curve command on Linux, waits until it has child processes, kills the
 * command and checks that the children end as well. Process state is read straight from /proc:
 * ParentOf parses one stat file, and both ChildrenOf and HasEnded rest on its answer.
 */
using System.Diagnostics;
using System.Globalization;

namespace Halvorine.Tests;

public sealed class WorkbenchProcessTests
{
    [Fact]
    public void A_command_that_is_killed_takes_the_processes_that_it_started_with_it()
    {
        if (!OperatingSystem.IsLinux())
            return;
        var workbench = Repository.Workbench;
        using var command = Process.Start(
            new ProcessStartInfo(workbench, ["curve", "--levels", "4"]) { RedirectStandardOutput = true }
        )!;
        int[] children = [];
        Assert.True(Within(60, () => (children = ChildrenOf(command.Id)).Length >= 2), "It started no runs.");

        // Kill without arguments ends this one process and not its tree, so the children have to
        // end by other means. Their ids had to be collected first, because orphans get a new
        // parent.
        command.Kill();

        Assert.True(Within(10, () => children.All(HasEnded)), "Its runs went on without it.");
    }

    static bool Within(double seconds, Func<bool> condition)
    {
        var clock = Stopwatch.StartNew();
        while (!condition())
        {
            if (clock.Elapsed.TotalSeconds > seconds)
                return false;
            Thread.Sleep(100);
        }
        return true;
    }

    static int[] ChildrenOf(int parent) =>
        [
            .. Directory
                .EnumerateDirectories("/proc")
                .Select(folder => int.TryParse(Path.GetFileName(folder), out var id) ? id : 0)
                .Where(id => id > 0 && ParentOf(id) == parent),
        ];

    static bool HasEnded(int id) => ParentOf(id) is null;

    // A process that has ended but not yet been reaped is gone for this purpose too.
    static int? ParentOf(int id)
    {
        try
        {
            var status = File.ReadAllText($"/proc/{id}/stat");
            // The name before the state may itself hold spaces or parentheses, so splitting starts
            // after the last ')': "7 (a b) S 3" gives "S" as the state and "3" as the parent.
            var fields = status[(status.LastIndexOf(')') + 2)..].Split(' ');
            return fields[0] == "Z" ? null : int.Parse(fields[1], CultureInfo.InvariantCulture);
        }
        catch (IOException)
        {
            return null;
        }
    }
}
