/*
 * Checks how the game learns the true time over NTP and what it does with it: the day, week and
 * month events, the timers that run while it is closed, and its handling of bad, late or shifted
 * replies. CoreFixture runs a game against a local time server and collects the calendar events;
 * Restart relaunches it after an absence. A test spoils replies through Tamper, where null means
 * no answer, or through Delay, then lets frames pass and reads the events and the saved DataTime.
 * The last tests check packet reading and frame time.
 */
using System.Net;
using System.Net.Sockets;
using static Quorvane.EventsSystem.EventName;

namespace Halvorine.Tests;

public sealed class CalendarTests
{
    static TimeManager Time => TimeManager.Instance;

    /// <summary>
    /// The fixture starts on Wednesday 10 March 2027 at 09:00 UTC, so the next week begins on
    /// Monday the 15th. Refocusing on the same day brings only DateRefresh. The 25 days away lead
    /// from Thursday 11 March to Monday 5 April: several weeks are skipped, yet NewWeek comes once,
    /// and the activity row, which begins with Monday, starts afresh.
    /// </summary>
    [Fact]
    public void The_day_week_and_month_turn_in_order_and_once_for_any_absence()
    {
        using var core = new CoreFixture();
        Assert.Equal([NewWeek, NewMonth, NewDay, DateRefresh], core.Calendar);
        Assert.Equal(new DateTime(2027, 3, 15), DateTime.FromBinary(DataTime.data.date_next_week));
        Assert.Equal(new DateTime(2027, 4, 1), DateTime.FromBinary(DataTime.data.date_next_month));

        core.Calendar.Clear();
        core.Game.Refocus();
        core.Game.PassMidnight();
        Assert.Equal([DateRefresh, NewDay, DateRefresh], core.Calendar);
        Assert.Equal([false, false, true, true, false, false, false], DataTime.data.days_activity);

        core.Restart(TimeSpan.FromDays(25));
        Assert.Equal([NewMonth, NewWeek, NewDay, DateRefresh], core.Calendar);
        Assert.Equal([true, false, false, false, false, false, false], DataTime.data.days_activity);
        // Three days were played. Since the launch 25 whole days and some 15 hours have passed,
        // and the part of a day is not counted.
        Assert.Equal((3, 25), (DataTime.data.days_active, Time.DaysFromLaunch()));
        Assert.Equal(new DateTime(2027, 4, 12), DateTime.FromBinary(DataTime.data.date_next_week));
    }

    [Fact]
    public void Midnight_is_that_of_the_devices_zone()
    {
        // 09:00 UTC is 22:00 in this zone, which leaves two hours to midnight.
        var zone = TimeZoneInfo.CreateCustomTimeZone("east", TimeSpan.FromHours(13), null, null);
        using var core = new CoreFixture(new() { TimeZone = zone });
        Assert.Equal(2 * 3600, Time.VerifyTimer(TimerType.day_refresh, true), 1.0);
        core.Game.PassTime(TimeSpan.FromHours(2));
        Assert.Equal(2, DataTime.data.days_active);
    }

    [Fact]
    public void Timers_run_while_the_game_is_closed()
    {
        using var core = new CoreFixture();
        Assert.Equal(TimeManager.NotRunning, Time.VerifyTimer(TimerType.energy, true));
        Time.SetTimer(TimerType.energy, 300);
        // Must be ignored, as the timer is already running: the 300 seconds still count below.
        Time.SetTimer(TimerType.energy, 5);

        core.Restart(TimeSpan.FromSeconds(1300));
        // With true VerifyTimer gives the time left, with false the time run, which stops at the
        // timer's length.
        Assert.Equal((0, 300), (Time.VerifyTimer(TimerType.energy, true), Time.VerifyTimer(TimerType.energy, false)));
        for (var i = 0; i < 4; i++)
            Time.ContinueTimer(TimerType.energy);
        // Each continuation carries the surplus over: 1300 less four rounds of 300 leaves 100
        // seconds run in the fifth, so 200 remain.
        Assert.Equal(200, Time.VerifyTimer(TimerType.energy, true), 0.1);
    }

