/*
 * Checks the game against its budgets and hands back the figures with a verdict. Run takes the
 * study's frame times from --study or --reference, then picks one of two paths. A single part
 * without --study is measured in this process by Measure, whose benches write into the shared
 * Budgets. Otherwise RunEachAlone starts this same command once for each part, with the study's
 * times as --reference, and merges the reports. Such a child gets one part and no --study, so it
 * takes the first path and the recursion ends.
 */
using System.CommandLine;
using System.CommandLine.Parsing;
using System.Globalization;
using System.Text.Json;
using Halvorine.Desktop;

namespace Halvorine.Workbench;

/// <summary>Measures the game against its budgets of time and memory.</summary>
sealed class BenchCommand : WorkbenchCommand
{
    /// <summary>
    /// What runs when no part is named, in this order. A name added here also needs its branch in
    /// Measure: without one it would be accepted, measure nothing and pass.
    /// </summary>
    static readonly string[] AllParts = ["campaign", "screens", "lists", "purchases", "brawl", "frames", "window"];

    /// <summary>Parts that are not budgets of their own, asked for by name only.</summary>
    static readonly string[] OtherParts = ["counts"];

    readonly Argument<string[]> parts = new("PART")
    {
        Description =
            $"Only some of: {string.Join(' ', AllParts)}; or counts: the brawl's garbage, draw calls and triangles alone.",
    };
    readonly Option<string> shots = new("--shots") { Description = "A folder for pictures of the measured fights." };
    readonly Option<double[]> reference = new("--reference")
    {
        Description =
            "The look study's world frame on this machine in milliseconds, high then low, which the times are shares of.",
        Arity = new(2, 2),
        AllowMultipleArgumentsPerToken = true,
    };
    readonly Option<DirectoryInfo> study = new("--study")
    {
        Description = "The look study's folder: it is built from a copy and run first, in place of --reference.",
    };
    readonly Option<string> windowSize = new("--window-size")
    {
        Description = "WxH: the window's size for both qualities, in place of 720x1280 (high) and 1080x1920 (low).",
    };

    readonly Option<bool> fullSize = new("--full-size")
    {
        Description = "Draws the window's world at its full size throughout, however long its frames run.",
    };

    public BenchCommand()
        : base("bench", "Measures the budgets.")
    {
        Add(parts.AcceptOnlyFromAmong([.. AllParts, .. OtherParts]));
        Add(shots);
        Add(reference);
        Add(study);
        Add(windowSize);
        Add(fullSize);
    }

    protected override (object, bool) Run(ParseResult arguments, DriverOptions options)
    {
        // The pattern matches exactly two values. Without them this stays null, and times are held
        // to their fixed limits, where they have one.
        var given = arguments.GetValue(reference) is [var high, var low] ? (high, low) : ((double, double)?)null;
        if (arguments.GetValue(study) is { } folder)
            given = StudyFrame.Measure(folder.FullName);
        var budgets = new Budgets { Study = given };
        var wanted = arguments.GetValue(parts) ?? [];
        // With --study even a single part goes to a child, so the process that ran the study does
        // not measure the part as well.
        if (wanted.Length != 1 || arguments.GetValue(study) is not null)
            return RunEachAlone(wanted.Length == 0 ? AllParts : wanted, Passed(arguments), budgets);

        Measure(budgets, wanted, arguments, options);
        return (budgets.Figures, budgets.Exceeded.Count == 0);
    }

