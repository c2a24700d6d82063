namespace Quorvane.TimeSystem;

public sealed partial class TimeManager
{
    /// <summary>
    /// How far network time may fall back and still be taken for a clock set back, which pays nothing until true time
    /// passes the latest time heard. It is also how far ahead a jump must be, and how long it must be borne out, to
    /// count as one.
    /// </summary>
    static readonly TimeSpan SetBack = TimeSpan.FromDays(3);

    /// <summary>
    /// The least time between two days for someone whose zone changed since the last: no zone gives more than a day a
    /// day, and a day's flight across the date line loses none.
    /// </summary>
    static readonly TimeSpan TravellersDay = TimeSpan.FromHours(23);

    static DateTime Latest => DateTime.FromBinary(Record.time_high);

    /// <summary>
    /// The moment by which the timers run: network time, but never back before the latest time heard, so that no span
    /// is credited twice.
    /// </summary>
    DateTime TimerNow => Max(ntpDate.CurDate, Latest);

    /// <summary>Whether the device's zone is another than the one that the last day was paid in.</summary>
    static bool ZoneMoved => Record.day_end != 0 && Record.day_zone != ZoneMinutes;

    static int ZoneMinutes => (int)Zone.BaseUtcOffset.TotalMinutes;

    /// <summary>Weighs a network time against the latest one heard, once for each calendar update.</summary>
    static void Witness(DateTime now)
    {
        var heard = Record.time_high != 0;
        if (heard && now < Latest)
        {
            // Either the clock was set back, or the jump that took it ahead was false.
            var leap = Record.leap_to != 0 && now >= DateTime.FromBinary(Record.leap_from);
            if (Latest - now <= SetBack || !leap)
                return;
            ForgetFuture(now);
            (Record.leap_to, Record.leap_from) = (0, 0);
        }
        else if (!heard || now - Latest > SetBack)
        {
            if (Record.leap_to == 0)
                Record.leap_from = Record.time_high;
            Record.leap_to = now.ToBinary();
        }
        if (Record.leap_to != 0 && now >= DateTime.FromBinary(Record.leap_to) + SetBack)
            (Record.leap_to, Record.leap_from) = (0, 0);

        Record.time_high = now.ToBinary();
        for (var type = 0; type < Record.date_timers.Length; type++)
            if (Record.date_timers[type] != 0 && DateTime.FromBinary(Record.date_timers[type]) > now)
                Record.date_timers[type] = Record.time_high;
    }

    /// <summary>
    /// The days paid after the present were paid on a false date. They are owed: the next new days settle them instead
    /// of paying, so that such a date pays early but never twice.
    /// </summary>
    static void ForgetFuture(DateTime now)
    {
        // The periods that timers paid beyond the present are owed as well.
        for (var slot = 0; slot < Record.timers_paid.Length; slot++)
        {
            var paidTo = DateTime.FromBinary(Record.timers_paid[slot]);
            if (Record.timers_paid[slot] == 0 || paidTo <= now)
                continue;
            Record.timers_owed[slot] += (paidTo - now).TotalSeconds;
            Record.timers_paid[slot] = now.ToBinary();
        }

        var kept = Record.days_paid.Where(paid => paid != 0 && DateTime.FromBinary(paid) <= now).ToArray();
        Record.days_owed += Record.days_paid.Count(paid => paid != 0) - kept.Length;
        Array.Clear(Record.days_paid);
        kept.CopyTo(Record.days_paid);

        if (kept is [var newest, ..])
        {
            var paidAt = ToLocal(DateTime.FromBinary(newest));
            (Record.days_prev, Record.day_end) = (ConvertDateTime(paidAt), MidnightAfter(paidAt).ToBinary());
        }
        else
            (Record.days_prev, Record.day_end) = (0, 0);
        Record.day_zone = ZoneMinutes;

        var today = ToLocal(now);
        if (DayOf(Record.date_next_week) > NextWeekOf(today))
            Record.date_next_week = ConvertDateTime(NextWeekOf(today));
        if (DayOf(Record.date_next_month) > NextMonthOf(today))
            Record.date_next_month = ConvertDateTime(NextMonthOf(today));
        Log.Warning(
            $"The network time fell back from {Latest:u} to {now:u}: the days paid since are owed, {Record.days_owed} now."
        );
    }

    /// <summary>Notes a day that has begun, paid or settled against one owed.</summary>
    void RememberDay(DateTime now)
    {
        Array.Copy(Record.days_paid, 0, Record.days_paid, 1, Record.days_paid.Length - 1);
        Record.days_paid[0] = now.ToBinary();
        Record.day_end = MidnightAfter(CurDate).ToBinary();
        Record.day_zone = ZoneMinutes;
    }

    /// <summary>The true moment from which the next day may begin.</summary>
    DateTime NextDayFrom()
    {
        var end = DateTime.FromBinary(Record.day_end);
        if (ZoneMoved)
            return Max(end, DateTime.FromBinary(Record.days_paid[0]) + TravellersDay);
        return DayOf(Record.days_prev) < CurDate.Date ? end : Max(end, MidnightAfter(CurDate));
    }

    /// <summary>The true moment of the next local midnight after a local moment.</summary>
    static DateTime MidnightAfter(DateTime local) =>
        TimeZoneInfo.ConvertTimeToUtc(DateTime.SpecifyKind(local.Date.AddDays(1), DateTimeKind.Unspecified), Zone);

    static TimeZoneInfo Zone => Runtime.Instance.Options.Time.LocalTimeZone;

    static DateTime ToLocal(DateTime utc) => TimeZoneInfo.ConvertTimeFromUtc(utc, Zone);

    static DateTime Max(DateTime first, DateTime second) => first > second ? first : second;
}
