/*
 * Checks that the game recovers from a damaged save file without loss, gain, lockout or silence.
 * The parent makes one save that ends in a purchase and starts a child for each share of its
 * records. For each record a child boots the game on the last good state to learn what to expect,
 * then once per kind of damage, and compares the two holdings. Every boot runs on its own
 * temporary copy, which Boot deletes, so the shared source folder stays unchanged while the
 * children read it. The parent adds up their reports.
 */
using System.CommandLine;
using System.Text.Json;
using System.Text.Json.Nodes;

namespace Halvorine.Workbench;

/// <summary>
/// Damages each record of a veteran's save in every way that a file is found damaged, boots the real game on each, and
/// checks that the player holds what the last good commit gave, is told, and is not locked out. The veteran's last save
/// is a purchase, so that a record put back alone would show as goods gained.
/// </summary>
sealed class DamageCommand : WorkbenchCommand
{
    const int ShownLength = 100;
    const string Purse = "dataCurrency.sav";

    /// <summary>
    /// Also sets how many shares the records are split into, which is why it is passed on to the
    /// children.
    /// </summary>
    readonly Option<int> jobs = new("--jobs") { Description = "Games run at once.", DefaultValueFactory = _ => 4 };
    readonly Option<string> start = new("--start") { Hidden = true };
    readonly Option<int> share = new("--share") { Hidden = true };

    public DamageCommand()
        : base("damage", "Boots the game on every kind of damage to every record of a veteran's save.")
    {
        Add(jobs);
        Add(start);
        Add(share);
    }

    /// <summary>
    /// A start folder marks a child. Only the parent raises jobs to at least 1, so the child can
    /// divide by it.
    /// </summary>
    protected override (object, bool) Run(ParseResult arguments, DriverOptions options) =>
        arguments.GetValue(start) is { } folder
            ? Play(options, folder, arguments.GetValue(share), arguments.GetValue(jobs))
            : Judge(options, Math.Max(1, arguments.GetValue(jobs)));

    (object, bool) Judge(DriverOptions options, int shares)
    {
        var folder = Directory.CreateTempSubdirectory("halvorine-damage-").FullName;
        try
        {
            // Home once, so that the save is committed as a veteran plays on it, and a case bought with gems.
            using (var game = new GameDriver(options with { DataFolder = folder, Save = Saves.Veteran }))
            {
                game.WaitForHome();
                game.Tap("nav_shop");
                game.Tap("case_simple");
                game.TakeReward();
            }
            // Reads the commit after the driver is disposed. If the purse was not in it, rolling
            // the purse back alone would not show up as gain, and the check would prove less than
            // it claims.
            if (!new SaveCommit(folder).LastWritten().Contains(Purse))
                throw new InvalidOperationException("The veteran's last save is not the purchase.");
            var children = new (string? Report, bool Passed)[shares];
            // Each child writes only its own slot, so the array needs no lock.
            Parallel.For(0, shares, i => children[i] = OwnProcess.Run(ChildArguments(options, folder, i, shares)));

            var totals = new DamageReport();
            foreach (var (report, _) in children)
                if (report is not null)
                    totals = totals.Add(JsonSerializer.Deserialize<DamageReport>(report, Snake)!);
            // A child without a report adds nothing to the totals, so it has to fail the run here
            // or its records would go unnoticed.
            var passed = children.All(child => child.Passed) && children.All(child => child.Report is not null);
            return (totals, passed && totals.IsClean);
        }
        finally
        {
            Directory.Delete(folder, recursive: true);
        }
    }