    [Theory]
    [InlineData("silent")]
    [InlineData("short")]
    [InlineData("forged")]
    [InlineData("unsynchronised")]
    [InlineData("refusing")]
    [InlineData("not a server")]
    [InlineData("timeless")]
    [InlineData("answering another request")]
    [InlineData("unset")]
    [InlineData("1970")]
    [InlineData("before the release")]
    [InlineData("2100")]
    public void A_bad_reply_changes_nothing_and_the_next_good_one_catches_up(string kind)
    {
        using var core = new CoreFixture();
        var server = core.Game.TimeServer;
        // Each kind spoils one thing in an otherwise good reply of 48 bytes. Byte 0 holds the leap
        // warning, version and mode, byte 1 the stratum, bytes 24 to 31 the echo of the request
        // and bytes 40 to 47 the server's time. The silent kind falls through to null.
        server.Tamper = reply =>
            kind switch
            {
                "short" => reply[..47],
                "forged" => SendFromElsewhere(reply, server.Client!),
                "unsynchronised" => [0xE4, .. reply[1..]],
                "refusing" => [reply[0], 0, .. reply[2..]],
                "not a server" => [0x23, .. reply[1..]],
                "timeless" => [.. reply[..40], .. new byte[8]],
                "answering another request" => [.. reply[..24], (byte)~reply[24], .. reply[25..]],
                "unset" => [.. reply[..40], 0, 0, 0, 5, .. reply[44..]],
                "1970" => Dated(reply, DateTime.UnixEpoch),
                "before the release" => Dated(reply, BelievableTime.Earliest.AddDays(-1)),
                "2100" => Dated(reply, new DateTime(2100, 1, 1, 0, 0, 0, DateTimeKind.Utc)),
                _ => null,
            };
        core.Restart(TimeSpan.FromDays(1));
        // Longer than the three seconds a reply may take, so the silent and forged kinds have
        // failed too by the time the calendar is checked.
        core.Game.Wait(4);
        Assert.Empty(core.Calendar);
        Assert.Equal(TimeManager.Offline, Time.VerifyTimer(TimerType.day_refresh, true));

        core.Game.IsOnline = true;
        // Answers false because the new reply is not in yet; the step after it takes the reply in
        // and pays the day that was missed.
        Assert.False(Time.VerifyTimeSync());
        core.Game.Step();
        Assert.Equal([NewDay, DateRefresh], core.Calendar);
    }

    /// <summary>
    /// The false launch lies 400 days ahead, in April 2028. Once the true date is known, the next
    /// week and the launch day must move back to 2027, or no week would turn for over a year. Only
    /// the next true day pays again.
    /// </summary>
    [Fact]
    public void A_first_launch_on_a_date_ahead_pays_that_day_once_and_counts_from_the_true_one()
    {
        using var core = new CoreFixture();
        core.Game.TimeServer.Tamper = reply => Dated(reply, core.Game.Now.AddDays(400));
        core.Restart(deleteData: true);
        Assert.Equal(0, Time.DaysFromLaunch());

        // The day paid ahead stands in for the first true one.
        core.Game.IsOnline = true;
        core.Restart(TimeSpan.FromDays(2));
        Assert.Equal([DateRefresh], core.Calendar);
        Assert.Equal((1, 0), (DataTime.data.days_active, Time.DaysFromLaunch()));
        Assert.Equal(new DateTime(2027, 3, 15), DateTime.FromBinary(DataTime.data.date_next_week));
        core.Restart(TimeSpan.FromDays(1));
        Assert.Equal([NewDay, DateRefresh], core.Calendar);
        Assert.Equal(1, Time.DaysFromLaunch());
    }

