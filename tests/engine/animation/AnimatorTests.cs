/*
 * Drives small animation graphs through an empty game and checks the resulting pose, progress,
 * events and root motion. Many tests come down to one number: Crouch makes a clip that lowers the
 * hips by a fixed depth, the Play helper builds a figure with the given layers, and Depth reads
 * the lowering back from the armature. The game has to step before Depth is read, since the pose
 * is worked out during a frame.
 */
namespace Halvorine.Tests;

public sealed class AnimatorTests : IDisposable
{
    readonly GameDriver game = GameDriver.Empty();

    public void Dispose() => game.Dispose();

    [Fact]
    public void A_state_answers_to_both_names_and_its_progress_grows_past_its_end()
    {
        var animator = Play(new GraphLayer(new GraphState("Air.Land", Crouch(0.2f))));
        game.Wait(2);

        Assert.True(animator.IsIn("Air.Land") && animator.IsIn("Land"));
        Assert.Equal(2, animator.Progress, 0.02f);
        Assert.Equal(0.2f, Depth(animator), 0.001f);
    }

    [Fact]
    public void A_fade_interrupted_by_another_never_jumps()
    {
        var animator = Play(
            new GraphLayer(new("up", Crouch(0)), new("down", Crouch(0.3f)), new("half", Crouch(0.15f)))
        );
        animator.FadeTo("down", 0.5f);
        game.Wait(0.25f);
        Assert.True(animator.IsFading);
        // Half of a 0.5 second fade from 0 to 0.3 has passed: 0.3 × 0.5 = 0.15.
        Assert.Equal(0.15f, Depth(animator), 0.01f);

        animator.FadeTo("up", 0.5f);
        game.Step();
        // The new fade has to start from the mixed pose at 0.15; starting from either state alone
        // would show about 0.3 or 0. The tolerance leaves room for one frame of movement.
        Assert.Equal(0.15f, Depth(animator), 0.02f);
        game.Wait(0.5f);
        Assert.False(animator.IsFading);
        Assert.Equal(0, Depth(animator), 0.001f);
    }

    [Fact]
    public void A_trigger_waits_for_its_transition_unless_cleared()
    {
        var animator = Play(
            new GraphLayer(
                new("run", Crouch(0)),
                new("stun", Crouch(0.1f)) { Exits = [Transition.On("recover", "run", 0)] }
            )
        );
        animator.Fire("recover");
        // No exit of run uses this trigger, so it stays set through the step and is spent only
        // once stun begins.
        game.Step();
        animator.Play("stun");
        game.Step();
        Assert.True(animator.IsIn("run"));

        animator.Fire("recover");
        animator.ResetAllTriggers();
        animator.Play("stun");
        game.Step();
        Assert.True(animator.IsIn("stun"));
    }

    [Fact]
    public void Upper_layers_mask_or_add_and_fall_silent_under_a_state_that_owns_the_body()
    {
        var animator = Play(
            new GraphLayer(new("stand", Crouch(0.1f)), new("climb", Crouch(0.1f)) { OwnsBody = true }),
            new GraphLayer(new GraphState("aim", Crouch(0.5f))) { Mask = new Pose { Weapon = Vector3.One } },
            new GraphLayer(new GraphState("hit", Crouch(0.2f))) { IsAdditive = true }
        );
        animator.SetLayerWeight(1, 1);
        animator.SetLayerWeight(2, 0.5f);
        game.Step();
        // The base gives 0.1. The mask sets only Weapon, so aim's 0.5 does not reach the hips, and
        // the additive layer adds 0.2 at half weight: 0.1 + 0 + 0.1 = 0.2.
        Assert.Equal(0.2f, Depth(animator), 0.001f);

        animator.Play("climb");
        game.Step();
        Assert.Equal(0.1f, Depth(animator), 0.001f);
    }

    [Fact]
    public void Events_and_curves_carry_their_clips_weight()
    {
        var walk = new Clip(1, _ => default)
        {
            Loops = true,
            Events = [new("Footstep", 0.5f)],
            Curves = [new("FootIK", _ => 1)],
        };
        var animator = Play(
            new GraphLayer(new("move", new LineBlend("Speed", (0, Crouch(0)), (4, walk))), new("still", Crouch(0)))
        );
        List<ClipEvent> heard = [];
        animator.ClipEventRaised += heard.Add;
        animator.Set("Speed", 3);
        game.Wait(3);
        // Speed 3 lies three quarters of the way from 0 to 4, so walk weighs 0.75. Three seconds
        // of its one-second loop pass the footstep three times.
        Assert.Equal([0.75f, 0.75f, 0.75f], heard.Select(moment => moment.Weight));
        Assert.Equal(0.75f, animator.Get("FootIK"));

        animator.Play("still");
        game.Step();
        // The still state has no such curve, so the value falls back to 0 instead of keeping 0.75.
        Assert.Equal(0, animator.Get("FootIK"));
    }

