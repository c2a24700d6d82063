using System.CommandLine;
using System.Globalization;
using System.Text.Json;

namespace Halvorine.Workbench;

/// <summary>
/// Plays a veteran's week twice, launch for launch at the same true moments: once as an honest player, and once with
/// the time server set back and forth by days, jumping inside and outside the years that the game believes, and the
/// device's zone moved across the date line between launches. Each launch is a process of its own, so the zone is the
/// system's own. The two weeks must pay alike.
/// </summary>
sealed class ClockCommand : WorkbenchCommand
{
    const string Utc = "UTC";
    const string East = "Pacific/Kiritimati";
    const string West = "Pacific/Pago_Pago";

    // Each day from Wednesday 09:00 UTC, a launch every ten minutes: the server's error and the device's zone.
    static readonly (string Ahead, string Zone)[][] Week =
    [
        [("0", Utc), ("-1d", Utc), ("0", East)],
        [("0", East), ("0", Utc), ("+1d", Utc)],
        [("0", Utc), ("0", West), ("0", Utc)],
        [("0", Utc), ("-2d", Utc), ("-5d", Utc)],
        [("+5y", Utc), ("0", Utc), ("+40y", Utc)],
        [("0", Utc), ("-1d", Utc), ("0", East)],
        [("0", East), ("-1d", East), ("0", Utc)],
    ];

    static readonly TimeSpan Between = TimeSpan.FromMinutes(10);

    readonly Option<DateTime?> at = new("--at") { Hidden = true };
    readonly Option<string> ahead = new("--ahead") { Hidden = true };

    public ClockCommand()
        : base("clock", "Plays a week with the clock and the zone moved about, beside an honest one, and compares.")
    {
        Add(at);
        Add(ahead);
    }

    protected override (object, bool) Run(ParseResult arguments, DriverOptions options) =>
        arguments.GetValue(at) is { } moment
            ? Launch(options, moment.ToUniversalTime(), Span(arguments.GetValue(ahead) ?? "0"))
            : Compare(options);

    (object, bool) Compare(DriverOptions options)
    {
        var start = new DriverOptions().StartTime;
        var root = Directory.CreateTempSubdirectory("halvorine-clock-").FullName;
        try
        {
            var (honestFolder, movedFolder) = (Path.Combine(root, "honest"), Path.Combine(root, "moved"));
            var honestDays = Prepare(options, start, honestFolder);
            var movedDays = Prepare(options, start, movedFolder);
            var honestWeek = Task.Run(() => PlayWeek(options, start, honestFolder, honestDays, moved: false));
            var movedWeek = Task.Run(() => PlayWeek(options, start, movedFolder, movedDays, moved: true));
            var (honest, moved) = (honestWeek.Result, movedWeek.Result);
            var report = new
            {
                moved.DaysTrue,
                moved.DailyCards,
                moved.Chests,
                moved.Gifts,
                moved.EnergyRefills,
                Honest = honest,
                Launches = Week.Sum(day => day.Length),
            };
            return (report, moved == honest && honest.DaysTrue == Week.Length);
        }
        finally
        {
            Directory.Delete(root, recursive: true);
        }
    }

    /// <summary>A veteran who played the day before.</summary>
    /// <returns>The days that the calendar has counted so far.</returns>
    static int Prepare(DriverOptions options, DateTime start, string folder)
    {
        new GameDriver(
            options with
            {
                DataFolder = folder,
                StartTime = start.AddDays(-1),
                Save = Saves.Veteran,
            }
        ).Dispose();
        var days = 0;
        GameDriver.ReadSave(folder, () => days = DataTime.data.days_active);
        return days;
    }

