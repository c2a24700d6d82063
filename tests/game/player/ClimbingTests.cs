/*
 * Plays ladders, ledges and the longer traverse as a player would, with pushes and flicks of the
 * stick, and checks where the soldier ends up. Each course is built on the proving ground first,
 * then he is placed or steered onto it, and the tests read his position, the running ability and
 * the ledge he holds. Resting means that he hangs still on a ledge, and most moves wait for it.
 * Loops carry a limit of frames or seconds, so a soldier who gets stuck fails a check instead of
 * hanging the test.
 */
namespace Halvorine.Tests;

public sealed class ClimbingTests : SoldierTest
{
    /// <summary>
    /// On top of the traverse, 1.4 beyond its length, so reaching it means that the whole course
    /// has been passed.
    /// </summary>
    static readonly Vector3 TraverseEnd = new(0, LedgeTraverse.Rise, LedgeTraverse.Length + 1.4f);

    ClimbAbility Climb => Soldier.Node.Get<ClimbAbility>();
    /// <summary>
    /// Taken relative to the ground's origin, so it compares directly with the numbers a course is
    /// built from. It throws while no ledge is held, so check IsResting first.
    /// </summary>
    Vector3 HeldEdge => Climb.CurrentLedge!.Value.Edge - ProvingGround.Origin;

    [Fact]
    public void A_ladder_is_climbed_on_its_rungs_slid_down_and_left_over_the_top()
    {
        TakeALadder();
        Game.Wait(0.5f);
        Assert.True(Soldier.IsLadder);
        // The remainder is the signed distance to the nearest rung: with a spacing of 0.3, heights
        // of 0.61 and 0.59 give 0.01 and -0.01. Min asks for only one foot on a rung, as the other
        // may be between two.
        var offRung = new[] { Bone.LeftFoot, Bone.RightFoot }.Min(foot =>
            MathF.Abs(MathF.IEEERemainder(Place(foot).Y - Skeleton.AnkleHeight, LadderClips.RungSpacing))
        );
        Assert.Equal(0, offRung, 0.02f);

        Ground.Push(Vector3.Back, 0.8f);
        Assert.False(Soldier.IsLadder);
        Assert.Equal(0, Here.Y, 0.05f);

        Assert.True(Ground.TryReach(new Vector3(0, 4, 2), Traversal.Ladder));
        // He stands 2 in from the ladder's edge and is pushed back towards it. His height must
        // still be 4 after two seconds, so he has not gone off the top.
        Ground.Push(Vector3.Back, 2);
        Assert.Equal(4, Here.Y, 0.05f);
        AssertWalksOn();
    }

    [Fact]
    public void A_blast_does_not_knock_him_off_a_ladder()
    {
        TakeALadder();
        var rung = Here;

        Soldier.Node.Get<Health>().Push(Vector3.Back * 8);
        Game.Wait(1);
        Assert.True(Soldier.IsLadder, $"He is at {Here}.");
        // Both the ladder state and the place are checked, so a blast that shifts him along the
        // rungs fails as well.
        AssertNear(rung, Here);
        Ground.Push(Vector3.Back, 0.8f);
        AssertWalksOn();
    }

    [Theory]
    [InlineData(2.6f, 1)]
    [InlineData(4.2f, 0.3f)]
    [InlineData(5.5f, 1)]
    public void A_ledge_wall_is_climbed_by_a_stick_held_at_it_from_the_run_up_to_the_top(float rise, float tilt)
    {
        BuildWall(rise);
        var (hasHung, hasFallen) = (false, false);
        // The loop ends once he is half a unit past the wall, or after 900 frames.
        for (var frame = 0; frame < 900 && Here.Z < LedgeWall.Length + 0.5f; frame++)
        {
            Ground.Stick.Push(Vector3.Forward * tilt);
            Game.Step();
            hasHung |= Climb.IsAbilityRunning;
            // A fall counts only after he has first hung, because he also starts out on the floor,
            // below 0.1.
            hasFallen |= hasHung && Here.Y < 0.1f;
        }
        Ground.Stick.Release();

        Assert.False(hasFallen);
        Assert.Equal(rise, Here.Y, 0.05f);
        AssertWalksOn();
    }

