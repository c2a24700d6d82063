namespace Halvorine.Workbench;

public sealed partial class GameDriver
{
    // The calendar looks for midnight once a second.
    const float CalendarDelay = 1.1f;

    TimeSpan skipped;
    TimeZoneInfo? zone;

    /// <summary>The only time server that the game under this driver knows.</summary>
    public LoopbackTimeServer TimeServer { get; }

    /// <summary>The true time, in UTC.</summary>
    public DateTime Now => Options.StartTime + skipped + TimeSpan.FromSeconds(Elapsed);

    /// <summary>The device's time zone, as a traveller would change it; the game sees a change from its next start.</summary>
    public TimeZoneInfo Zone
    {
        get => zone ?? Options.TimeZone;
        set => zone = value;
    }

    /// <summary>Whether the next requests for the time succeed; <see cref="Refocus"/> causes one.</summary>
    public bool IsOnline
    {
        set => (TimeServer.Tamper, TimeServer.Delay) = (value ? null : reply => reply[..1], default);
    }

    /// <summary>Lets time pass in one frame with the game open, and gives the calendar a moment to notice.</summary>
    public void PassTime(TimeSpan time)
    {
        skipped += time;
        Runtime.Step(time.TotalSeconds);
        Wait(CalendarDelay);
    }

    /// <summary>Moves on to just after the next local midnight.</summary>
    public void PassMidnight()
    {
        var local = TimeZoneInfo.ConvertTimeFromUtc(Now, Zone);
        PassTime(local.Date.AddDays(1).AddSeconds(1) - local);
    }

    /// <summary>Minimises the window for a while; the frame clock catches up only in the first frame after.</summary>
    public void Minimise(TimeSpan away)
    {
        Runtime.SetSuspended(true);
        skipped += away;
        Runtime.SetSuspended(false);
        Runtime.Step(away.TotalSeconds);
    }

    /// <summary>Quits, stays away for a while and starts again.</summary>
    public void RestartAfter(TimeSpan absence)
    {
        skipped += absence;
        Restart();
    }

    /// <summary>The device as the game sees it: a time zone, and a stopwatch that runs with the true time.</summary>
    sealed class DeviceTime(TimeZoneInfo zone, GameDriver driver) : TimeProvider
    {
        public override TimeZoneInfo LocalTimeZone => zone;
        public override long TimestampFrequency => TimeSpan.TicksPerSecond;

        public override long GetTimestamp() => (driver.Now - driver.Options.StartTime).Ticks;
    }
}
