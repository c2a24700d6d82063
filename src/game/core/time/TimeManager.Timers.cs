namespace Quorvane.TimeSystem;

public sealed partial class TimeManager
{
    /// <summary>What a timer answers while network time is not known.</summary>
    public const float Offline = -1;

    /// <summary>What a timer answers when it was never started, or has been stopped.</summary>
    public const float NotRunning = -10;

    static DataTime Record => DataTime.data;

    /// <summary>Starts a timer of so many seconds, unless it is running already or network time is not known.</summary>
    public void SetTimer(TimerType type, float timer)
    {
        if (!VerifyTimeSync() || Record.date_timers[(int)type] != 0)
            return;
        Restart(type, timer);
        Record.Save();
    }

    /// <summary>A timer's seconds left or elapsed, or else <see cref="Offline"/> or <see cref="NotRunning"/>.</summary>
    public float VerifyTimer(TimerType type, bool asLeft)
    {
        if (!IsTimeSyncedRaw)
            return Offline;
        if (Record.date_timers[(int)type] == 0)
            return NotRunning;

        var elapsed = Math.Max((NowFor(type) - StartOf(type)).TotalSeconds, 0);
        var duration = Record.timers[(int)type];
        return (float)(asLeft ? Math.Max(duration - elapsed, 0) : Math.Min(elapsed, duration));
    }

    /// <summary>Begins a timer's next period where the one that has run out ended.</summary>
    public void ContinueTimer(TimerType type)
    {
        Record.date_timers[(int)type] = StartOf(type).AddSeconds(Record.timers[(int)type]).ToBinary();
        Record.Save();
    }

    /// <summary>
    /// Says that a timer's period has run out and is to be paid; false if it settles a period paid on a false date, and
    /// pays nothing.
    /// </summary>
    public bool PayPeriod(TimerType type)
    {
        var (slot, length) = ((int)type, Record.timers[(int)type]);
        var owed = Record.timers_owed[slot];
        // Less than half a period left owing is let go, so that no period is withheld for a few seconds.
        var settles = owed > 0 && owed >= length / 2;
        Record.timers_owed[slot] = settles ? Math.Max(owed - length, 0) : 0;
        if (!settles)
            Record.timers_paid[slot] = StartOf(type).AddSeconds(length).ToBinary();
        Record.Save();
        return !settles;
    }

    public void StopTimer(TimerType type)
    {
        Record.date_timers[(int)type] = 0;
        Record.timers[(int)type] = 0;
        Record.Save();
    }

    static DateTime StartOf(TimerType type) => DateTime.FromBinary(Record.date_timers[(int)type]);

    void Restart(TimerType type, float seconds)
    {
        var now = NowFor(type);
        if (now > Latest)
            Record.time_high = now.ToBinary();
        Record.date_timers[(int)type] = now.ToBinary();
        Record.timers[(int)type] = seconds;
    }

    // The calendar's own timers only count down to its next look, which decides nothing by itself.
    DateTime NowFor(TimerType type) =>
        type is TimerType.day_refresh or TimerType.week_refresh or TimerType.month_refresh ? ntpDate.CurDate : TimerNow;
}