    void Measure(Budgets budgets, string[] wanted, ParseResult arguments, DriverOptions options)
    {
        var folder = arguments.GetValue(shots);
        bool Wants(string part) => wanted.Contains(part);
        // The window part must return before the lines below, which would replace the caller's
        // display size. A null size falls back to the default of each quality.
        if (Wants("window"))
        {
            var size = arguments.GetValue(windowSize) is { } text ? ParseSize(text) : null;
            var full = arguments.GetValue(fullSize);
            WindowBench.Run(budgets, options, Quality.High, size ?? WindowBench.HighSize, folder, full);
            WindowBench.Run(budgets, options, Quality.Low, size ?? WindowBench.LowSize, folder, full);
            return;
        }

        // The study's frame is reported at this same size; another size here would skew every time
        // that is judged as a share of it.
        options = options with { DisplaySize = new(540, 960) };
        Offscreen.Instance.Renderer.AlwaysSmooth = false;
        if (Wants("campaign"))
            new CampaignBench(budgets).Run(options);
        if (Wants("screens"))
            new ScreenBench().Run(budgets, options);
        if (Wants("lists"))
            InventoryBench.Run(budgets, options);
        if (Wants("purchases"))
            PurchaseBench.Run(budgets, options);
        if (Wants("brawl"))
            FightBench.Brawl(budgets, options, folder);
        if (Wants("counts"))
            FightBench.Counts(budgets, options);
        if (Wants("frames"))
        {
            FightBench.Frames(budgets, options, Quality.High, folder);
            FightBench.Frames(budgets, options, Quality.Low, folder);
        }
    }

    // The options but the parts and the study, which has been run by now and is passed on as its figures.
    List<string> Passed(ParseResult arguments)
    {
        // Compared by identity, not by text: in "bench lists brawl --shots lists" the part's token
        // is dropped while the folder of the same name stays.
        var dropped = new HashSet<Token>(ReferenceEqualityComparer.Instance);
        foreach (
            var result in new SymbolResult?[]
            {
                arguments.GetResult(parts),
                arguments.GetResult(study),
                arguments.GetResult(reference),
            }
        )
            dropped.UnionWith(result?.Tokens ?? []);
        // Skips the command's own name, which RunEachAlone puts back in front of a single part. A
        // result's tokens are the values without the option's name, so the two names are filtered
        // out by their text.
        return
        [
            .. arguments
                .Tokens.Skip(1)
                .Where(token => !dropped.Contains(token) && token.Value is not ("--study" or "--reference"))
                .Select(token => token.Value),
        ];
    }

    // One part would warm up the next one's code and count towards its memory, and a window needs a process of its
    // own.
    (object, bool) RunEachAlone(string[] wanted, List<string> options, Budgets budgets)
    {
        // The invariant culture writes 12.5 with a point on every machine. The two study figures
        // have no limit, so they can't fail the run.
        if (budgets.Study is var (high, low))
        {
            options.AddRange([
                "--reference",
                $"{high.ToString(CultureInfo.InvariantCulture)}",
                $"{low.ToString(CultureInfo.InvariantCulture)}",
            ]);
            budgets.Add("study_ms_high", high, null, "the look study's world frame at 540 x 960");
            budgets.Add("study_ms_low", low, null);
        }
        // ToList runs the children here, one after another and once only. Left lazy, the query
        // would start them all again when the verdict below goes through the results a second
        // time.
        var results = wanted.Select(part => OwnProcess.Run([Name, part, .. options])).ToList();
        // This is the dictionary of budgets itself, so the study's figures stay in the report. A
        // child without a report adds nothing, and if two children report the same key, the later
        // one wins.
        var figures = budgets.Figures;
        foreach (
            var (key, figure) in results.SelectMany(result =>
                JsonSerializer.Deserialize<Dictionary<string, double>>(result.Report ?? "{}")!
            )
        )
            figures[key] = figure;
        // The verdict rests on the children alone, since they hold the limits and this process has
        // only added figures without one.
        return (figures, results.TrueForAll(result => result.Passed));
    }

    /// <summary>
    /// Turns "720x1280" into (720, 1280). One number or three end in the ArgumentException; a piece
    /// that is not a number already fails in int.Parse.
    /// </summary>
    static (int, int)? ParseSize(string text) =>
        text.Split('x', 'X').Select(int.Parse).ToArray() is [var width, var height]
            ? (width, height)
            : throw new ArgumentException($"--window-size takes a width and a height, such as 720x1280, not {text}.");
}
