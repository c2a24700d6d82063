namespace Quorvane.TimeSystem;

/// <summary>The timers that keep running while the game is closed. The order is that of their saved slots.</summary>
public enum TimerType
{
    energy,
    day_refresh,
    patrol_day,
    week_refresh,
    month_refresh,
    special_offer1,
    special_offer2,
    special_offer3,
    special_new_offer,
}