    [Theory]
    [InlineData(2.6f)]
    [InlineData(4.2f)]
    [InlineData(5.5f)]
    public void A_ledge_wall_is_climbed_even_after_letting_go(float rise)
    {
        BuildWall(rise);
        HangFromTheFirstLedge(rise);

        Ground.Flick(Vector3.Back);
        Assert.IsType<Locomotion>(Ground.Ability);
        // The climb is tried again from where he dropped, so letting go must not leave him
        // somewhere without a way up.
        Assert.True(
            Ground.TryReach(new Vector3(0, rise, LedgeWall.Length + 1.4f), Traversal.Ledge),
            $"Stuck at {Here}."
        );
    }

    [Theory]
    [InlineData(2.6f, 1)]
    [InlineData(4.2f, -1)]
    [InlineData(5.5f, 1)]
    public void A_side_leap_off_the_first_ledge_ends_unhurt_in_the_yard(float rise, int side)
    {
        BuildWall(rise);
        HangFromTheFirstLedge(rise);
        // A flick may leave him still hanging, so up to three are given, and no more once he has
        // left the ledge.
        for (var flicks = 0; flicks < 3 && Climb.IsResting; flicks++)
            Ground.Flick(Vector3.Right * side);
        Game.Wait(1);
        // Multiplying by the side folds both directions into one range: at X = -2 with side -1 the
        // value is 2.
        Assert.InRange(Here.X * side, 1.5f, 2.6f);
        Assert.Equal(Soldier.HealthMax, Soldier.Health);
        Assert.True(
            Ground.TryReach(new Vector3(0, rise, LedgeWall.Length + 1.4f), Traversal.Ledge),
            $"Stuck at {Here}."
        );
    }

    [Fact]
    public void A_stick_held_along_the_traverse_keeps_its_meaning_round_both_corners_and_never_lets_go()
    {
        BuildTraverse();
        ReachTheBrink();
        // Shared by all the holds below, so the single check at the end covers each of them: a
        // drop to the yard would bring it under 2.
        var lowest = float.MaxValue;
        void Hold(Vector3 push, float seconds)
        {
            // Once over the top he would walk on, off the ground's edge.
            for (var end = Game.Elapsed + seconds; Game.Elapsed < end && Here.Y < LedgeTraverse.Rise - 0.1f; )
            {
                Ground.Stick.Push(push);
                Game.Step();
                lowest = MathF.Min(lowest, Here.Y);
            }
        }

        // Away from the pier: down onto the ledge below, then on the way that the screen shows the next, never off.
        Hold(Vector3.Left, 3);
        Assert.True(Climb.IsResting, $"He is at {Here}.");
        Assert.True(HeldEdge.Z > 3.5f, $"He holds {HeldEdge}, short of the tower.");

        // Up the screen is his left on the pier; it stays his left along the tower and round its outer corner.
        Ground.Stick.Release();
        Game.Step();
        Hold(Vector3.Forward, 6);
        Assert.True(Climb.IsResting || Here.Y > LedgeTraverse.Rise - 0.1f, $"He is at {Here}.");

        // Towards the wall, that he now faces across the screen: up and over the top.
        Hold(Vector3.Right, 4);
        Ground.Stick.Release();
        Game.Wait(1);
        Assert.IsType<Locomotion>(Ground.Ability);
        Assert.Equal(LedgeTraverse.Rise, Here.Y, 0.05f);
        Assert.True(lowest > 2, $"He fell to {lowest}.");
    }

