/*
 * Takes the soldier on the elevator, the zip line and the helicopter, and checks where he ends,
 * what the ride costs him and when control comes back. A test for the first two builds the ride
 * and then calls Board, which returns once the ride has taken control. ControlPlayer's IsActive is
 * thus the sign that a ride has begun or ended. Several tests close with a walk, since a soldier
 * at the right height may still be stuck.
 */
namespace Halvorine.Tests;

public sealed class RideTests : SoldierTest
{
    const float Rise = 4.5f;
    const float ZipLength = 18;

    static readonly Vector3 UpperLanding = new(0, Rise, RouteLayout.ElevatorLength + 2);
    /// <summary>
    /// Lies on the floor that BuildZipLine adds, which runs from Z 18 to 28 while this point is at
    /// 24.
    /// </summary>
    static readonly Vector3 LowerLanding = new(0, -7, ZipLength + 6);

    [Fact]
    public void The_elevator_takes_control_for_the_ride_and_rides_once()
    {
        BuildElevator();
        Board();
        Game.WaitForControl();
        Ground.Stick.Release();
        Game.Wait(2);

        Assert.Equal(Rise, Here.Y, 0.05f);
        Assert.True(Ground.TryReach(UpperLanding, Traversal.Elevator));
        // Walks him back towards the elevator for three seconds. A second ride would show as a
        // change of height.
        Ground.Push(Vector3.Back, 3);
        Assert.Equal(Rise, Here.Y, 0.05f);
        AssertWalksOn();
    }

    [Theory]
    [InlineData(1.2f)]
    [InlineData(4)]
    public void Dying_on_the_elevator_during_or_after_the_ride_costs_only_the_ride(float secondsAboard)
    {
        BuildElevator();
        Board();
        Game.Wait(secondsAboard);
        DieAndRevive();
        // Taken after the revive, so the comparison below covers just the way up to the landing.
        var health = Soldier.Health;

        Assert.True(Ground.TryReach(UpperLanding, Traversal.Elevator), $"Stuck at {Here}.");
        Assert.Equal(health, Soldier.Health);
    }

    [Fact]
    public void The_zip_line_carries_him_by_the_hands_and_sets_him_down_unhurt()
    {
        var handle = BuildZipLine().FindNode("grab point")!;
        Board();
        Game.WaitUntil(() => Here.Z > 2);
        // Checked on each frame of the slide, up to a metre before the end, where he is about to
        // let go.
        while (Here.Z < ZipLength - 1)
        {
            Game.Step();
            // The point midway between his hands must stay within 0.1 of the handle.
            AssertNear(handle.Position - ProvingGround.Origin, (Place(Bone.LeftHand) + Place(Bone.RightHand)) / 2);
        }

        Game.Wait(2);
        Assert.IsType<Locomotion>(Ground.Ability);
        Assert.Equal(LowerLanding.Y, Here.Y, 0.05f);
        Assert.Equal(Soldier.HealthMax, Soldier.Health);
        Assert.True(ControlPlayer.Instance.IsActive);
        AssertWalksOn();
    }

    [Theory]
    [InlineData(-2.2f, 1.4f, 0, 60, true)]
    [InlineData(2.2f, 1.4f, 0, 20, true)]
    [InlineData(-1.9f, 2.4f, 0, 10, true)]
    [InlineData(2.2f, 2.4f, 20, 60, true)]
    [InlineData(2.2f, 1.4f, 20, 60, true)]
    [InlineData(-2.2f, 1.4f, -20, 60, true)]
    [InlineData(-2.2f, 2.4f, -60, 60, false)]
    public void A_push_held_along_the_zip_line_from_beside_its_start_takes_it(
        float across,
        float back,
        float degrees,
        int framesPerSecond,
        bool isTaken
    )
    {
        BuildZipLine();
        // The gantry's legs, the platform's edge beside the way out and its side, as a level stands them.
        foreach (var side in (int[])[-1, 1])
        {
            Ground.AddBlock(new Vector3(side * 1.9f, 1, -0.7f), new Vector3(0.4f, 2, 0.4f), Layers.Fence);
            Ground.AddBlock(new Vector3(side * 2.3f, 1, 0), new Vector3(1.1f, 2, 0.5f), Layers.Fence);
            Ground.AddBlock(new Vector3(side * 2.8f, 1, -3), new Vector3(0.5f, 2, 6), Layers.Fence);
        }
        Ground.BakeFloor();
        Ground.PlaceSoldier(new Vector3(across, 0, -back));
        Game.Wait(0.4f);
        // A ride that takes him switches control off and ends the loop early; otherwise the push
        // lasts four seconds.
        for (var end = Game.Elapsed + 4; Game.Elapsed < end && ControlPlayer.Instance.IsActive; )
        {
            // A push well off the ride's line means somewhere else.
            Ground.Stick.Push(Rotations.FromYaw(degrees) * Vector3.Forward);
            // The frame rate sets the step, so at 10 frames a second he moves in strides of 0.1 s
            // and could pass over a small trigger.
            Game.StepBy(1f / framesPerSecond);
        }
        // Control must be gone if the ride was to take him and still there if not. In the row at
        // -60 degrees isTaken is false, so IsActive has to be true.
        Assert.True(isTaken != ControlPlayer.Instance.IsActive, $"He stands at {Here}.");
    }