    Tally PlayWeek(DriverOptions options, DateTime start, string folder, int daysBefore, bool moved)
    {
        var tally = new Tally(0, 0, 0, 0, 0);
        var (lastDays, wasFull) = (0, true);
        for (var day = 0; day < Week.Length; day++)
        for (var launch = 0; launch < Week[day].Length; launch++)
        {
            var (serverAhead, zone) = moved ? Week[day][launch] : ("0", Utc);
            var moment = start.AddDays(day) + launch * Between;
            var (report, passed) = OwnProcess.Run(
                [
                    Name,
                    "--seed",
                    $"{options.Seed}",
                    "--data-dir",
                    folder,
                    "--at",
                    moment.ToString("o", CultureInfo.InvariantCulture),
                    "--ahead",
                    serverAhead,
                ],
                new Dictionary<string, string> { ["TZ"] = zone }
            );
            if (!passed || report is null)
                throw new InvalidOperationException($"The launch at {moment:u} with the server {serverAhead} failed.");
            var seen = JsonSerializer.Deserialize<Seen>(report, Snake)!;
            tally = tally with
            {
                DailyCards = tally.DailyCards + seen.Cards,
                Chests = tally.Chests + seen.Chests,
                Gifts = tally.Gifts + seen.Gifts,
                EnergyRefills = tally.EnergyRefills + (seen.FullAtStart && !wasFull ? 1 : 0),
            };
            (lastDays, wasFull) = (seen.DaysAfter, seen.FullAtEnd);
        }
        return tally with { DaysTrue = lastDays - daysBefore };
    }

    // In the child: one launch at a given true moment, as a player who takes what the day offers and plays a level.
    static (object, bool) Launch(DriverOptions options, DateTime moment, TimeSpan serverAhead)
    {
        using var game = new GameDriver(
            options with
            {
                StartTime = moment,
                TimeZone = TimeZoneInfo.Local,
                ServerAhead = serverAhead,
            }
        );
        game.WaitForHome();
        // Energy comes back a unit a frame once the time is known.
        game.Wait(1);
        var bot = new Bot(game);
        var seen = new Seen(
            DaysAfter: 0,
            Cards: DailyRewardsManager.Instance.CountCards(DayState.ready),
            Chests: DataRewards.data.daily_chests_days.Count(chest => chest <= DataTime.data.days_active),
            Gifts: FortuneManager.Instance.SpinTried() == 0 ? 1 : 0,
            FullAtStart: IsEnergyFull(game),
            FullAtEnd: false
        );
        Take(bot, UnlockType.daily_rewards, new DailyRewardsErrand());
        Take(bot, UnlockType.fortune_wheel, new FortuneErrand());
        // Offline, a player who spent energy would have no timer to bring it back.
        if (TimeManager.Instance.IsTimeSyncedRaw && game.Balance(GameCurrencyType.energy) >= Wallet.BeginEnergy)
        {
            bot.StartLevel();
            bot.LeaveLevel();
            bot.GoHome();
        }
        return (seen with { DaysAfter = DataTime.data.days_active, FullAtEnd = IsEnergyFull(game) }, true);
    }

    static CurrencyManager Wallet => CurrencyManager.Instance;

    static bool IsEnergyFull(GameDriver game) => game.Balance(GameCurrencyType.energy) >= Wallet.AutoEnergyMax;

    static void Take(Bot bot, UnlockType feature, Errand errand)
    {
        bot.GoHome();
        if (!errand.IsDue)
            return;
        bot.Open(feature);
        errand.Run(bot);
        bot.GoHome();
    }

    static TimeSpan Span(string text) =>
        text == "0" ? TimeSpan.Zero
        : text[^1] == 'y' ? TimeSpan.FromDays(365.25 * int.Parse(text[..^1], CultureInfo.InvariantCulture))
        : TimeSpan.FromDays(int.Parse(text[..^1], CultureInfo.InvariantCulture));

    static readonly JsonSerializerOptions Snake = new() { PropertyNamingPolicy = JsonNamingPolicy.SnakeCaseLower };

    sealed record Tally(int DaysTrue, int DailyCards, int Chests, int Gifts, int EnergyRefills);

    sealed record Seen(int DaysAfter, int Cards, int Chests, int Gifts, bool FullAtStart, bool FullAtEnd);
}