    // In a child: the records of its share, each case booted in turn.
    static (object, bool) Play(DriverOptions options, string folder, int share, int shares)
    {
        var report = new DamageReport();
        // All children must list the same files in the same order for the shares to cover each
        // record once. With 10 records and 4 shares, share 1 takes numbers 1, 5 and 9. Previous
        // copies are left out, as they are what a repair draws on.
        var records = Directory
            .GetFiles(folder, "*" + SaveStore.Extension)
            .Where(path => !SaveStore.IsPrevious(path))
            .Select(path => Path.GetFileNameWithoutExtension(path))
            .Order(StringComparer.Ordinal)
            .Where((_, i) => i % shares == share);
        foreach (var record in records)
        {
            // Booted as well, rather than just read, so that whatever a start itself changes is in
            // both sides of the comparison.
            var expected = Boot(options, LastGood(folder, record));
            // The general kinds apply to every record, while the field kinds apply only to the
            // record that they name.
            var cases = Damages
                .ToAnyFile.Select((kind, i) => (kind, (Func<byte[], byte[]>)(file => Damages.OfFile(file, kind, i))))
                .Concat(
                    Damages
                        .ToFields.Where(field => field.Record == record)
                        .Select(field =>
                            (
                                $"{field.Kind} at {field.Path}",
                                (Func<byte[], byte[]>)(file => Damages.AtPath(file, field.Path, field.Value))
                            )
                        )
                );
            foreach (var (kind, damage) in cases)
                report = report.Add(Judge(options, folder, record, kind, damage, expected.Held));
        }
        return (report, report.IsClean);
    }

    static DamageReport Judge(
        DriverOptions options,
        string folder,
        string record,
        string kind,
        Func<byte[], byte[]> damage,
        SortedDictionary<string, string> expected
    )
    {
        var what = $"{record}, {kind}";
        try
        {
            var found = Boot(options, Copy(folder, record, damage));
            var (lost, gained) = Compare(found.Held, expected);
            foreach (
                var (key, verdict) in lost.Select(key => (key, "lost")).Concat(gained.Select(key => (key, "gained")))
            )
                Console.WriteLine(
                    $"{what}: {verdict} {key}: {Short(found.Held.GetValueOrDefault(key))}, not {Short(expected[key])}"
                );
            if (found.IsLocked)
                Console.WriteLine($"{what}: locked out");
            if (found.IsRepaired && !found.IsTold)
                Console.WriteLine($"{what}: put back untold");
            if (!found.IsRepaired)
                Console.WriteLine($"{what}: not taken for damage");
            // One case adds at most 1 to each count, however many keys differ, but it can add to
            // several counts at once.
            return new(
                Cases: 1,
                Lost: lost.Count > 0 ? 1 : 0,
                Gained: gained.Count > 0 ? 1 : 0,
                Locked: found.IsLocked ? 1 : 0,
                Untold: found.IsRepaired && !found.IsTold ? 1 : 0
            );
        }
        catch (Exception error) when (error is GameErrorException or TimeoutException)
        {
            Console.WriteLine($"{what}: {error.Message}");
            return new(Cases: 1, Errors: 1);
        }
    }

    // The real game on a folder, from its start to its home screen, then past a midnight.
    static Boot Boot(DriverOptions options, string folder)
    {
        HashSet<string> told = [];
        try
        {
            using var game = new GameDriver(
                options with
                {
                    DataFolder = folder,
                    EachFrame = _ =>
                    {
                        // Messages are gathered on each frame, since one may be shown and closed
                        // before the home screen is reached.
                        if (MenuInfo.Instance is { IsGone: false, IsShown: true } info)
                            told.Add(info.Message);
                    },
                }
            );
            game.WaitForHome();
            // Taken before midnight is passed, so that a new day cannot change the holdings.
            var held = Holdings.Take();
            bool Warned(string start) =>
                game.Log.Warnings.Any(line => line.StartsWith(start, StringComparison.Ordinal));
            var isRepaired = Warned("Restored ") || Warned("Mended ");
            // Put back from a good copy, or only mended where there was none: the player is told which.
            var isTold = told.Contains(Terms.Get(Warned("Mended ") ? "save_mended" : "save_restored"));
            var hasButtons = game.TryWaitUntil(() => game.CanTap("start"), timeout: 3);
            var days = DataTime.data.days_active;
            game.PassMidnight();
            return new(held, !hasButtons || DataTime.data.days_active != days + 1, isRepaired, isTold);
        }
        finally
        {
            Directory.Delete(folder, recursive: true);
        }
    }

