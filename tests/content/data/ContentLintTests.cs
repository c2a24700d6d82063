/*
 * Runs the content lint on what the game ships and on a temporary copy of the source content. The
 * constructor fills the copy and Dispose deletes it; xUnit makes a new instance for each test
 * case, so one planted fault can't leak into another. Tests then damage the copy and check which
 * file and entry the lint names, either by calling it directly or by running the workbench's lint
 * command.
 */
using System.Diagnostics;

namespace Halvorine.Tests;

public sealed class ContentLintTests : IDisposable
{
    readonly string copy = Directory.CreateTempSubdirectory("content").FullName;

    public ContentLintTests()
    {
        foreach (var folder in new[] { "data", "icons" })
            CopyFolder(Repository.PathOf($"src/content/{folder}"), Path.Combine(copy, folder));
    }

    public void Dispose() => Directory.Delete(copy, recursive: true);

    [Fact]
    public void What_the_game_ships_and_what_its_sources_hold_keep_every_rule()
    {
        var shipped = ContentCopy.Shipped();

        Assert.Contains("data/stages/zones.json", shipped.Paths);
        Assert.Empty(ContentLint.Run(shipped));
        // The copy is still untouched here, so this compares the shipped paths with those of the
        // sources, order included.
        Assert.Equal(shipped.Paths, ContentCopy.Folder(copy).Paths);
    }

    /// <summary>
    /// The columns are the file to change, the text to find, its replacement, and then the file and
    /// entry that the lint must name. The last two can differ from the place of the change: a term
    /// removed from a German file is reported against the folder data/terms/de.
    /// </summary>
    public static TheoryData<string, string, string, string, string> Plants =>
        new()
        {
            { "data/daily-offers.json", "\"price\": 60", "\"price\": \"60\"", "data/daily-offers.json", "$[1].price" },
            { "data/daily-offers.json", "\"type\": \"gems\"", "\"type\": \"coins\"", "data/daily-offers.json", "$" },
            { "data/equipment.json", "\"weapon-gen-1\"", "\"weapon-gen-x\"", "data/equipment.json", "weapon-gen-x" },
            {
                "data/terms/de/chests.json",
                "\"Öffnen\"",
                "\"Öffnen {0}\"",
                "data/terms/de/chests.json",
                "chest_stage_open"
            },
            {
                "data/terms/de/chests.json",
                "\"chest_stage_open\": \"Öffnen\",",
                "",
                "data/terms/de",
                "chest_stage_open"
            },
            {
                "data/terms/fr/common.json",
                "{",
                "{ \"chest_stage_open\": \"Ouvrir\",",
                "data/terms/fr/common.json",
                "chest_stage_open"
            },
            {
                "data/stages/stage-03.json",
                "\"zone\": \"",
                "\"zone\": \"nowhere",
                "data/stages/stage-03.json",
                "levels[0].route[1]"
            },
            {
                "data/stages/stage-05.json",
                "\"type\": \"boss\"",
                "\"type\": \"gen\"",
                "data/stages/stage-05.json",
                "levels"
            },
            { "icons/coin.svg", "<svg", "<svg><g>", "icons/coin.svg", "svg" },
        };

    [Theory, MemberData(nameof(Plants))]
    public void A_planted_fault_is_named_by_its_file_and_entry(
        string file,
        string find,
        string replace,
        string named,
        string entry
    )
    {
        Plant(file, find, replace);

        // Single also proves that the fault sets off no second problem, and that the copy had none
        // before.
        var problem = Assert.Single(ContentLint.Run(ContentCopy.Folder(copy)));
        Assert.Equal((named, entry), (problem.File, problem.Entry));
    }

    [Fact]
    public void A_missing_or_stray_file_is_named_and_the_command_fails_with_its_count()
    {
        File.Delete(Path.Combine(copy, "icons/coin.svg"));
        File.WriteAllText(Path.Combine(copy, "data/old-offers.json"), "[]");

        // Counted after both changes. One file went and one came, and the command must report this
        // same number.
        var files = ContentCopy.Folder(copy).Paths.Count;
        var (code, lines) = RunLint("--content", copy);

        Assert.NotEqual(0, code);
        Assert.Contains("data/old-offers.json: $: the game reads no such file", lines);
        Assert.Contains(lines, line => line.StartsWith("icons/coin.svg: Icons.Coin:", StringComparison.Ordinal));
        Assert.Equal($$"""{"files":{{files}},"problems":2}""", lines[^1]);
    }

    /// <summary>
    /// Replaces only the first match, so a row whose text occurs several times changes the earliest
    /// one. Text that is missing fails here, rather than leaving the file whole and the lint with
    /// nothing to find.
    /// </summary>
    void Plant(string file, string find, string replace)
    {
        var path = Path.Combine(copy, file);
        var text = File.ReadAllText(path);
        var at = text.IndexOf(find, StringComparison.Ordinal);
        Assert.True(at >= 0, $"{file} holds no {find}");
        File.WriteAllText(path, string.Concat(text.AsSpan(0, at), replace, text.AsSpan(at + find.Length)));
    }

    static (int Code, string[] Lines) RunLint(params string[] arguments)
    {
        var workbench = Repository.Workbench;
        using var process = Process.Start(
            new ProcessStartInfo(workbench, ["lint", .. arguments]) { RedirectStandardOutput = true }
        )!;
        // The output is read to its end before waiting, since a child that fills the pipe would
        // otherwise block and never exit. Trimming the final newline makes the last element the
        // summary line.
        var lines = process.StandardOutput.ReadToEnd().TrimEnd().Split('\n');
        process.WaitForExit();
        return (process.ExitCode, lines);
    }

    static void CopyFolder(string from, string to)
    {
        foreach (var file in Directory.EnumerateFiles(from, "*", SearchOption.AllDirectories))
        {
            var target = Path.Combine(to, Path.GetRelativePath(from, file));
            // File.Copy makes no folders, so the target's own must exist first.
            Directory.CreateDirectory(Path.GetDirectoryName(target)!);
            File.Copy(file, target);
        }
    }
}
