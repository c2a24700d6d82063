/*
 * Keeps the player's days, weeks and months in the saved record, driven by network time but
 * turning on local dates. A successful sync, or the day timer running out, leads to
 * UpdateDaysAction, which fixes one local moment in CurDate, fills in dates never saved, begins
 * the periods that are due and restarts the timers. That order matters, because the later steps
 * read CurDate and the dates that the earlier ones wrote.
 */
namespace Quorvane.TimeSystem;

public sealed partial class TimeManager
{
    const float daily_time_check = 1;
    const int DaysPerWeek = 7;

    bool active_timer;
    float daily_timer;

    /// <summary>The local date and time of the last calendar update.</summary>
    public DateTime CurDate { get; private set; }

    /// <summary>Today's weekday, from Monday 0 to Sunday 6.</summary>
    public int CurrentDayOfWeekID => ((int)CurDate.DayOfWeek + DaysPerWeek - 1) % DaysPerWeek;

    /// <summary>The saved form of a local moment, which no time zone shifts when it is read back.</summary>
    public static long ConvertDateTime(DateTime localDate) =>
        DateTime.SpecifyKind(localDate, DateTimeKind.Utc).ToBinary();

    /// <summary>Whole days since the first launch; -1 while network time is not known.</summary>
    public int DaysFromLaunch() => VerifyTimeSync() ? (CurDate - DateTime.FromBinary(Record.date_launch)).Days : -1;

    void OnTimeSynced(bool value)
    {
        if (value)
            UpdateDaysAction();
    }

    void CheckForMidnight()
    {
        if (!active_timer)
            return;
        // Adds up frame time so that the day timer is looked at about once a second, not on each
        // frame.
        daily_timer += UnscaledFullDeltaTime;
        if (daily_timer < daily_time_check)
            return;
        daily_timer = 0;
        if (VerifyTimer(TimerType.day_refresh, asLeft: true) == 0)
            UpdateDaysAction();
    }

    void UpdateDaysAction()
    {
        var now = ntpDate.CurDate;
        Witness(now);
        CurDate = ToLocal(now);
        BeginCalendar(now);
        TurnCalendar(now);
        RestartCalendarTimers(now);
        active_timer = true;
        EventsManager.Instance.TriggerEvent(EventName.DateRefresh);
    }

    void BeginCalendar(DateTime now)
    {
        if (Record.date_launch == 0)
            Record.date_launch = ConvertDateTime(CurDate);
        if (Record.date_next_week == 0)
            NewWeek();
        if (Record.date_next_month == 0)
            NewMonth();
        // Comes after NewWeek, which clears the week's activity and would wipe the mark that
        // NewDay sets for today.
        if (Record.days_prev == 0)
            BeginDay(now);
    }

    // Neither a clock set back nor a zone moved pays a day again: a day begins only once the last one has ended.
    void TurnCalendar(DateTime now)
    {
        // A launch date later than today is pulled back to now, which keeps DaysFromLaunch from
        // going negative.
        if (DayOf(Record.date_launch) > CurDate.Date)
            Record.date_launch = ConvertDateTime(CurDate);
        // A moved zone may begin a day on a date already used, but still not before NextDayFrom.
        if (now < NextDayFrom() || (DayOf(Record.days_prev) >= CurDate.Date && !ZoneMoved))
            return;
        if (DayOf(Record.date_next_month) <= CurDate.Date)
            NewMonth();
        if (DayOf(Record.date_next_week) <= CurDate.Date)
            NewWeek();
        BeginDay(now);
    }

    void BeginDay(DateTime now)
    {
        RememberDay(now);
        if (Record.days_owed == 0)
        {
            NewDay();
            return;
        }
        // An owed day is used up without NewDay: days_active and the streak stay as they are, yet
        // days_prev moves on, so tomorrow still counts as consecutive.
        Record.days_owed--;
        Record.days_prev = ConvertDateTime(CurDate);
        Record.Save();
    }

    void RestartCalendarTimers(DateTime now)
    {
        Restart(TimerType.day_refresh, (float)Math.Max((NextDayFrom() - now).TotalSeconds, 0));
        Restart(TimerType.week_refresh, SecondsUntil(DayOf(Record.date_next_week)));
        Restart(TimerType.month_refresh, SecondsUntil(DayOf(Record.date_next_month)));
        Record.Save();
    }

    void NewDay()
    {
        // Must be read before days_prev is overwritten. Playing on the 4th and 5th raises the
        // streak by one; the 4th and 6th reset it to 0, as does a first launch, whose days_prev of
        // 0 reads as year 1.
        var playedYesterday = (CurDate.Date - DayOf(Record.days_prev)).Days == 1;
        Record.days_ret = playedYesterday ? Record.days_ret + 1 : 0;
        Record.days_prev = ConvertDateTime(CurDate);
        Record.days_active++;
        // On a Wednesday, index 2, this clears 2 to 6 and keeps Monday and Tuesday.
        Record.days_activity.AsSpan(CurrentDayOfWeekID).Clear();
        Record.days_activity[CurrentDayOfWeekID] = true;
        DataProgress.data.stage_total_done_of_day = DataProgress.data.stage_total_done;
        Record.Save();
        DataProgress.data.Save();
        EventsManager.Instance.TriggerEvent(EventName.NewDay);
    }

    DateTime NextWeek => NextWeekOf(CurDate);

    DateTime NextMonth => NextMonthOf(CurDate);

    /// <summary>
    /// Gives a Monday after the date, never the date itself: a Monday adds 7 days, a Sunday 1.
    /// </summary>
    static DateTime NextWeekOf(DateTime local) =>
        local.Date.AddDays(DaysPerWeek - ((int)local.DayOfWeek + DaysPerWeek - 1) % DaysPerWeek);

    static DateTime NextMonthOf(DateTime local) => new DateTime(local.Year, local.Month, 1).AddMonths(1);

    void NewWeek()
    {
        Array.Clear(Record.days_activity);
        Record.date_next_week = ConvertDateTime(NextWeek);
        Record.Save();
        EventsManager.Instance.TriggerEvent(EventName.NewWeek);
    }

    void NewMonth()
    {
        Record.date_next_month = ConvertDateTime(NextMonth);
        Record.Save();
        EventsManager.Instance.TriggerEvent(EventName.NewMonth);
    }

    static DateTime DayOf(long saved) => DateTime.FromBinary(saved).Date;

    float SecondsUntil(DateTime midnight) => (float)(midnight - CurDate).TotalSeconds;
}
