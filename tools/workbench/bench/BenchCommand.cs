using System.CommandLine;
using Halvorine.Desktop;

namespace Halvorine.Workbench;

/// <summary>Measures the game against its budgets of time and memory.</summary>
sealed class BenchCommand : WorkbenchCommand
{
    const double HighShare = 0.7;
    const double LowShare = 0.6;

    readonly Argument<string[]> parts = new("PART")
    {
        Description = "Only some of: boot screens lists campaign brawl frames.",
    };
    readonly Option<string> shots = new("--shots") { Description = "A folder for pictures of the measured fights." };
    readonly Option<double[]> reference = new("--reference")
    {
        Description =
            "The look study's frame times on this machine, high then low, which the frame budgets are shares of.",
        Arity = new(2, 2),
        AllowMultipleArgumentsPerToken = true,
    };

    public BenchCommand()
        : base("bench", "Measures the budgets.")
    {
        Add(parts);
        Add(shots);
        Add(reference);
    }

    protected override (object, bool) Run(ParseResult arguments, DriverOptions options)
    {
        var budgets = new Budgets();
        var (wanted, folder) = (arguments.GetValue(parts) ?? [], arguments.GetValue(shots));
        var study = arguments.GetValue(reference) is [_, _] given ? given : null;
        bool Wants(string part) => wanted.Length == 0 || wanted.Contains(part);
        options = options with { DisplaySize = new(540, 960) };
        Offscreen.Instance.Renderer.AlwaysSmooth = false;

        if (Wants("boot"))
            LoadBench.Boot(budgets, options);
        if (Wants("screens"))
            LoadBench.Screens(budgets, options);
        if (Wants("lists"))
            InventoryBench.Run(budgets, options);
        if (Wants("campaign"))
            LoadBench.Campaign(budgets, options);
        if (Wants("brawl"))
            FightBench.Brawl(budgets, options, folder);
        if (Wants("frames"))
        {
            FightBench.Frames(budgets, options, Quality.High, study?[0] * HighShare, folder);
            FightBench.Frames(budgets, options, Quality.Low, study?[1] * LowShare, folder);
        }
        return (budgets.Figures, budgets.Exceeded.Count == 0);
    }
}
