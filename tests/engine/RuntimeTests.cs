/*
 * Pins down the order of stages within a frame and how the clock's clamp and scale reach the rest
 * of the engine. The tests share one list, to which components and handlers add a word as they
 * run, and then check its content. Stages adds a word for each of its step callbacks and one for
 * its routine.
 */
namespace Halvorine.Tests;

public sealed class RuntimeTests : IDisposable
{
    readonly Yard yard = new();
    readonly List<string> calls = [];

    GameDriver Game => yard.Game;

    public void Dispose() => yard.Dispose();

    [Fact]
    public void A_frame_runs_its_stages_in_order()
    {
        var figure = new Node
        {
            new Animator(new AnimatorGraph(new GraphLayer(new GraphState("stand")))),
            new Stages(calls),
        };
        Armature.AddTo(figure, new Skeleton());
        figure.Get<Animator>().Posing += _ => calls.Add("animation");
        var button = new Pressable(() => calls.Add("input"));
        Game.Add(
            new Node
            {
                figure,
                new Panel { button },
            }
        );
        // The press gets a frame of its own, by the end of which the routine is waiting at its
        // yield, so the cleared list then catches one full frame that begins with the release.
        Game.Runtime.Finger.Press(button.ScreenPosition);
        Game.Step();

        calls.Clear();
        Game.Runtime.Finger.Release(button.ScreenPosition);
        Game.Step();
        Assert.Equal(["input", "fixed", "frame", "routine", "animation", "late"], calls);
    }

    [Fact]
    public void A_long_frame_is_clamped_but_real_time_is_not()
    {
        yard.Put(Vector3.Zero, new Stages(calls));
        Game.StepBy(5);
        Assert.Equal((0.1f, 0.1f, 5), (Clock.Delta, Clock.Time, Clock.RealTime));
        // The clamped 0.1 seconds hold six fixed steps of 1/60; the full 5 seconds would hold 300.
        Assert.Equal(6, calls.Count(call => call == "fixed"));
    }

    [Fact]
    public void Nothing_flies_or_enters_a_trigger_in_a_pause()
    {
        var body = yard.Put(new(5, 3, 0), new Body { BouncesOff = Yard.Solid });
        body.Launch(Vector3.Right);
        yard.Put(Vector3.Zero, CapsuleCollider.Standing(2, 0.3f))
            .Node.Add(new CapsuleController { BlockedBy = Yard.Solid });
        // The sphere overlaps the capsule from the start, so just the stopped clock keeps the
        // entry from being reported.
        yard.Put(Vector3.Zero, new SphereCollider { IsTrigger = true }).Entered += _ => calls.Add("entered");

        Clock.Scale = 0;
        Game.Wait(1);
        Assert.Equal((new Vector3(5, 3, 0), 0), (body.Node.Position, calls.Count));

        Clock.Scale = 1;
        Game.Step();
        Assert.True(body.Node.Position.X > 5);
        Assert.Single(calls);
    }

    sealed class Stages(List<string> calls) : Component
    {
        protected override void OnEnable() => Run(EveryFrame());

        protected override void OnFixedStep() => calls.Add("fixed");

        protected override void OnFrame() => calls.Add("frame");

        protected override void OnLateFrame() => calls.Add("late");

        IEnumerable<Wait> EveryFrame()
        {
            while (true)
            {
                yield return Wait.Frame;
                calls.Add("routine");
            }
        }
    }
}