    [Theory]
    [InlineData(0.2f)]
    [InlineData(1.2f)]
    public void Dying_on_the_zip_line_revives_him_at_its_top(float secondsAboard)
    {
        BuildZipLine();
        Board();
        Game.Wait(secondsAboard);
        DieAndRevive();
        Assert.True(Ground.TryReach(LowerLanding, Traversal.ZipLine), $"Stuck at {Here}.");
    }

    [Fact]
    public void The_helicopter_lifts_him_out_wherever_he_has_run_and_ends_the_level()
    {
        Helicopter.Instance.ShowHelicopter();
        // He runs away from where he stood when the helicopter was called, and is still to be
        // picked up.
        Ground.Push(Vector3.Back, 1.5f);
        Game.WaitUntil(() => !SessionData.data.InGame);

        Assert.True(Here.Y > 15, $"He was left at {Here}.");
        Game.WaitUntil(() => MenuFinished.Instance.uiAnim.IsOpen);
    }

    [Fact]
    public void The_helicopter_leaves_a_soldier_whose_run_was_lost_before_it_came()
    {
        Helicopter.Instance.ShowHelicopter();
        Game.Wait(1);
        // The run is lost one second after the call. The four seconds that follow give the
        // helicopter time to come, and he must still be on the ground.
        GameLogic.Instance.GameEnded(false);
        Game.Wait(4);

        Assert.Equal(0, Here.Y, 0.05f);
        Assert.False(Helicopter.Instance.audioSource.IsPlaying);
    }

    [Theory]
    [InlineData(Piece.Elevator)]
    [InlineData(Piece.ZipLine)]
    public void A_ride_kills_the_enemies_that_it_leaves_behind(Piece ride)
    {
        // The guards come from the level's own route, from the first zone that raises its alarm at
        // once.
        var guards = LevelRoute.Current!.Node.FindAll<AlarmEnemies>().First(zone => zone.InstantEnmAlarm);
        guards.StartAlarm(isPreview: false);
        if (ride == Piece.Elevator)
            BuildElevator(guards);
        else
            BuildZipLine(guards);
        Game.Step();
        // Shows that nobody had fallen before boarding, so the deaths counted below belong to the
        // ride.
        Assert.Equal(0, SessionData.data.TotalEnemyDown);

        Board();
        // Board returns as control goes, so the enemies must fall at the start of the ride and not
        // at its end.
        Assert.NotEqual(0, SessionData.data.TotalEnemyDown);
    }

    [Fact]
    public void A_pause_on_a_ride_does_not_give_control_back_early()
    {
        BuildElevator();
        Board();
        // Time passes inside this pause, and resuming must not hand back the control that the ride
        // still holds.
        GameLogic.Instance.PauseGame(true);
        Game.Wait(0.2f);
        GameLogic.Instance.PauseGame(false);
        Assert.False(ControlPlayer.Instance.IsActive);

        Game.WaitForControl();
        Assert.Equal(Rise, Here.Y, 0.1f);
        AssertWalksOn();
    }

    [Fact]
    public void A_pause_during_the_slide_does_not_bring_the_joystick_back()
    {
        BuildZipLine();
        Board();
        Game.WaitUntil(() => Here.Z > 2);
        GameLogic.Instance.PauseGame(true);
        // Resumed without a frame between, so the slide is still under way when control is
        // checked.
        GameLogic.Instance.PauseGame(false);
        Assert.False(ControlPlayer.Instance.IsActive);

        Game.WaitUntil(() => ControlPlayer.Instance.IsActive);
        // The first moment that control returns must be at the end of the line, past Z 17.
        Assert.True(Here.Z > ZipLength - 1, $"He is at {Here}.");
        AssertWalksOn();
    }

    void Board()
    {
        Ground.Push(Vector3.Forward, 0);
        // The stick stays pushed until the ride takes him. It is let go afterwards, so that no old
        // push steers him when control returns.
        Game.WaitUntil(() => !ControlPlayer.Instance.IsActive);
        Ground.Stick.Release();
    }

    void BuildElevator(params AlarmEnemies[] guards)
    {
        AddToStage(RideNodes.Elevator(RouteLayout.ElevatorLength, Rise, guards));
        // The step starts at the elevator's far end and is as high as its rise, so he can walk off
        // onto it.
        Ground.AddStep(RouteLayout.ElevatorLength, Rise);
    }

    Node BuildZipLine(params AlarmEnemies[] guards)
    {
        Ground.AddFloor(new Vector3(-5, LowerLanding.Y, ZipLength), new Vector2(10, 10));
        // The node is handed back so that a test can look up parts of the ride, such as its grab
        // point.
        return AddToStage(RideNodes.ZipLine(ZipLength, LowerLanding.Y, guards));
    }

    /// <summary>A retry resets only the rides that the stage found when it was prepared.</summary>
    Node AddToStage(Node ride)
    {
        EventsManager.Instance.AddListener(EventName.LevelRetry, ride.Get<IInteract>().ResetInteraction);
        return Ground.Site.Add(ride);
    }
}
