/*
 * Checks the life cycle of nodes and components, along with scene loading, routines, poses,
 * searches and the pointer, by stepping an empty game. Witness components write their callbacks
 * into the shared list of calls, and the tests compare that list with the expected order. Take
 * returns the list and empties it, so a later check sees only what happened since.
 */
namespace Halvorine.Tests;

public sealed class SceneTests : IDisposable
{
    readonly GameDriver game = GameDriver.Empty();
    readonly List<string> calls = [];

    public void Dispose() => game.Dispose();

    [Fact]
    public void Components_wake_with_their_node_and_die_parent_first()
    {
        var child = new Node("child") { new Witness("b", calls) }.Inactive();
        var parent = game.Add(new Node("parent") { new Witness("a", calls), child });
        Assert.Equal(["a create", "a enable"], Take());

        // The child's component was not even created while its node was inactive. Its first frame
        // now falls in the same step as the parent's, since no step has run before, and both first
        // frames come ahead of the ordinary ones.
        child.Active = true;
        game.Step();
        Assert.Equal(["b create", "b enable", "a first", "b first", "a frame", "b frame"], Take());

        parent.Destroy();
        game.Step();
        // The whole branch is disabled before anything in it is destroyed.
        Assert.Equal(["a disable", "b disable", "a destroy", "b destroy"], Take());
        Assert.False(child.Exists());
    }

    [Fact]
    public void A_scene_of_parts_is_built_a_part_a_frame_and_comes_to_life_whole_in_their_order()
    {
        var built = new List<string>();
        Node Part(string name)
        {
            built.Add(name);
            return new Node(name) { new Witness(name, calls) };
        }
        game.Runtime.Scenes.Catalogue = _ => new SceneRecipe(() => new Node("whole"), () => Part("a"), () => Part("b"));
        var load = game.Runtime.Scenes.Load("parts", additive: false);

        var seen = new List<(int Built, float Progress, bool Done, int Calls)>();
        for (var frame = 0; frame < 3; frame++)
        {
            game.Step();
            seen.Add((built.Count, load.Progress, load.IsDone, calls.Count));
        }

        // Built counts the two named parts and leaves out the root. No callback runs until the
        // third frame, when two witnesses make four calls each: create, enable, first and frame, 8
        // in all.
        Assert.Equal([(1, 1 / 3f, false, 0), (2, 2 / 3f, false, 0), (2, 1, true, 8)], seen);
        Assert.Equal(["a create", "a enable", "b create", "b enable", "a first", "b first"], Take().Take(6));
    }

    [Fact]
    public void Step_order_beats_the_order_of_enabling()
    {
        game.Add(new Node { new Witness("late", calls), new Witness("early", calls, order: -1) });
        game.Step();
        // The last two calls are the frame steps; what comes before them is creation, enabling and
        // first frames.
        Assert.Equal(["early frame", "late frame"], Take().TakeLast(2));
    }

    [Fact]
    public void A_paused_game_runs_frame_steps_but_no_fixed_steps_or_scaled_waits()
    {
        var witness = game.Add(new Node()).Attach(new Witness("a", calls));
        witness.Begin(Wait.Seconds(0.1f), "scaled");
        witness.Begin(Wait.RealSeconds(0.1f), "real");
        Clock.Scale = 0;
        // Waiting still runs frames for a second of real time, so the real wait ends while the
        // scaled one stays pending and can finish once the scale is 1 again.
        game.Wait(1);
        Assert.Equal(0, witness.FixedSteps);
        Assert.Contains("a frame", calls);
        Assert.Contains("real", calls);
        Assert.DoesNotContain("scaled", calls);

        Clock.Scale = 1;
        game.Wait(1);
        Assert.Equal(60, witness.FixedSteps);
        Assert.Contains("scaled", calls);
    }

    [Fact]
    public void Switching_a_node_off_ends_its_routines_for_good()
    {
        var witness = game.Add(new Node()).Attach(new Witness("a", calls));
        witness.Begin(Wait.Seconds(0.1f), "resumed");
        witness.Node.Active = false;
        // No step runs between off and on, so the routine has to be dropped by the switch itself
        // and not by a later frame.
        witness.Node.Active = true;
        game.Wait(1);
        Assert.DoesNotContain("resumed", calls);
    }

    [Fact]
    public void A_failing_step_is_logged_once_and_the_frame_goes_on()
    {
        // The faulty component stands first, so a frame call from the witness proves that the step
        // went on past the exception.
        game.Add(new Node { new Faulty(), new Witness("a", calls) });
        Assert.Throws<GameErrorException>(() => game.Step());
        Assert.Contains("a frame", calls);
        // An error logged again for the same component would make this call throw as the first one
        // did.
        game.Step(3);
    }