    // Every leaf number of what the player holds, below or above what was expected; anything else that differs is lost.
    static (List<string> Lost, List<string> Gained) Compare(
        SortedDictionary<string, string> found,
        SortedDictionary<string, string> expected
    )
    {
        // Walks the expected keys only, so a key found beyond them is not reported.
        List<string> lost = [];
        List<string> gained = [];
        foreach (var (key, value) in expected)
        {
            var held = found.GetValueOrDefault(key);
            if (held == value)
                continue;
            if (held is null)
            {
                lost.Add(key);
                continue;
            }
            var (mine, theirs) = (Leaves(JsonNode.Parse(held)), Leaves(JsonNode.Parse(value)));
            // One lower number is enough for a loss, even beside a higher one: [9,2] against [5,3]
            // is lost, while [5,4] against [5,3] is gained. A different count of leaves is lost
            // too, as the pairs no longer line up.
            if (mine.Count != theirs.Count || mine.Zip(theirs).Any(pair => pair.First < pair.Second))
                lost.Add(key);
            else
                gained.Add(key);
        }
        return (lost, gained);
    }

    /// <summary>
    /// Flattens in document order, so {"a":1,"b":[2,3]} gives 1, 2, 3. Texts and booleans become
    /// one hash each, which keeps later leaves in place; a null gives no leaf and so shortens the
    /// list.
    /// </summary>
    static List<double> Leaves(JsonNode? node) =>
        node switch
        {
            JsonArray items => [.. items.SelectMany(Leaves)],
            JsonObject members => [.. members.SelectMany(member => Leaves(member.Value))],
            JsonValue number when number.TryGetValue<double>(out var value) => [value],
            JsonValue other => [other.ToJsonString().GetHashCode(StringComparison.Ordinal)],
            _ => [],
        };

    // The save as it stood before its last commit where that commit wrote the record, and else as it stands.
    static string LastGood(string from, string record)
    {
        var commit = new SaveCommit(from).LastWritten().Select(Path.GetFileNameWithoutExtension).ToList();
        var folder = Copy(from, record, file => file);
        // Records of one commit go back together. If it wrote both the purse and the inventory,
        // rolling back the purse alone would return the gems and keep the goods. A record outside
        // that commit is replaced by its own previous copy only.
        foreach (var put in commit.Contains(record) ? commit : [record])
            File.Copy(Previous(from, put!), Path.Combine(folder, put + SaveStore.Extension), overwrite: true);
        return folder;
    }

    /// <summary>
    /// Changes the one record in a fresh folder and hands that folder over to the caller; the
    /// record's file must exist in the source.
    /// </summary>
    static string Copy(string from, string record, Func<byte[], byte[]> damage)
    {
        var folder = Directory.CreateTempSubdirectory("halvorine-damaged-").FullName;
        foreach (var file in Directory.GetFiles(from))
            File.Copy(file, Path.Combine(folder, Path.GetFileName(file)));
        var target = Path.Combine(folder, record + SaveStore.Extension);
        File.WriteAllBytes(target, damage(File.ReadAllBytes(target)));
        return folder;
    }

    /// <summary>
    /// A null passes through, since null &gt; 100 is false.
    /// </summary>
    static string? Short(string? value) => value?.Length > ShownLength ? value[..ShownLength] + "…" : value;

    static string Previous(string folder, string record) =>
        SaveStore.PreviousOf(Path.Combine(folder, record + SaveStore.Extension));

    /// <summary>
    /// The share count travels as --jobs, and the child reads it back as the divisor for its
    /// records.
    /// </summary>
    string[] ChildArguments(DriverOptions options, string folder, int share, int shares) =>
        [Name, "--seed", $"{options.Seed}", "--start", folder, "--share", $"{share}", "--jobs", $"{shares}"];

    /// <summary>
    /// Must match the naming in the children's printed reports, or the counts would be read as
    /// missing.
    /// </summary>
    static readonly JsonSerializerOptions Snake = new() { PropertyNamingPolicy = JsonNamingPolicy.SnakeCaseLower };
}