    [Fact]
    public void The_traverse_takes_a_drop_both_corners_and_hops_with_the_hands_on_every_ledge()
    {
        BuildTraverse();
        ReachTheBrink();
        (Vector3 Push, Vector3 Edge, float Yaw)[] moves =
        [
            (Vector3.Left, new(-0.15f, 4.1f, 2.9f), 90),
            (Vector3.Forward, new(-0.8f, 4.1f, 3.85f), 0),
            (Vector3.Left, new(-2.53f, 4.1f, 3.85f), 0),
            (Vector3.Left, new(-2.75f, 4.1f, 4.55f), 90),
            (Vector3.Forward, new(-2.75f, 5.3f, 5.8f), 90),
            (Vector3.Right, new(-2.75f, 6.5f, 5.8f), 90),
        ];
        // The first move goes down to 4.1, the next ones turn the inner corner from yaw 90 to 0
        // and the outer one back to 90, and the last two rise by 1.2 each to 6.5.
        foreach (var (push, edge, yaw) in moves)
        {
            Ground.Flick(push);
            Assert.True(Climb.IsResting, $"On the way to {edge} he came to {Here}.");
            AssertNear(edge, HeldEdge);
            // The midpoint of the hands is checked besides the reported edge, so a pose that does
            // not match the ledge fails even when the state is right.
            AssertNear(edge, (Place(Bone.LeftHand) + Place(Bone.RightHand)) / 2);
            Assert.Equal(0, Maths.AngleBetween(yaw, Soldier.Node.Rotation.Yaw), 1f);
        }

        Ground.Flick(Vector3.Right);
        Assert.IsType<Locomotion>(Ground.Ability);
        Assert.Equal(LedgeTraverse.Rise, Here.Y, 0.05f);
        AssertWalksOn();
    }

    [Theory]
    [InlineData(0)]
    [InlineData(-40)]
    [InlineData(40)]
    public void A_stick_held_up_the_traverse_ladder_goes_on_over_the_pier_side_at_its_top(float degrees)
    {
        BuildTraverse();
        Ground.PlaceSoldier(LedgeTraverse.LadderFoot - new Vector3(0, 0, 1));
        Game.Wait(0.5f);
        // Turned by up to 40 degrees to either side, since a thumb seldom points straight up the
        // ladder.
        var push = Rotations.FromYaw(degrees) * Vector3.Forward;
        // A push of zero seconds still moves the game on by a step, which this loop depends on.
        for (var frame = 0; frame < 900 && !Climb.IsResting; frame++)
            Ground.Push(push, 0);
        Ground.Stick.Release();
        Game.Wait(0.3f);
        Assert.True(Climb.IsResting, $"He is at {Here}.");
        Assert.Equal(LedgeTraverse.Brink.Y, HeldEdge.Y, 0.01f);
    }

    [Theory]
    [InlineData(1 / 60f)]
    [InlineData(1 / 20f)]
    [InlineData(1 / 10f)]
    public void A_stick_held_up_from_the_traverse_ladders_foot_goes_on_down_the_pier_side_and_never_back_up(
        float frameTime
    )
    {
        BuildTraverse();
        Ground.PlaceSoldier(LedgeTraverse.LadderFoot - new Vector3(0, 0, 1));
        Game.Wait(0.5f);
        // Counts returns to the pier after hanging. The first arrival by the ladder is not
        // counted, as he has not hung yet, and clearing hasHung makes a stay of many frames count
        // once.
        var (hasHung, timesOnThePier) = (false, 0);
        // The limit is 12 seconds of game time, not a number of frames, so each frame time gets an
        // equal chance: about 720 steps at 1/60 and 120 at 1/10. An edge beyond 3.5 is on the
        // tower, since the pier's side is held at 2.9 and the tower from 3.85.
        for (var end = Game.Elapsed + 12; Game.Elapsed < end && !(Climb.IsResting && HeldEdge.Z > 3.5f); )
        {
            Ground.Stick.Push(Vector3.Forward);
            Game.StepBy(frameTime);
            var isOnThePier = !Climb.IsAbilityRunning && Here.Y > LedgeTraverse.Brink.Y - 0.05f;
            if (isOnThePier && hasHung)
                (timesOnThePier, hasHung) = (timesOnThePier + 1, false);
            hasHung |= Climb.IsAbilityRunning;
        }
        Assert.True(Climb.IsResting && HeldEdge.Z > 3.5f, $"He is at {Here}.");
        Assert.Equal(0, timesOnThePier);
    }

