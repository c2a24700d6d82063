/*
 * Checks how EventsManager delivers events and how ControlManager turns a finger into touch
 * events. The constructor subscribes listeners that write each event into one list, so a test
 * drives the finger or raises events and then compares the list, order included. Positions are
 * noted by X alone.
 */
namespace Halvorine.Tests;

public sealed class InputAndEventTests : IDisposable
{
    readonly CoreFixture core = new();
    readonly List<string> heard = [];

    public InputAndEventTests()
    {
        Bus.AddListener(EventName.TouchStart, (Vector2 at) => heard.Add($"start {at.X}"));
        Bus.AddListener(EventName.TouchEnd, (Vector2 at) => heard.Add($"end {at.X}"));
        Bus.AddListener(EventName.DoubleTap, () => heard.Add("double"));
        ControlManager.Instance.PauseInput(0);
        Game.Step();
    }

    static EventsManager Bus => EventsManager.Instance;
    GameDriver Game => core.Game;

    public void Dispose() => core.Dispose();

    /// <summary>
    /// The first raise runs Swap, then Old, although Swap has just removed Old, and the newly added
    /// listener waits for the second raise. The bool listener stays silent because the raise
    /// carries no payload.
    /// </summary>
    [Fact]
    public void A_raise_reaches_the_listeners_of_its_payload_as_they_stood_when_it_began()
    {
        Bus.AddListener(EventName.LevelEnd, Swap);
        Bus.AddListener(EventName.LevelEnd, Old);
        Bus.AddListener(EventName.LevelEnd, (bool _) => heard.Add("bool"));
        Bus.TriggerEvent(EventName.LevelEnd);
        Bus.TriggerEvent(EventName.LevelEnd);
        Assert.Equal(["old", "new"], heard);

        void Old() => heard.Add("old");
        void Swap()
        {
            Bus.RemoveListener(EventName.LevelEnd, Old);
            Bus.AddListener(EventName.LevelEnd, () => heard.Add("new"));
        }
    }

    /// <summary>
    /// The double tap is announced on the second press, before its release. A gap of 0.15 seconds
    /// counts, one of 0.25 does not.
    /// </summary>
    [Theory]
    [InlineData(0.15f, "start 1,end 1,start 2,double,end 2")]
    [InlineData(0.25f, "start 1,end 1,start 2,end 2")]
    public void Two_quick_taps_are_a_double_tap(float apart, string expected)
    {
        Game.TapAt(new(1, 0));
        Game.Wait(apart - 2 * GameDriver.FrameTime);
        Game.TapAt(new(2, 0));
        Assert.Equal(expected.Split(','), heard);
    }

    [Fact]
    public void A_finger_held_through_a_pause_starts_again_where_it_now_is()
    {
        Game.Runtime.Finger.Press(new(100, 0));
        Game.Step();
        // With the clock stopped, the 0.2 second pause must still run out, so it cannot depend on
        // scaled time.
        Clock.Scale = 0;
        ControlManager.Instance.PauseInput(0.2f);
        Game.Runtime.Finger.Move(new(300, 0));
        Game.Wait(0.3f);
        Game.Runtime.Finger.Release(new(350, 0));
        Game.Step();
        Assert.Equal(["start 100", "start 300", "end 350"], heard);
    }
}
