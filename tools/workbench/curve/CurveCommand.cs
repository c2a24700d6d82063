using System.CommandLine;
using System.Text.Json;

namespace Halvorine.Workbench;

/// <summary>
/// How hard the campaign grows for a player who upgrades only where the tutorial leads: the damage of each level and
/// the time that each boss stands.
/// </summary>
sealed class CurveCommand : WorkbenchCommand
{
    // No level may cost more than twice the one before it, and a boss is a finale: no fight shorter, and most longer.
    const double SteepestStep = 2;
    const double QuickestBoss = 35;
    const double MiddleBoss = 45;

    static readonly string[] Styles = ["expert", "person"];

    readonly Option<string> style = new("--style") { Description = "Only this way of playing, in this process." };
    readonly Option<int> runs = new("--runs")
    {
        Description = "Runs of each style, from the seed on.",
        DefaultValueFactory = _ => 3,
    };
    readonly Option<int?> levels = new("--levels") { Description = "Stop after so many levels of the main mode." };

    public CurveCommand()
        : base("curve", "Plays the main mode, upgrading only as shown, and measures each level.")
    {
        style.AcceptOnlyFromAmong(Styles);
        Add(style);
        Add(runs);
        Add(levels);
    }

    protected override (object, bool) Run(ParseResult arguments, DriverOptions options)
    {
        var curve = arguments.GetValue(style) is { } only
            ? Curve.Play(only, arguments.GetValue(levels), options)
            : Curve.Join(
                Styles
                    .SelectMany(
                        each => Enumerable.Range(options.Seed, arguments.GetValue(runs)),
                        (each, seed) => (each, seed)
                    )
                    .AsParallel()
                    .Select(run => RunProcess(run.each, run.seed, arguments.GetValue(levels)))
            );
        var report = new
        {
            curve.Styles,
            curve.Runs,
            curve.Levels,
            curve.Won,
            curve.WorstStep,
            curve.ShortestBossS,
            curve.MedianBossS,
            curve.Errors,
            curve.Damage,
            curve.BossS,
        };
        var passed =
            curve.Won == curve.Levels
            && curve.WorstStep <= SteepestStep
            && curve.ShortestBossS is null or >= QuickestBoss
            && curve.MedianBossS is null or >= MiddleBoss
            && curve.Errors == 0;
        return (report, passed);
    }

    // The game is full of statics, so each run gets a process of its own.
    static Curve RunProcess(string style, int seed, int? levels) =>
        OwnProcess
            .Run([
                "curve",
                "--style",
                style,
                "--seed",
                $"{seed}",
                .. levels is { } n ? ["--levels", $"{n}"] : Array.Empty<string>(),
            ])
            .Report
            is { } report
        && JsonSerializer.Deserialize<Curve>(report, Curve.Format)
            is { Styles: not null, Damage: not null, BossS: not null } curve
            ? curve
            : Curve.Failed;
}
