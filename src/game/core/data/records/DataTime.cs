namespace Quorvane.DataSystem;

/// <summary>The calendar and the persistent timers. Dates are in their binary form, and 0 means not set.</summary>
public sealed class DataTime : SaveRecord<DataTime>
{
    const int TimerSlots = 16;
    const int PaidDays = 16;

    /// <summary>Days on which the game ran.</summary>
    public int days_active;

    /// <summary>The days of this week on which the game ran, Monday first.</summary>
    public bool[] days_activity = new bool[7];

    /// <summary>Days in a row that the player has come back.</summary>
    public int days_ret;

    // Local wall-clock times, marked as UTC so that reading them never shifts them.
    [Date]
    public long days_prev;

    [Date]
    public long date_launch;

    [Date]
    public long date_next_week;

    [Date]
    public long date_next_month;

    /// <summary>By timer type, its start in true UTC.</summary>
    [Date]
    public long[] date_timers = new long[TimerSlots];

    /// <summary>By timer type, its length in seconds.</summary>
    public float[] timers = new float[TimerSlots];

    /// <summary>The latest network time ever heard, in true UTC; no day or timer is paid again before it.</summary>
    public long time_high;

    /// <summary>In true UTC, when the last day paid ends in the zone it was paid in; 0 if unknown.</summary>
    public long day_end;

    /// <summary>The base offset, in minutes, of the zone that the last day was paid in.</summary>
    public int day_zone;

    /// <summary>In true UTC, when each of the latest days was paid, newest first.</summary>
    public long[] days_paid = new long[PaidDays];

    /// <summary>
    /// A jump ahead of the latest time heard that later times have not yet borne out: in true UTC, where it landed
    /// (0 if none) and what was heard before it (0 if nothing).
    /// </summary>
    public long leap_to;
    public long leap_from;

    /// <summary>Days paid on a date that true time later contradicted; the next new days settle them unpaid.</summary>
    public int days_owed;

    /// <summary>By timer type, where the latest period that it paid ends, in true UTC.</summary>
    [Date]
    public long[] timers_paid = new long[TimerSlots];

    /// <summary>
    /// By timer type, the seconds of periods paid on a date that true time later contradicted; the next periods that
    /// run out settle them unpaid.
    /// </summary>
    [Within(0, WithinAttribute.Sane)]
    public double[] timers_owed = new double[TimerSlots];
}
