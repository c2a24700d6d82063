namespace Halvorine.Workbench;

public sealed partial class GameDriver
{
    // The calendar looks for midnight once a second.
    const float CalendarDelay = 1.1f;

    TimeSpan skipped;

    /// <summary>The only time server that the game under this driver knows.</summary>
    public LoopbackTimeServer TimeServer { get; }

    /// <summary>The true time, in UTC.</summary>
    public DateTime Now => Options.StartTime + skipped + TimeSpan.FromSeconds(Elapsed);

    /// <summary>Whether the next requests for the time succeed; <see cref="Refocus"/> causes one.</summary>
    public bool IsOnline
    {
        set => TimeServer.Tamper = value ? null : reply => reply[..1];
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
        var local = TimeZoneInfo.ConvertTimeFromUtc(Now, Options.TimeZone);
        PassTime(local.Date.AddDays(1).AddSeconds(1) - local);
    }

    /// <summary>Quits, stays away for a while and starts again.</summary>
    public void RestartAfter(TimeSpan absence)
    {
        skipped += absence;
        Restart();
    }

    sealed class ZonedTime(TimeZoneInfo zone) : TimeProvider
    {
        public override TimeZoneInfo LocalTimeZone => zone;
    }
}
