namespace Quorvane.DataSystem;

/// <summary>The calendar and the persistent timers. Dates are in their binary form, and 0 means not set.</summary>
public sealed class DataTime : SaveRecord<DataTime>
{
    const int TimerSlots = 16;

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
}
