/*
 * Boots the service components in an empty scene, for tests that need no game around them. The
 * constructor and Restart both end in Boot, which adds fresh components, subscribes the calendar
 * list and runs one step. Dispose closes the driver.
 */
namespace Halvorine.Tests;

/// <summary>The core services alone, without the game that would act on them.</summary>
sealed class CoreFixture : IDisposable
{
    public CoreFixture(DriverOptions? options = null)
    {
        Game = new GameDriver((options ?? new()) with { EmptyScene = true });
        Boot();
    }

    public GameDriver Game { get; }

    /// <summary>The calendar events since the last start.</summary>
    public List<EventName> Calendar { get; } = [];

    public string FileOf(IData record) => Path.Combine(Game.DataFolder, record.path + ".sav");

    /// <summary>
    /// The absence counts only for an orderly restart; the other branch ignores it.
    /// </summary>
    public void Restart(TimeSpan absence = default, bool deleteData = false, bool orderly = true)
    {
        if (orderly)
            Game.RestartAfter(absence);
        else
            Game.Restart(orderly: false);
        Boot(deleteData);
    }

    public void Dispose() => Game.Dispose();

    void Boot(bool deleteData = false)
    {
        Calendar.Clear();
        Game.Add(
            new Node
            {
                new EventsManager(),
                new ControlManager(),
                new SessionData { DeleteData = deleteData },
                new DataManager(),
                new RemoteConfigs(),
                new TimeManager(),
                new NTPDate(),
                new RandomManager(),
                new NumberFormat(),
            }
        );
        // The listeners join once EventsManager.Instance exists, and before the step, so that
        // events raised in the first frame are recorded too.
        foreach (var name in new[] { EventName.NewDay, EventName.NewWeek, EventName.NewMonth, EventName.DateRefresh })
            EventsManager.Instance.AddListener(name, () => Calendar.Add(name));
        Game.Step();
    }
}