    [Theory]
    [InlineData(1)]
    [InlineData(0.4f)]
    public void Walking_at_the_brink_lowers_him_onto_its_ledge_however_far_the_stick_is_pushed(float tilt)
    {
        BuildTraverse();
        Ground.PlaceSoldier(LedgeTraverse.Brink + new Vector3(1, 0, 0));
        Game.Wait(0.5f);
        Ground.Push(Vector3.Left * tilt, 1);
        // At a tilt of 0.4 a second may not bring him over the brink, so the push goes on until he
        // hangs.
        for (var frame = 0; frame < 300 && !Climb.IsResting; frame++)
            Ground.Push(Vector3.Left * tilt, 0);
        Ground.Stick.Release();
        Game.Wait(0.3f);
        Assert.True(Climb.IsResting, $"He is at {Here}.");
        Assert.Equal(LedgeTraverse.Brink.Y, HeldEdge.Y, 0.01f);
    }

    [Theory]
    [InlineData(-0.35f, 3.65f)]
    [InlineData(-3.7f, 3.65f)]
    [InlineData(-3.9f, 5.4f)]
    [InlineData(-0.4f, 2.4f)]
    [InlineData(2.2f, 1.25f)]
    public void A_stick_held_up_at_the_walls_beside_the_traverse_ladder_leads_round_to_it_and_up(float x, float z)
    {
        BuildTraverse();
        AssertHeldForwardTakesTheLadder(new Vector3(x, 0, z));
        // The highest point is kept, not the last, because a stick held on at the top takes him
        // over the pier and down its far side.
        var highest = 0f;
        for (var frame = 0; frame < 240; frame++)
        {
            Ground.Stick.Push(Vector3.Forward);
            Game.Step();
            highest = MathF.Max(highest, Here.Y);
        }
        Assert.Equal(LedgeTraverse.Brink.Y, highest, 0.05f);
    }

    [Theory]
    [InlineData(2.2f, 0.6f)]
    [InlineData(-2.2f, 1.2f)]
    [InlineData(3.2f, 0.6f)]
    public void A_stick_held_at_a_ladders_wall_beside_the_ladder_leads_to_it(float across, float back)
    {
        Ground.AddStep(0, 4);
        Ground.Site.Add(ClimbNodes.Ladder(Vector3.Zero, 4));
        Ground.Site.Add(ClimbNodes.LadderApproach());
        // Back is the distance in front of the wall, which faces the negative side, so it is
        // negated.
        AssertHeldForwardTakesTheLadder(new Vector3(across, 0, -back));
    }

    [Fact]
    public void A_soldier_killed_on_a_ledge_revives_on_firm_ground_and_can_finish()
    {
        BuildTraverse();
        ReachTheBrink();
        // Takes him off the brink's own ledge to the lower one, so a revival at the brink's height
        // shows that he was moved up to firm ground.
        Ground.Flick(Vector3.Left);
        DieAndRevive();

        Assert.Equal(LedgeTraverse.Brink.Y, Here.Y, 0.05f);
        Assert.True(Ground.TryReach(TraverseEnd, Traversal.Traverse), $"Stuck at {Here}.");
    }

