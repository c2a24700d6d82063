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
        daily_timer += UnscaledFullDeltaTime;
        if (daily_timer < daily_time_check)
            return;
        daily_timer = 0;
        if (VerifyTimer(TimerType.day_refresh, asLeft: true) == 0)
            UpdateDaysAction();
    }

    void UpdateDaysAction()
    {
        CurDate = TimeZoneInfo.ConvertTimeFromUtc(ntpDate.CurDate, Runtime.Instance.Options.Time.LocalTimeZone);
        BeginCalendar();
        TurnCalendar();
        RestartCalendarTimers();
        active_timer = true;
        EventsManager.Instance.TriggerEvent(EventName.DateRefresh);
    }

    void BeginCalendar()
    {
        if (Record.date_launch == 0)
            Record.date_launch = ConvertDateTime(CurDate);
        if (Record.date_next_week == 0)
            NewWeek();
        if (Record.date_next_month == 0)
            NewMonth();
        if (Record.days_prev == 0)
            NewDay();
    }

    // A day, week or month saved after today came from a clock that was ahead: today begins them anew, once.
    void TurnCalendar()
    {
        if (DayOf(Record.date_launch) > CurDate.Date)
            Record.date_launch = ConvertDateTime(CurDate);
        if (DayOf(Record.days_prev) == CurDate.Date)
            return;
        if (IsOver(Record.date_next_month, NextMonth))
            NewMonth();
        if (IsOver(Record.date_next_week, NextWeek))
            NewWeek();
        NewDay();
    }

    /// <summary>Whether a period that ends at a saved midnight is over, or was begun by a clock that was ahead.</summary>
    bool IsOver(long savedEnd, DateTime trueEnd) => DayOf(savedEnd) <= CurDate.Date || DayOf(savedEnd) > trueEnd;

    void RestartCalendarTimers()
    {
        Restart(TimerType.day_refresh, SecondsUntil(CurDate.Date.AddDays(1)));
        Restart(TimerType.week_refresh, SecondsUntil(DayOf(Record.date_next_week)));
        Restart(TimerType.month_refresh, SecondsUntil(DayOf(Record.date_next_month)));
        Record.Save();
    }

    void NewDay()
    {
        var playedYesterday = (CurDate.Date - DayOf(Record.days_prev)).Days == 1;
        Record.days_ret = playedYesterday ? Record.days_ret + 1 : 0;
        Record.days_prev = ConvertDateTime(CurDate);
        Record.days_active++;
        Record.days_activity.AsSpan(CurrentDayOfWeekID).Clear();
        Record.days_activity[CurrentDayOfWeekID] = true;
        DataProgress.data.stage_total_done_of_day = DataProgress.data.stage_total_done;
        Record.Save();
        DataProgress.data.Save();
        EventsManager.Instance.TriggerEvent(EventName.NewDay);
    }

    DateTime NextWeek => CurDate.Date.AddDays(DaysPerWeek - CurrentDayOfWeekID);

    DateTime NextMonth => new DateTime(CurDate.Year, CurDate.Month, 1).AddMonths(1);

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
