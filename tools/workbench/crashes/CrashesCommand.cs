/*
 * Finds out whether a kill at any file step leaves the player with a half-done action. Judge
 * prepares one save, has a child process play the script unharmed to get a timeline, then has one
 * child per kill point play it again on a copy and die there. The folders left behind are read and
 * judged against the timeline, and last the game is started again on each. The same command serves
 * as parent and child: the hidden options select Play or Reboot, and ChildArguments and Rebooted
 * must pass what Run expects.
 */
using System.CommandLine;
using System.Diagnostics;
using System.Text.Json;

namespace Halvorine.Workbench;

/// <summary>
/// Kills the game at every step of every save of a scripted play, relaunches, and checks that what the player holds
/// is what it was before the action under way or what it became after it, never a mix.
/// </summary>
sealed class CrashesCommand : WorkbenchCommand
{
    const int ShortPoints = 24;

    readonly Option<bool> shortly = new("--short") { Description = $"Only {ShortPoints} kill points, spread out." };
    readonly Option<int> jobs = new("--jobs") { Description = "Games run at once.", DefaultValueFactory = _ => 4 };
    readonly Option<int> killAt = new("--kill-at") { Hidden = true };
    readonly Option<string> timeline = new("--timeline") { Hidden = true };
    readonly Option<bool> reboot = new("--reboot") { Hidden = true };

    public CrashesCommand()
        : base(
            "crashes",
            "Kills the game at every file step of a scripted play and checks what the player holds after."
        )
    {
        Add(shortly);
        Add(jobs);
        Add(killAt);
        Add(timeline);
        Add(reboot);
    }

    /// <summary>
    /// A timeline path selects Play, even with a kill point of 0, which is how the reference run is
    /// asked for.
    /// </summary>
    protected override (object, bool) Run(ParseResult arguments, DriverOptions options) =>
        arguments.GetValue(timeline) is { } path ? Play(options, arguments.GetValue(killAt), path)
        : arguments.GetValue(reboot) ? Reboot(options)
        : Judge(options, arguments.GetValue(shortly), arguments.GetValue(jobs));

    (object, bool) Judge(DriverOptions options, bool isShort, int parallel)
    {
        var start = Directory.CreateTempSubdirectory("halvorine-crashes-").FullName;
        try
        {
            // Creating and disposing the driver is enough to leave the prepared save on disk,
            // which each play then copies.
            new GameDriver(
                options with
                {
                    DataFolder = Path.Combine(start, "start"),
                    Save = CrashSession.Prepare,
                }
            ).Dispose();
            var steps = Reference(options, start);
            // Steps are counted through the whole play, so the last action's LastStep is the
            // total.
            var points = KillPoints(steps[^1].LastStep, isShort);
            var side = new ParallelOptions { MaxDegreeOfParallelism = parallel };
            var errors = new int[points.Count];
            Parallel.For(0, points.Count, side, i => errors[i] = Kill(options, start, points[i]));
            // Verdicts are taken one after another in this process, and ToList completes them
            // before the restarts below, which run the game on the same folders and could change
            // the evidence.
            var verdicts = points
                .Select((point, i) => Verdict(steps, point, Path.Combine(start, $"{point}"), ref errors[i]))
                .ToList();
            // What a player would meet next: the whole game started again on what the kill left behind.
            Parallel.For(
                0,
                points.Count,
                side,
                i => errors[i] += Rebooted(options, Path.Combine(start, $"{points[i]}"))
            );
            var (lost, doubled) = (verdicts.Count(v => v == "lost"), verdicts.Count(v => v == "doubled"));
            var report = new
            {
                KillPoints = points.Count,
                Lost = lost,
                Doubled = doubled,
                Errors = errors.Sum(),
            };
            return (report, lost + doubled + errors.Sum() == 0);
        }
        finally
        {
            Directory.Delete(start, recursive: true);
        }
    }

    // The play once without a kill, to learn where each action's file steps lie and what it changes.
    List<CrashStep> Reference(DriverOptions options, string start)
    {
        var (folder, path) = (Path.Combine(start, "reference"), Path.Combine(start, "timeline.json"));
        CopyFolder(Path.Combine(start, "start"), folder);
        var (_, passed) = OwnProcess.Run(ChildArguments(options, folder, 0, path));
        if (!passed)
            throw new InvalidOperationException("The play failed without a kill.");
        var steps = JsonSerializer.Deserialize<List<CrashStep>>(File.ReadAllText(path))!;
        // Passing Before as both sides makes "kept" mean that After equals Before. The start entry
        // is skipped, as it is no player action.
        var idle = steps.Skip(1).Where(step => Holdings.Judge(step.After, step.Before, step.Before) == "kept");
        Console.WriteLine(
            $"Changing nothing that the player holds: {string.Join(", ", idle.Select(step => step.Action))}"
        );
        return steps;
    }