    // A veteran's launches from Saturday 13 March, 09:00 UTC: how long the player was away, how far the server's date is
    // off, the device's zone, and the days that each launch pays.
    [Theory]
    [InlineData("set back and forth by a day", "1m -1d, 1m 0, 1m -1d, 1m 0, 1d 0", "0 0 0 0 1")]
    [InlineData("set back by days", "1m -5d, 1m 0, 1m -20d, 1d 0", "0 0 0 1")]
    [InlineData("east across the date line and back", "2h 0 +14, 1m 0, 1m 0 +14, 1m 0, 1d 0 +14, 1d 0", "0 0 0 0 1 1")]
    [InlineData("west, and back within a day", "1d 0 -11, 4h 0, 1d 0", "1 0 1")]
    [InlineData("a day ahead, then the true one", "1m +1d, 1m 0, 1d 0, 1d 0", "1 0 0 1")]
    [InlineData("years ahead, then back", "1m +5y, 1m 0, 1m +5y, 1m 0, 1d 0, 1d 0", "1 0 0 0 0 1")]
    [InlineData("away for days", "3d 0, 1m -2d, 1d 0", "1 0 1")]
    public void A_clock_or_zone_moved_about_pays_each_true_day_once(string _, string launches, string days)
    {
        // The launch day and three more make four days paid before the clock is moved, which is
        // the 4 added at the end.
        using var core = new CoreFixture();
        for (var day = 0; day < 3; day++)
            core.Restart(TimeSpan.FromDays(1));
        var (start, shift) = (core.Game.Now, TimeSpan.Zero);
        // Longer than any of the cases lasts, so it cannot run out and stop counting.
        Time.SetTimer(TimerType.patrol_day, 30 * 86_400);
        // Reads shift at each reply, so changing the variable in the loop is enough to move the
        // server's date.
        core.Game.TimeServer.Tamper = reply => Dated(reply, core.Game.Now + shift);

        var paid = new List<int>();
        foreach (var launch in launches.Split(", ").Select(part => part.Split(' ')))
        {
            // Shift and zone are set before Restart, as the launch already reads them. In the case
            // of a day ahead, the 14th is paid early, so the true 13th and 14th pay nothing and
            // the 15th pays again: 1 0 0 1.
            shift = Span(launch[1]);
            core.Game.Zone = launch is [_, _, var hours]
                ? TimeZoneInfo.CreateCustomTimeZone(hours, TimeSpan.FromHours(int.Parse(hours)), null, null)
                : TimeZoneInfo.Utc;
            core.Restart(Span(launch[0]));
            paid.Add(core.Calendar.Count(name => name == NewDay));
        }

        Assert.Equal(days, string.Join(' ', paid));
        Assert.Equal(4 + paid.Sum(), DataTime.data.days_active);
        // Back on the true date, the timer has run for the true time that passed, however the clock moved.
        Assert.Equal((core.Game.Now - start).TotalSeconds, Time.VerifyTimer(TimerType.patrol_day, false), 2.0);
    }

    /// <summary>
    /// The last letter is the unit and the rest a number that may carry a sign: -20d is twenty days
    /// back, and +5y is 5 * 365 days. A bare 0 has no unit and needs its own branch, as cutting off
    /// its last character would leave nothing to parse.
    /// </summary>
    static TimeSpan Span(string text) =>
        text == "0"
            ? TimeSpan.Zero
            : text[^1] switch
            {
                'm' => TimeSpan.FromMinutes(int.Parse(text[..^1])),
                'h' => TimeSpan.FromHours(int.Parse(text[..^1])),
                'd' => TimeSpan.FromDays(int.Parse(text[..^1])),
                _ => TimeSpan.FromDays(365 * int.Parse(text[..^1])),
            };

    [Fact]
    public void A_failure_moves_on_to_the_next_server()
    {
        using var broken = new LoopbackTimeServer(() => default) { Tamper = reply => reply[..1] };
        using var sound = new LoopbackTimeServer(() => new DateTime(2030, 1, 1));
        var folder = Directory.CreateTempSubdirectory("halvorine-");
        // The runtime has to be disposed before its data folder is deleted, hence the inner block.
        using (
            var runtime = new Runtime(
                new()
                {
                    DataFolder = folder.FullName,
                    Logger = new LogRecorder(),
                    TimeServers = [broken.Address, sound.Address],
                    TimeReplyWait = TimeSpan.FromSeconds(5),
                }
            )
        )
        {
            var time = new NTPDate();
            runtime.Scenes.Open("fixture", new Node { new EventsManager(), time });
            runtime.Step(1);
            Assert.False(time.IsTimeSynced);
            // Two seconds in all, well under the five allowed for a reply: a broken answer must
            // move on to the next server at once and not wait that time out.
            runtime.Step(1);
            runtime.Step(10);
            Assert.Equal(new DateTime(2030, 1, 1, 0, 0, 10), time.CurDate);
        }
        folder.Delete(recursive: true);
    }

