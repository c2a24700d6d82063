using System.Text.Json;

namespace Halvorine.Workbench;

/// <summary>
/// What runs through the campaign cost: the damage of each won level as a share of the soldier's health, in the
/// campaign's order, and how long each boss stood.
/// </summary>
sealed record Curve(string[] Styles, int Runs, int Levels, int Won, double[] Damage, double[] BossS, int Errors)
{
    public static readonly JsonSerializerOptions Format = new()
    {
        PropertyNamingPolicy = JsonNamingPolicy.SnakeCaseLower,
    };

    /// <summary>Below this share of his health a level costs nothing that a player would feel.</summary>
    const double Scratch = 0.05;

    public static Curve Failed { get; } = new([], 1, 0, 0, [], [], Errors: 1);

    /// <summary>The largest ratio of one level's damage to the one before it.</summary>
    public double WorstStep => Math.Round(Steps(Damage).DefaultIfEmpty(0).Max(), 2);

    public double? ShortestBossS => BossS.Length == 0 ? null : BossS.Min();

    /// <summary>The middle of every boss fight of every run, so that one quick fight does not stand for a finale.</summary>
    public double? MedianBossS
    {
        get
        {
            if (BossS.Length == 0)
                return null;
            var sorted = BossS.Order().ToArray();
            var middle = sorted.Length / 2;
            return Math.Round(sorted.Length % 2 == 1 ? sorted[middle] : (sorted[middle - 1] + sorted[middle]) / 2, 1);
        }
    }

    public static Curve Play(string style, int? levels, DriverOptions options)
    {
        using var game = new GameDriver(options);
        var bot = new Bot(game, style == "person" ? BotStyle.Person : BotStyle.Steady) { RunsErrands = false };
        var boss = new BossWatch(game);
        bot.Playing += boss.Step;

        List<double> damage = [];
        List<double> bosses = [];
        var deathsBefore = 0;
        bot.Played += (stage, level, won) =>
        {
            var deaths = bot.Deaths - deathsBefore;
            deathsBefore = bot.Deaths;
            var share = SessionData.data.DamageReceived / MainPlayer.Instance.HealthMax;
            var bossTime = boss.Take();
            Console.WriteLine(
                $"{style} seed {options.Seed} stage {stage} level {level}: {(won ? "won" : "lost")}, damage {share:P0}, {deaths} deaths{(bossTime is { } s ? $", boss {s:F1} s" : "")}"
            );
            if (won)
                damage.Add(Math.Round(share, 3));
            if (bossTime is { } time)
                bosses.Add(Math.Round(time, 1));
        };

        var before = DataProgress.data.level_total_done;
        bot.PlayCampaign(levels ?? MainLevels);
        game.Runtime.Quit();
        var won = DataProgress.data.level_total_done - before;
        return new([style], 1, bot.Levels, won, [.. damage], [.. bosses], 0);
    }

    /// <summary>Each style's curve is the mean of its runs, level by level, so that one unlucky fight counts less.</summary>
    public static Curve Join(IEnumerable<Curve> runs)
    {
        var all = runs.ToList();
        var styles = all.SelectMany(run => run.Styles).Distinct().ToArray();
        var curves = styles.Select(style => Mean(all.Where(run => run.Styles.Contains(style)).ToList())).ToList();
        return new(
            styles,
            all.Sum(run => run.Runs),
            all.Sum(run => run.Levels),
            all.Sum(run => run.Won),
            // The steepest style's curve stands for all.
            curves.MaxBy(curve => Steps(curve).DefaultIfEmpty(0).Max()) ?? [],
            [.. all.SelectMany(run => run.BossS)],
            all.Sum(run => run.Errors)
        );
    }

    static double[] Mean(List<Curve> runs)
    {
        var length = runs.Min(run => run.Damage.Length);
        return [.. Enumerable.Range(0, length).Select(i => Math.Round(runs.Average(run => run.Damage[i]), 3))];
    }

    static IEnumerable<double> Steps(double[] damage) =>
        damage.Skip(1).Select((share, i) => share / Math.Max(damage[i], Scratch));

    static int MainLevels => Campaign.Plans.Sum(stage => stage.Levels.Count(level => level.Type != LvlType.trial));
}
