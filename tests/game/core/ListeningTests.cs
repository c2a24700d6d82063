/*
 * Checks that a component hears events only while it is enabled, whether the component, its node
 * or the parent node is switched off. Ear subscribes in OnEnable and counts both its enables and
 * the events it hears; the tests switch it, raise one event and compare the counts. A last test
 * searches the source text to keep direct subscriptions inside the bus.
 */
namespace Halvorine.Tests;

public sealed class ListeningTests : IDisposable
{
    readonly CoreFixture core = new();

    public void Dispose() => core.Dispose();

    public static TheoryData<string> WaysToSwitchOff => ["component", "node", "parent"];

    [Theory]
    [MemberData(nameof(WaysToSwitchOff))]
    public void A_switched_off_listener_hears_nothing_and_hears_once_when_back(string off)
    {
        var ear = Listener();
        Switch(ear, off, on: false);
        Raise();
        Assert.Equal(0, ear.Heard);

        Switch(ear, off, on: true);
        Raise();
        // Exactly one, as a subscription left over from the first enable would make it two.
        Assert.Equal(1, ear.Heard);
        Assert.Equal(2, ear.Enables);
    }

    [Fact]
    public void A_destroyed_listener_hears_nothing()
    {
        var ear = Listener();
        ear.Node.Parent!.Destroy();
        core.Game.Step();
        Raise();
        Assert.Equal(0, ear.Heard);
    }

    /// <summary>
    /// The refused call must not stay queued: after enabling, only the subscription made in
    /// OnEnable may answer, so one event is heard once.
    /// </summary>
    [Fact]
    public void Listening_outside_the_enabled_span_fails_and_leaves_nothing_behind()
    {
        var ear = Listener();
        ear.Enabled = false;
        Assert.Throws<InvalidOperationException>(() => ear.Listen(EventName.DoubleTap, ear.Hear));
        ear.Enabled = true;
        Raise();
        Assert.Equal(1, ear.Heard);
    }

    /// <summary>
    /// This is a plain text search through the files under src, so a mention in a comment counts as
    /// well. Components there should use Listen, which ends with the enabled span.
    /// </summary>
    [Fact]
    public void Only_the_bus_itself_subscribes_without_leaving_when_its_owner_is_disabled()
    {
        var bus = Path.Combine("src", "game", "core", "events", "EventsManager.cs");
        var outside = Directory
            .EnumerateFiles(Repository.PathOf("src"), "*.cs", SearchOption.AllDirectories)
            .Where(file => !file.EndsWith(bus, StringComparison.Ordinal))
            .Where(file => File.ReadAllText(file).Contains(".AddListener(", StringComparison.Ordinal))
            .Select(file => Path.GetRelativePath(Repository.PathOf("."), file));
        Assert.Empty(outside);
    }

    Ear Listener()
    {
        var ear = new Ear();
        // Adding the node enables the ear at once, without a step, so tests can raise straight
        // away.
        core.Game.Add(new Node("parent") { new Node("ear") { ear } });
        return ear;
    }

    static void Raise() => EventsManager.Instance.TriggerEvent(EventName.DoubleTap);

    static void Switch(Ear ear, string off, bool on)
    {
        if (off == "component")
            ear.Enabled = on;
        else if (off == "node")
            ear.Node.Active = on;
        else
            ear.Node.Parent!.Active = on;
    }

    sealed class Ear : Component
    {
        public int Heard { get; private set; }
        public int Enables { get; private set; }

        public void Hear() => Heard++;

        protected override void OnEnable()
        {
            Enables++;
            this.Listen(EventName.DoubleTap, Hear);
        }
    }
}