    [Fact]
    public void Letting_go_of_the_traverse_ends_in_its_yard_with_a_way_back()
    {
        BuildTraverse();
        ReachTheBrink();
        Ground.Flick(Vector3.Left);

        // Straight left on the screen leads round into the corner, so letting go is a push away and down.
        Ground.Flick(Rotations.FromYaw(-130) * Vector3.Forward);
        Game.Wait(1);

        Assert.Equal(0, Here.Y, 0.05f);
        Assert.Equal(Soldier.HealthMax, Soldier.Health);
        // Landing unhurt is not enough: the yard must also offer a way to the end.
        Assert.True(Ground.TryReach(TraverseEnd, Traversal.Traverse), $"Stuck at {Here}.");
    }

    [Theory]
    [InlineData(4.1f, 1 / 60f, true)]
    [InlineData(4.1f, 1 / 20f, true)]
    [InlineData(4.1f, 1 / 10f, true)]
    [InlineData(6.5f, 1 / 60f, false)]
    public void Held_down_the_screen_where_no_move_lies_he_lets_go_but_only_onto_a_floor_that_does_not_hurt(
        float height,
        float frameTime,
        bool letsGo
    )
    {
        // As on the pier's side: a wall across the screen, its top edge a hold above, and no ledge below. Down the
        // screen, his right, leads only back up to that edge.
        var top = height + 1.2f;
        Ground.Site.Add(ClimbNodes.Tower(new Box(new(0, -1, -6), new(3, top, -2))));
        Ground.Site.Add(ClimbNodes.Ledge(new Handhold(new Vector3(0, top, -4.1f), -90, 2.4f, -.6f, -.1f, .4f)));
        var ledge = Ground.Site.Add(ClimbNodes.Ledge(new Handhold(new Vector3(0, height, -4), -90, 0.8f, 0)));
        // Baked only after the tower and both ledges are in place, so the floor takes them into
        // account.
        Ground.BakeFloor();
        var grip = ledge.Children.Single(child => child.Tag == Ledge.LimitTag);
        var hang = Climb.offsetOnLedge;
        // Puts him straight into the hang instead of climbing there. He is set off from the grip
        // by the ability's own offset, 0.05 lower, and turned against the grip's forward to face
        // the wall.
        Soldier.Node.SetPose(
            grip.Position + grip.Forward * hang.X + Vector3.Up * (hang.Y - 0.05f),
            Rotations.Along(-grip.Forward)
        );
        Game.Wait(0.5f);
        Assert.True(Climb.IsResting, $"He is at {Here}.");

        // A thumb swinging past does not drop him.
        for (var end = Game.Elapsed + 0.1f; Game.Elapsed < end; )
        {
            Ground.Stick.Push(Vector3.Back);
            Game.StepBy(frameTime);
        }
        Ground.Stick.Release();
        Game.Wait(0.5f);
        Assert.True(Climb.IsResting, $"He is at {Here}.");

        // Ends early when he lets go. From 6.5 he never does, so the three seconds run out and he
        // must still be hanging.
        for (var end = Game.Elapsed + 3; Game.Elapsed < end && Climb.IsAbilityRunning; )
        {
            Ground.Stick.Push(Vector3.Back);
            Game.StepBy(frameTime);
        }
        Ground.Stick.Release();
        Game.Wait(1);
        Assert.Equal(letsGo, !Climb.IsAbilityRunning);
        // From the high ledge he is still hanging, and the checks below are for a landing.
        if (!letsGo)
            return;
        Assert.Equal(0, Here.Y, 0.05f);
        Assert.Equal(Soldier.HealthMax, Soldier.Health);
        AssertWalksOn();
    }

