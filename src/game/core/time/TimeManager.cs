namespace Quorvane.TimeSystem;

/// <summary>
/// Frame times, the calendar and the persistent timers. Every date comes from network time; the device gives only the
/// time zone.
/// </summary>
public sealed partial class TimeManager : Component
{
    const float SlowMotionScale = 0.1f;

    NTPDate ntpDate = null!;

    public static TimeManager Instance { get; private set; } = null!;

    public static float DeltaTime { get; private set; }

    /// <summary>The frame time of what stops in a pause but keeps full speed in slow motion.</summary>
    public static float UnscaledDeltaTime =>
        TimeScale switch
        {
            0 => 0,
            <= SlowMotionScale => UnscaledFullDeltaTime,
            _ => DeltaTime,
        };

    /// <summary>The frame time of what runs even in a pause.</summary>
    public static float UnscaledFullDeltaTime { get; private set; }
    public static float GameTime { get; private set; }
    public static float TimeScale { get; private set; }

    /// <summary>Before every other step, all of which read the frame times.</summary>
    public override int StepOrder => int.MinValue;

    public bool IsTimeSyncedRaw => ntpDate.IsTimeSyncedRaw;

    /// <summary>Whether network time is known; when it is not, an attempt to fetch it begins.</summary>
    public bool VerifyTimeSync() => ntpDate.IsTimeSynced;

    protected override void OnCreate()
    {
        Instance = this;
        ntpDate = Node.Get<NTPDate>();
        ReadClock();
    }

    protected override void OnEnable() => this.Listen(EventName.TimeSyncDone, OnTimeSynced);

    protected override void OnFrame()
    {
        ReadClock();
        CheckForMidnight();
    }

    static void ReadClock()
    {
        DeltaTime = Clock.Delta;
        UnscaledFullDeltaTime = Clock.UnscaledDelta;
        GameTime = Clock.Time;
        TimeScale = Clock.Scale;
    }
}
