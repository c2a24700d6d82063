using System.Text.Json;

namespace Halvorine.Workbench;

/// <summary>What a run through the campaign cost, level by level, in one or more styles of play.</summary>
sealed record Curve(string[] Styles, int Levels, int Won, double WorstStep, double ShortestBossS, int Errors)
{
    public static readonly JsonSerializerOptions Format = new()
    {
        PropertyNamingPolicy = JsonNamingPolicy.SnakeCaseLower,
    };

    /// <summary>Below this share of his health a level costs nothing that a player would feel.</summary>
    const double Scratch = 0.05;

    public static Curve Play(string style, int? levels, DriverOptions options)
    {
        using var game = new GameDriver(options);
        var bot = new Bot(game) { RunsErrands = false };
        var boss = new BossWatch(game);
        bot.Playing += boss.Step;

        var (worstStep, shortestBoss, previous) = (0.0, double.PositiveInfinity, 0.0);
        bot.Played += (stage, level, won) =>
        {
            var damage = SessionData.data.DamageReceived / MainPlayer.Instance.HealthMax;
            var step = damage / Math.Max(previous, Scratch);
            var bossTime = boss.Take();
            Console.WriteLine(
                $"{style} stage {stage} level {level}: {(won ? "won" : "lost")}, damage {damage:P0}, step {step:F2}{(bossTime is { } s ? $", boss {s:F1} s" : "")}"
            );
            (worstStep, previous) = (Math.Max(worstStep, step), damage);
            shortestBoss = Math.Min(shortestBoss, bossTime ?? double.PositiveInfinity);
        };

        var before = DataProgress.data.level_total_done;
        bot.PlayCampaign(levels ?? MainLevels);
        game.Runtime.Quit();
        var curve = new Curve([style], bot.Levels, DataProgress.data.level_total_done - before, 0, 0, 0);
        return curve with { WorstStep = Math.Round(worstStep, 2), ShortestBossS = Math.Round(shortestBoss, 1) };
    }

    public static Curve Join(IEnumerable<Curve> curves) =>
        curves.Aggregate(
            new Curve([], 0, 0, 0, double.PositiveInfinity, 0),
            (all, one) =>
                new(
                    [.. all.Styles, .. one.Styles],
                    all.Levels + one.Levels,
                    all.Won + one.Won,
                    Math.Max(all.WorstStep, one.WorstStep),
                    Math.Min(all.ShortestBossS, one.ShortestBossS),
                    all.Errors + one.Errors
                )
        );

    static int MainLevels => Campaign.Plans.Sum(stage => stage.Levels.Count(level => level.Type != LvlType.trial));
}
