namespace Quorvane.TimeSystem;

/// <summary>
/// One particular day, week or month of the calendar. A claim remembers the period that it began in, so that finishing
/// after midnight marks nothing in the next.
/// </summary>
public readonly struct Period
{
    readonly TimerType length;
    readonly long stamp;

    /// <param name="length">The calendar timer that ends the period.</param>
    public Period(TimerType length) => (this.length, stamp) = (length, Stamp(length));

    public static Period Today => new(TimerType.day_refresh);

    public bool IsCurrent => stamp == Stamp(length);

    static long Stamp(TimerType length) =>
        length switch
        {
            TimerType.week_refresh => DataTime.data.date_next_week,
            TimerType.month_refresh => DataTime.data.date_next_month,
            _ => DataTime.data.days_active,
        };
}