    [Fact]
    public void A_push_kept_down_the_screen_along_the_traverse_brings_him_down_to_its_yard_where_the_holds_end()
    {
        BuildTraverse();
        Ground.BakeFloor(new Box(new(-5, -2, -1), new(3, 8, LedgeTraverse.Length)));
        ReachTheBrink();
        Ground.Push(Vector3.Left, 2.5f);
        Ground.Stick.Release();
        Game.Wait(1);
        // Beyond 4.2 he is round the outer corner: the tower's front is held at 3.85 and its side
        // from 4.55. The push back then has holds to follow before they run out.
        Assert.True(Climb.IsResting && HeldEdge.Z > 4.2f, $"He is at {Here}.");

        // Down the screen the holds lead back round the inner corner to the pier's side, and from there nowhere.
        for (var end = Game.Elapsed + 6; Game.Elapsed < end && Climb.IsAbilityRunning; )
            Ground.Push(Vector3.Back, 0);
        Ground.Stick.Release();
        Game.Wait(1);
        Assert.Equal(0, Here.Y, 0.05f);
        Assert.Equal(Soldier.HealthMax, Soldier.Health);
        Assert.True(Ground.TryReach(TraverseEnd, Traversal.Traverse), $"Stuck at {Here}.");
    }

    [Fact]
    public void A_free_ledge_is_left_by_a_side_leap_and_cannot_be_grabbed_again_at_once()
    {
        var grip = new Node("grip", new Vector3(0, 0, -0.1f), Rotations.FromYaw(180));
        Ground.Site.Add(
            new Node("beam", new Vector3(0, 2.4f, -5))
            {
                grip,
                new BoxCollider
                {
                    IsTrigger = true,
                    Centre = Vector3.Down * 0.1f,
                    Size = new(0.3f, 0.2f, 0.2f),
                },
                new Ledge(grip) { CanFreelyJump = true },
            }.OnLayer(Layers.Ledge)
        );
        // He starts below the beam and half a unit in front of it, with no wall for his feet, so
        // he has to hang free.
        Ground.PlaceSoldier(new Vector3(0, 1.2f, -5.5f));
        Game.Wait(1);
        Assert.Equal(1, Soldier.Node.Get<Animator>().Get("HangWeight"), 0.01f);

        Ground.Flick(Vector3.Right);
        // After only 0.3 seconds he is still near the beam, so a grab that was allowed again at
        // once would show here.
        Game.Wait(0.3f);
        Assert.IsType<Locomotion>(Ground.Ability);
        Assert.True(Here.X > 1, $"He is at {Here}.");
        AssertWalksOn();
    }

    [Fact]
    public void A_jump_while_pulling_back_reaches_a_ledge_behind_him()
    {
        var behind = new Vector3(0.9f, 2.6f, -3.5f);
        Ground.AddStep(0, 2.6f);
        Ground.Site.Add(ClimbNodes.Ledge(new Handhold(new Vector3(0, 2.6f, 0), 180, 1, 0)));
        // Set off by the ledge's depth so that the edge he ends up holding lies at behind itself.
        Ground.Site.Add(ClimbNodes.Ledge(new Handhold(behind + Vector3.Right * ClimbNodes.LedgeDepth, -90, 1, 0)));
        Ground.PlaceSoldier(new Vector3(0, 1.4f, -0.55f));
        Game.Wait(1);

        // The steering reads a pull as a drop, so it is left out here.
        var input = Soldier.Node.Get<CSPlayerController>();
        ControlPlayer.Instance.ControlStatus(false);
        // The controller takes its move relative to the camera, so the world's backward direction
        // is turned into the camera's space, and its X and Z become the two axes of the stick.
        var back = CameraManager.Instance.camera_main.Node.DirectionToLocal(Vector3.Back);
        input.Move = new Vector2(back.X, back.Z);
        // Two steps let the pull take hold before the jump, which has to find it already there.
        Game.Step(2);
        input.OnJump(true);
        Game.Wait(1);

        Assert.True(Climb.IsResting);
        AssertNear(behind, HeldEdge);
    }