    /// <returns>The errors that the game logged before it was killed.</returns>
    int Kill(DriverOptions options, string start, int point)
    {
        var folder = Path.Combine(start, $"{point}");
        CopyFolder(Path.Combine(start, "start"), folder);
        var (report, _) = OwnProcess.Run(ChildArguments(options, folder, point, Path.Combine(folder, "timeline.json")));
        // No report means that the child died before it could print one, which is the expected end
        // of a kill.
        if (report is null)
            return 0;
        if (ErrorsIn(report) is var errors and > 0)
        {
            Console.WriteLine($"{errors} error(s) before the kill at step {point}.");
            return errors;
        }
        // A clean report means that the play ran to its end, so it took fewer file steps than the
        // reference and this point tested nothing.
        throw new InvalidOperationException($"The play did not die before its file step {point}.");
    }

    int Rebooted(DriverOptions options, string folder)
    {
        var (report, _) = OwnProcess.Run([Name, "--seed", $"{options.Seed}", "--data-dir", folder, "--reboot"]);
        // Here a missing report is an error, unlike in Kill: nothing was meant to stop this child.
        var errors = report is null ? 1 : ErrorsIn(report);
        if (errors > 0)
            Console.WriteLine($"{errors} error(s) in the game started again on {Path.GetFileName(folder)}.");
        return errors;
    }

    // In the child: starts the whole game on a killed play's folder, as the player would next, wherever it resumes.
    static (object, bool) Reboot(DriverOptions options)
    {
        const float Settling = 3;
        var errors = 0;
        try
        {
            // Declared inside the try, so that an error raised while the game starts, runs or
            // closes is caught and counted.
            using var game = new GameDriver(options);
            game.Wait(Settling);
        }
        catch (GameErrorException logged)
        {
            Console.WriteLine(logged.Message);
            errors = logged.Count;
        }
        return (new { Errors = errors }, errors == 0);
    }

    /// <summary>
    /// Play and Reboot both put Errors in their reports, so renaming it there breaks this lookup.
    /// </summary>
    static int ErrorsIn(string report) => JsonDocument.Parse(report).RootElement.GetProperty("errors").GetInt32();

    static string Verdict(List<CrashStep> steps, int point, string folder, ref int errors)
    {
        // Picks the action under way at the kill. With actions ending at steps 10, 10 and 14,
        // point 10 belongs to the first and point 11 to the third; the second wrote nothing and is
        // passed over.
        var step = steps.First(step => step.LastStep >= point);
        // Stays empty if the save is never read, which then counts as lost.
        var found = new SortedDictionary<string, string>(StringComparer.Ordinal);
        errors += GameDriver.ReadSave(folder, () => found = Holdings.Take());
        var verdict = Holdings.Judge(found, step.Before, step.After);
        if (verdict != "kept")
            Console.WriteLine(
                $"{verdict} at step {point}, in \"{step.Action}\": not as before in "
                    + $"{string.Join(", ", Holdings.Differences(found, step.Before))}; not as after in "
                    + string.Join(", ", Holdings.Differences(found, step.After))
            );
        return verdict;
    }

    // In the child: plays it through, dying just before the given file step.
    static (object, bool) Play(DriverOptions options, int killAt, string path)
    {
        var steps = 0;
        // Set before the driver is created, so that the file steps of the boot are counted too.
        // The count reaches the kill point before the step is carried out, and 0 never matches, as
        // counting starts at 1.
        SaveCommit.BeforeFileStep = () =>
        {
            if (++steps == killAt)
                Process.GetCurrentProcess().Kill();
        };
        using var game = new GameDriver(options);
        game.WaitForHome();
        var bot = new Bot(game);
        // Before and after are the same for the boot, so a kill during it may not change anything
        // held.
        var taken = new List<CrashStep> { new("start", 1, steps, Holdings.Take(), Holdings.Take()) };
        foreach (var (name, play) in CrashSession.Actions)
        {
            var (first, before) = (steps + 1, Holdings.Take());
            play(bot);
            // Waits for pending writes, so that their steps are counted for this action and not
            // for the next.
            DiskWriter.Finish();
            taken.Add(new(name, first, steps, before, Holdings.Take()));
        }
        File.WriteAllText(path, JsonSerializer.Serialize(taken));
        return (new { Steps = steps, Errors = 0 }, true);
    }

    /// <summary>
    /// Spreads the short run evenly with both ends included: for 100 steps, i = 0 gives 1, i = 1
    /// gives 1 + 99 / 23 = 5, and i = 23 gives 100. With 24 steps or fewer, each one is used.
    /// </summary>
    static List<int> KillPoints(int steps, bool isShort) =>
        isShort && steps > ShortPoints
            ? [.. Enumerable.Range(0, ShortPoints).Select(i => 1 + i * (steps - 1) / (ShortPoints - 1)).Distinct()]
            : [.. Enumerable.Range(1, steps)];

    /// <summary>
    /// Each child gets the parent's seed, because a step number from the reference only points to
    /// the same action if the play repeats.
    /// </summary>
    string[] ChildArguments(DriverOptions options, string folder, int point, string path) =>
        [Name, "--seed", $"{options.Seed}", "--data-dir", folder, "--kill-at", $"{point}", "--timeline", path];

    static void CopyFolder(string from, string to)
    {
        Directory.CreateDirectory(to);
        foreach (var file in Directory.EnumerateFiles(from))
            File.Copy(file, Path.Combine(to, Path.GetFileName(file)));
    }
}