    [Theory]
    [InlineData(1 / 60f)]
    [InlineData(0.1f)]
    public void Matching_bends_root_motion_onto_its_target_at_any_frame_rate(float frame)
    {
        // Left alone, the clip would carry the node to (0, 1, 1) with a yaw of 90, so arriving at
        // the target means the matching made up the rest.
        var vault = new Clip(
            1,
            progress => new Pose { Travel = new(0, progress, progress), TravelYaw = 90 * progress }
        );
        var animator = Play(new GraphLayer(new GraphState("vault", vault)));
        var node = animator.Node;
        // The animator reports root motion and this handler applies it. The turn is multiplied on
        // the right, so it is relative to the way the node faces now.
        animator.RootMoved += (move, turn) => node.SetPose(node.Position + move, node.Rotation * turn);
        animator.Match(new TargetMatch(new Vector3(2, 3, -1), Rotations.FromYaw(130), From: 0.3f, To: 1));
        // Running on to 1.2 shows that nothing drifts after the window has closed at 1.
        while (animator.Progress < 1.2f)
            game.StepBy(frame);

        Assert.Equal(0, node.Position.DistanceTo(new Vector3(2, 3, -1)), 0.001f);
        Assert.Equal(130, node.Rotation.Yaw, 0.1f);
    }

    [Fact]
    public void A_disabled_animator_holds_its_pose()
    {
        var animator = Play(new GraphLayer(new GraphState("sink", new Clip(1, progress => Lowered(progress / 2)))));
        game.Wait(0.5f);
        animator.Enabled = false;
        game.Wait(0.5f);
        // After 0.5 seconds the depth is 0.5 / 2 = 0.25; the second half second would have taken
        // it to 0.5.
        Assert.Equal(0.25f, Depth(animator), 0.01f);
    }

    [Fact]
    public void A_hand_meets_a_goal_in_the_world()
    {
        var animator = Play(new GraphLayer(new GraphState("stand", Crouch(0))));
        animator.Node.SetPose(new Vector3(5, 0, 5), Rotations.FromYaw(90));
        // The figure stands turned and away from the origin, so a goal mistaken for local
        // coordinates would be missed.
        var goal = animator.Node.ToWorld(new Vector3(0.3f, 1.4f, 0.4f));
        animator.Posing += poser => poser.MoveGoal(Limb.RightHand, goal, 1);
        game.Step();

        var armature = animator.Node.Get<Armature>();
        // The hand joint sits at the end of the forearm, so moving its bind position by the
        // forearm's matrix gives the wrist in the figure's space.
        var wrist = Vector3.Transform(
            armature.Skeleton.BindPosition(Bone.RightHand),
            armature.Palette[(int)Bone.RightForearm]
        );
        Assert.Equal(0, animator.Node.ToWorld(wrist).DistanceTo(goal), 0.001f);
    }

    [Theory]
    [InlineData("play")]
    [InlineData("fade")]
    [InlineData("wait")]
    public void A_state_name_that_the_layer_lacks_is_an_error_at_once(string use)
    {
        var animator = Play(new GraphLayer(new GraphState("Climb.Brace Idle", Crouch(0))));
        Action misnamed = use switch
        {
            "play" => () => animator.Play("Climb.Brace Idel"),
            "fade" => () => animator.FadeTo("Brace Idel", 0.2f),
            _ => () => animator.IsIn("Climb.Brace Idel"),
        };

        misnamed();

        // The message names the state that does exist, and is logged rather than thrown.
        Assert.Contains("\"Climb.Brace Idle\"", Assert.Single(game.Log.Errors));
        game.Log.Errors.Clear();
        Assert.True(animator.IsIn("Brace Idle"));
        Assert.Empty(game.Log.Errors);
    }

    [Fact]
    public void A_graph_whose_way_out_leads_nowhere_cannot_be_built()
    {
        var layer = new GraphLayer(new GraphState("hang") { Exits = [Transition.At(1, "pull up", 0.2f)] });
        Assert.Contains("\"hang\"", Assert.Throws<InvalidOperationException>(() => new AnimatorGraph(layer)).Message);
    }

    static Pose Lowered(float depth) => new() { Hips = Vector3.Down * depth };

    static Clip Crouch(float depth) => new(1, _ => Lowered(depth));

    static float Depth(Animator animator)
    {
        var armature = animator.Node.Get<Armature>();
        return armature.Skeleton.HipHeight - armature[Bone.Hips].LocalPosition.Y;
    }

    Animator Play(params GraphLayer[] layers)
    {
        var figure = new Node { new Animator(new AnimatorGraph(layers)) };
        Armature.AddTo(figure, new Skeleton());
        return game.Add(figure).Get<Animator>();
    }
}