    [Theory]
    [InlineData(false, 3.2f)]
    [InlineData(true, 1.7f)]
    public void From_a_free_hang_he_pulls_himself_up_only_where_there_is_room(bool isRoofed, float endsAt)
    {
        // The slab's top is at 3.2. A roof at 4.1 leaves only 0.9 above it, too little to stand
        // in, so he stays hanging at 1.7; without the roof he ends on top.
        Ground.Site.Add(ClimbNodes.Solid(new Box(new(-2, 3, -2), new(2, 3.2f, 2)), Layers.Ground));
        Ground.Site.Add(ClimbNodes.Ledge(new Handhold(new Vector3(0, 3.2f, -2), 180, 1, 0)));
        if (isRoofed)
            Ground.Site.Add(ClimbNodes.Solid(new Box(new(-2, 4.1f, -1.8f), new(2, 5, 2)), Layers.Building));
        Ground.PlaceSoldier(new Vector3(0, 2, -2.55f));
        Game.Wait(1);
        Ground.Flick(Vector3.Forward);
        Game.Wait(0.5f);

        Assert.Equal(isRoofed, Climb.IsResting);
        Assert.Equal(endsAt, Here.Y, 0.05f);
        // Under the roof he still hangs, so he has to drop before he can be asked to walk on.
        if (isRoofed)
            Ground.Flick(Vector3.Back);
        AssertWalksOn();
    }

    /// <summary>A ladder up a step 4 high, walked into until he is on its rungs.</summary>
    void TakeALadder()
    {
        Ground.AddStep(0, 4);
        Ground.Site.Add(ClimbNodes.Ladder(Vector3.Zero, 4));
        Ground.Push(Vector3.Forward, 1);
        Ground.Stick.Release();
    }

    void BuildWall(float rise)
    {
        // The wall's parts stand in front, and the step begins where they end, giving him ground
        // at the same height to walk onto.
        Ground.Site.Add(new Node { LedgeWall.Parts(rise) });
        Ground.AddStep(LedgeWall.Length, rise);
    }

    void HangFromTheFirstLedge(float rise)
    {
        for (var frame = 0; frame < 300 && !Climb.IsResting; frame++)
        {
            Ground.Stick.Push(Vector3.Forward);
            Game.Step();
        }
        Ground.Stick.Release();
        Game.Wait(0.3f);
        Assert.True(Climb.IsResting, $"He is at {Here}.");
        // A wall lower than 2.7 has its top as the first ledge, so 2.6 gives 2.6; on the walls of
        // 4.2 and 5.5 the first ledge is at 2.2.
        Assert.Equal(rise < 2.7f ? rise : 2.2f, HeldEdge.Y, 0.01f);
    }

    /// <summary>The longest way round, from beside the traverse's tower, is walked in about 1.5 s: to and fro would take longer.</summary>
    void AssertHeldForwardTakesTheLadder(Vector3 start)
    {
        Ground.PlaceSoldier(start);
        Game.Wait(0.3f);
        // The stick never turns aside, so getting round to the ladder is left to the steering
        // alone.
        for (var frame = 0; frame < 150 && !Soldier.IsLadder; frame++)
        {
            Ground.Stick.Push(Vector3.Forward);
            Game.Step();
        }
        Assert.True(Soldier.IsLadder, $"He stands at {Here}.");
    }

    void BuildTraverse()
    {
        Ground.Site.Add(new Node { LedgeTraverse.Parts() });
        Ground.AddStep(LedgeTraverse.Length, LedgeTraverse.Rise);
    }

    /// <summary>
    /// Needs BuildTraverse first. It steers for the far end but stops at the first ledge he rests
    /// on, which must be the one at the brink, and leaves him hanging there with the stick
    /// released.
    /// </summary>
    void ReachTheBrink()
    {
        for (var frame = 0; frame < 600 && !Climb.IsResting; frame++)
            Ground.StepTowards(TraverseEnd, Traversal.Traverse);
        Ground.Stick.Release();
        Game.Wait(0.3f);
        Assert.True(Climb.IsResting, $"He is at {Here}.");
        Assert.Equal(LedgeTraverse.Brink.Y, HeldEdge.Y, 0.01f);
    }
}
