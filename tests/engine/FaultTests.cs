/*
 * Throws from inside several kinds of event handler and checks that the engine logs the fault
 * once, runs the other handler too and finishes its frames. Arrange sets up one kind and returns
 * an action that provokes it, so a test can set it off twice on the same objects. Fail and Follow
 * are attached side by side and count their own calls, while Play steps the runtime and hands back
 * the errors logged since the last call.
 */
namespace Halvorine.Tests;

public sealed class FaultTests : IDisposable
{
    readonly Yard yard = new();
    int failures;
    int followers;

    GameDriver Game => yard.Game;

    public void Dispose() => yard.Dispose();

    [Theory]
    [InlineData("click")]
    [InlineData("tween")]
    [InlineData("trigger")]
    [InlineData("contact")]
    [InlineData("clip event")]
    [InlineData("bus")]
    public void A_failing_handler_is_logged_once_and_what_follows_it_still_runs(string kind)
    {
        var frames = yard.Put(Vector3.Zero, new FrameCounter());
        var provoke = Arrange(kind);

        provoke();
        Assert.Contains(nameof(Fail), Assert.Single(Play(seconds: 1.5f)));
        provoke();
        // The same fault comes up again here, but it was logged the first time, so the log stays
        // empty.
        Assert.Empty(Play(seconds: 1.5f));

        // Two provocations give at least two failures; a body may touch the floor more than once,
        // so no exact number is asked for.
        Assert.True(failures >= 2);
        Assert.Equal(failures, followers);
        // A frame cut short by the exception would miss its late stage and leave this count behind
        // the clock.
        Assert.Equal(Clock.Frame, frames.Count);
    }

    [Fact]
    public void Another_fault_of_the_same_kind_is_not_hidden_by_the_first()
    {
        Guarded.Raise(this, Fail);
        Guarded.Raise(this, () => throw new InvalidOperationException());
        // Both throw the same exception type from different places and still make two entries.
        // Zero seconds steps no frame and just collects the log.
        Assert.Equal(2, Play(seconds: 0).Length);
    }

    Action Arrange(string kind) =>
        kind switch
        {
            "click" => Click(),
            "tween" => () => Game.Add(new Widget()).Animate().Call(Fail).Call(Follow),
            "trigger" => Trigger(),
            "contact" => Contact(),
            "clip event" => ClipMoment(),
            _ => Bus(),
        };

    Action Click()
    {
        var button = new Pressable((Action)Follow + Fail).Size(200, 200).At(Anchor.Top);
        Game.Add(new Panel { button });
        return () =>
        {
            Game.Runtime.Finger.Press(button.ScreenPosition);
            Game.Runtime.Finger.Release(button.ScreenPosition);
        };
    }

    Action Trigger()
    {
        yard.Put(Vector3.Zero, CapsuleCollider.Standing(2, 0.3f))
            .Node.Add(new CapsuleController { BlockedBy = Yard.Solid });
        return () =>
        {
            // A fresh trigger on each call makes the standing capsule enter anew; one left in
            // place would already contain it.
            var trigger = yard.Put(Vector3.Zero, new SphereCollider { IsTrigger = true, Radius = 2 });
            trigger.Entered += _ => Fail();
            trigger.Entered += _ => Follow();
        };
    }

    Action Contact()
    {
        var body = yard.Put(Vector3.UnitY, new Body { BouncesOff = Yard.Solid });
        body.Collided += _ => Fail();
        body.Collided += _ => Follow();
        return () => body.Launch(Vector3.UnitY * 3);
    }

    Action ClipMoment()
    {
        // The event lies halfway through a clip of length 1, so the 1.5 seconds played after each
        // call go past it.
        var clip = new Clip(1, _ => default) { Events = [new("step", 0.5f)] };
        var figure = new Node { new Animator(new AnimatorGraph(new GraphLayer(new GraphState("walk", clip)))) };
        Armature.AddTo(figure, new Skeleton());
        var animator = Game.Add(figure).Get<Animator>();
        animator.ClipEventRaised += _ => Fail();
        animator.ClipEventRaised += _ => Follow();
        return () => animator.Play("walk");
    }

    Action Bus()
    {
        var bus = yard.Put(Vector3.Zero, new EventsManager());
        bus.AddListener(EventName.NewDay, Fail);
        bus.AddListener(EventName.NewDay, Follow);
        return () => bus.TriggerEvent(EventName.NewDay);
    }

    // Steps the engine itself, since the driver would throw at the first error.
    string[] Play(float seconds)
    {
        for (var frame = 0; frame < seconds / GameDriver.FrameTime; frame++)
            Game.Runtime.Step(GameDriver.FrameTime);
        var errors = Game.Log.Errors.ToArray();
        Game.Log.Errors.Clear();
        return errors;
    }

    void Fail()
    {
        failures++;
        throw new InvalidOperationException();
    }

    void Follow() => followers++;

    sealed class FrameCounter : Component
    {
        public int Count { get; private set; }

        protected override void OnLateFrame() => Count++;
    }
}