    [Fact]
    public void Time_spent_minimised_does_not_count_against_the_wait_for_a_reply()
    {
        using var core = new CoreFixture();
        core.Game.TimeServer.Tamper = _ => null;
        core.Game.Minimise(TimeSpan.FromMinutes(10));
        var verdicts = 0;
        EventsManager.Instance.AddListener(TimeSyncDone, (bool _) => verdicts++);

        // Still within the three seconds, though ten minutes went by while minimised. One more
        // second passes the limit and must bring exactly one verdict.
        core.Game.Wait(2.5f);
        Assert.Equal(0, verdicts);
        core.Game.Wait(1);
        Assert.Equal(1, verdicts);
    }

    [Fact]
    public void A_reply_more_than_three_seconds_after_the_request_is_refused_however_late_the_frame_that_sees_it()
    {
        using var core = new CoreFixture();
        var server = core.Game.TimeServer;
        var replies = server.Replies;
        server.Delay = TimeSpan.FromSeconds(5);
        core.Game.Runtime.SetFocus(false);
        core.Game.Runtime.SetFocus(true);
        core.Calendar.Clear();

        // A long first frame, as after loading: the reply arrives within it.
        core.Game.StepBy(5);
        // The server answers in real time, outside the game's frames, so the test waits until the
        // reply has really been sent. Otherwise a refusal could not be told from a reply still
        // under way.
        Assert.True(SpinWait.SpinUntil(() => server.Replies > replies, TimeSpan.FromSeconds(5)));
        Assert.False(HearsTheTime(core, TimeSpan.FromSeconds(0.5)));
        Assert.Equal(TimeManager.Offline, Time.VerifyTimer(TimerType.day_refresh, true));

        server.Delay = TimeSpan.FromSeconds(2.5);
        core.Game.Refocus();
        // This frame ends after 2.6 seconds, with the reply sent at 2.5, so it counts as in time.
        core.Game.StepBy(2.6);
        Assert.True(HearsTheTime(core, TimeSpan.FromSeconds(5)));
    }

    /// <summary>Steps frames that take no time until the calendar is updated, or real patience runs out.</summary>
    static bool HearsTheTime(CoreFixture core, TimeSpan patience) =>
        SpinWait.SpinUntil(
            () =>
            {
                core.Game.StepBy(0);
                return core.Calendar.Contains(DateRefresh);
            },
            patience
        );

    /// <summary>
    /// Seconds with the top bit set count from 1900, the others from the rollover on 7 February
    /// 2036 at 06:28:16, so a 1 there reads as 06:28:17. A fraction just short of a whole second
    /// rounds up, from 32 to 33.
    /// </summary>
    [Theory]
    [InlineData("E300000000000000", "2020-09-07 00:40:32")]
    [InlineData("E3000000FFFFFFFF", "2020-09-07 00:40:33")]
    [InlineData("0000000100000000", "2036-02-07 06:28:17")]
    public void Timestamps_are_read_in_the_right_era(string timestamp, string expected) =>
        Assert.Equal(
            DateTime.Parse(expected),
            NtpPacket.ReadTime([0x24, 2, .. new byte[38], .. Convert.FromHexString(timestamp)])
        );

    /// <summary>
    /// A stopped clock gives no frame time, the slow-motion scale of 0.05 gives a full frame, and
    /// another scale such as 0.5 still applies.
    /// </summary>
    [Theory]
    [InlineData(0, 0)]
    [InlineData(0.05f, 1)]
    [InlineData(0.5f, 0.5f)]
    public void The_pause_aware_frame_time_ignores_only_slow_motion(float scale, float frames)
    {
        using var core = new CoreFixture();
        Clock.Scale = scale;
        core.Game.Step();
        Assert.Equal(frames * GameDriver.FrameTime, TimeManager.UnscaledDeltaTime, 1e-6);
    }

    /// <summary>A reply that gives another time.</summary>
    public static byte[] Dated(byte[] reply, DateTime time) => [.. reply[..40], .. NtpPacket.Reply([], time)[40..]];

    /// <summary>
    /// Sends the unaltered reply from a free port of its own, so only the sender is wrong. The null
    /// keeps the real server silent.
    /// </summary>
    static byte[]? SendFromElsewhere(byte[] reply, IPEndPoint client)
    {
        using var stranger = new UdpClient(new IPEndPoint(IPAddress.Loopback, 0));
        stranger.Send(reply, client);
        return null;
    }
}
