using System.CommandLine;
using System.Text.Json;
using Halvorine.Desktop;

namespace Halvorine.Workbench;

/// <summary>Measures the game against its budgets of time and memory.</summary>
sealed class BenchCommand : WorkbenchCommand
{
    const double HighShare = 0.7;
    const double LowShare = 0.6;

    static readonly string[] AllParts = ["campaign", "screens", "lists", "purchases", "brawl", "frames"];

    readonly Argument<string[]> parts = new("PART") { Description = $"Only some of: {string.Join(' ', AllParts)}." };
    readonly Option<string> shots = new("--shots") { Description = "A folder for pictures of the measured fights." };
    readonly Option<double[]> reference = new("--reference")
    {
        Description =
            "The reference scene's frame times on this machine, high then low, which the frame budgets are shares of.",
        Arity = new(2, 2),
        AllowMultipleArgumentsPerToken = true,
    };

    public BenchCommand()
        : base("bench", "Measures the budgets.")
    {
        Add(parts.AcceptOnlyFromAmong(AllParts));
        Add(shots);
        Add(reference);
    }

    protected override (object, bool) Run(ParseResult arguments, DriverOptions options)
    {
        var budgets = new Budgets();
        var (wanted, folder) = (arguments.GetValue(parts) ?? [], arguments.GetValue(shots));
        if (wanted.Length == 0)
            return RunEachAlone([.. arguments.Tokens.Skip(1).Select(token => token.Value)]);

        var study = arguments.GetValue(reference) is [_, _] given ? given : null;
        bool Wants(string part) => wanted.Contains(part);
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
        if (Wants("frames"))
        {
            FightBench.Frames(budgets, options, Quality.High, study?[0] * HighShare, folder);
            FightBench.Frames(budgets, options, Quality.Low, study?[1] * LowShare, folder);
        }
        return (budgets.Figures, budgets.Exceeded.Count == 0);
    }

    // One part would warm up the next one's code and count towards its memory.
    (object, bool) RunEachAlone(string[] options)
    {
        var results = AllParts.Select(part => OwnProcess.Run([Name, part, .. options])).ToList();
        var figures = new Dictionary<string, double>();
        foreach (
            var (key, figure) in results.SelectMany(result =>
                JsonSerializer.Deserialize<Dictionary<string, double>>(result.Report ?? "{}")!
            )
        )
            figures[key] = figure;
        return (figures, results.TrueForAll(result => result.Passed));
    }
}