    [Fact]
    public void Children_follow_their_parent_and_can_keep_their_world_pose()
    {
        // A yaw of 90 turns the parent's forward axis to positive X, so the child's local (0, 0,
        // 2) lands at 1 + 2 = 3 on X.
        var parent = new Node("parent", new(1, 0, 0), Rotations.FromYaw(90));
        var child = parent.Add(new Node("child", new(0, 0, 2)));
        // The final 4 is a number of decimal places, not a tolerance.
        Assert.Equal(0, child.Position.DistanceTo(new(3, 0, 0)), 4);

        parent.LocalScale = new(2);
        // Scaling by 2 has moved the child to 1 + 2 * 2 = 5. Its local pose must now be worked out
        // again to cancel the new parent's height and turn.
        child.SetParent(new Node("other", new(0, 5, 0), Rotations.FromYaw(-30)), keepWorldPose: true);
        Assert.Equal(0, child.Position.DistanceTo(new(5, 0, 0)), 4);
        Assert.Equal(90, child.Rotation.Yaw, 3);
    }

    [Fact]
    public void An_instant_click_takes_two_frames()
    {
        var pointer = game.Runtime.Finger;
        List<PointerPhase> phases = [];
        game.Stepped += () => phases.Add(pointer.Phase);
        // Both happen before any step, yet the game must see the press and the release in separate
        // frames, or code that polls the phase would miss the click.
        pointer.Press(Vector2.One);
        pointer.Release(Vector2.One);
        game.Step(3);
        Assert.Equal([PointerPhase.Began, PointerPhase.Ended, PointerPhase.Up], phases);
    }

    [Fact]
    public void A_parent_still_finds_its_children_as_it_is_destroyed()
    {
        var parent = game.Add(new Node { new Mourner(calls), new Node("child") });
        parent.Destroy();
        // No step runs after Destroy, so OnDestroy has to be called within it.
        Assert.Equal(["child"], calls);
    }

    [Fact]
    public void A_component_is_disabled_alone_and_starts_only_once()
    {
        var first = new Witness("a", calls) { Enabled = false };
        game.Add(new Node { first, new Witness("b", calls) });
        game.Step();
        // A component that starts disabled is created with its node, but gets no enable call,
        // first frame or frame.
        Assert.Equal(["a create", "b create", "b enable", "b first", "b frame"], Take());

        // The cast gives the collection expression a type, which foreach needs.
        foreach (var enabled in (bool[])[true, false, true])
        {
            first.Enabled = enabled;
            game.Step();
        }
        Assert.Equal(
            ["a enable", "a first", "a frame", "a disable", "a enable", "a frame"],
            Take().Where(call => call[0] == 'a')
        );
    }

    [Fact]
    public void A_search_runs_depth_first_from_the_node_itself_and_skips_what_is_inactive()
    {
        Node Branch(string name, params Node[] children) => new(name) { new Witness(name, calls), children };
        var root = Branch("a", Branch("b", Branch("c")).Inactive(), Branch("d", Branch("e")), Branch("f"));
        string Found(bool includeInactive) =>
            string.Concat(root.FindAll<Witness>(includeInactive).Select(found => found.Node.Name));

        // Node b is inactive and hides c beneath it, though c itself was never switched off.
        Assert.Equal(("adef", "abcdef"), (Found(includeInactive: false), Found(includeInactive: true)));
        Assert.Same(root, root.FindInChildren<Witness>()!.Node);
        // The search passes through a node without a witness and finds d inside it before it
        // reaches the sibling f.
        Assert.Equal(
            "d",
            new Node
            {
                Branch("b").Inactive(),
                new Node { Branch("d") },
                Branch("f"),
            }
                .FindInChildren<Witness>()!
                .Node.Name
        );
    }

    [Fact]
    public void A_component_on_a_hidden_panel_still_steps()
    {
        game.Add(new Panel { new Witness("a", calls) }).Visible = false;
        game.Step();
        Assert.Contains("a frame", calls);
    }

    string[] Take()
    {
        var taken = calls.ToArray();
        calls.Clear();
        return taken;
    }

    sealed class Mourner(List<string> calls) : Component
    {
        /// <summary>
        /// The filter makes the result empty if the children were destroyed ahead of their parent.
        /// </summary>
        protected override void OnDestroy() =>
            calls.AddRange(Node.Children.Where(child => child.Exists()).Select(child => child.Name));
    }

    sealed class Faulty : Component
    {
        protected override void OnFrame() => throw new InvalidOperationException();
    }

    sealed class Witness(string name, List<string> calls, int order = 0) : Component
    {
        public int FixedSteps { get; private set; }
        public override int StepOrder => order;

        /// <summary>
        /// The note is added only when the routine resumes after the wait, so its absence means the
        /// wait is unfinished or the routine was ended.
        /// </summary>
        public void Begin(Wait wait, string note)
        {
            Run(Steps());

            IEnumerable<Wait> Steps()
            {
                yield return wait;
                calls.Add(note);
            }
        }

        protected override void OnCreate() => calls.Add($"{name} create");

        protected override void OnEnable() => calls.Add($"{name} enable");

        protected override void OnFirstFrame() => calls.Add($"{name} first");

        protected override void OnFrame() => calls.Add($"{name} frame");

        /// <summary>
        /// Fixed steps are counted apart from the calls, so that they do not disturb the exact
        /// lists the tests compare.
        /// </summary>
        protected override void OnFixedStep() => FixedSteps++;

        protected override void OnDisable() => calls.Add($"{name} disable");

        protected override void OnDestroy() => calls.Add($"{name} destroy");
    }
}
