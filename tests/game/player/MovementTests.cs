/*
 * Measures how the soldier moves under the stick, a shove, a fall and changes to the clock or the
 * run. Most checks rest on Covered, which answers how far he is displaced while the game runs on.
 * Over one second that distance is also his speed, so a test brings him to the pace it wants
 * before it measures.
 */
namespace Halvorine.Tests;

public sealed class MovementTests : SoldierTest
{
    const string MotionSpeed = "Motion Speed";

    [Theory]
    [InlineData(3, 5.3f, 1)]
    [InlineData(0.5f, 2.65f, 0.5f)]
    public void He_runs_as_fast_as_the_stick_is_tilted_and_stops_when_it_is_let_go(
        float reach,
        float speed,
        float motion
    )
    {
        var animator = Soldier.Node.Get<Animator>();
        var start = Display.Size / 2;
        Game.Runtime.Finger.Press(start);
        Game.Step();
        // The reach counts in joystick sizes. Half of one gives half the pace, 2.65, while three
        // give no more than the full 5.3.
        Game.Runtime.Finger.Move(start + new Vector2(reach * MenuControl.Instance.JoystickSize, 0));
        Game.Wait(1);
        Assert.False(SessionData.data.PlayerStays);
        // The finger moved right on the screen, so he must go to the camera's right and not along
        // a fixed axis of the world.
        AssertNear(CameraManager.Instance.camera_main.Node.Right * speed, Covered(1));
        Assert.Equal(motion, animator.Get(MotionSpeed), 0.01f);

        Game.Runtime.Finger.Release(start);
        Game.Wait(0.6f);
        Assert.True(SessionData.data.PlayerStays);
        AssertNear(Vector3.Zero, Covered(1), 0.01f);
        Assert.Equal(0, animator.Get(MotionSpeed));
    }

    [Theory]
    [InlineData(0.1f, 5.3f)]
    [InlineData(0, 0)]
    public void He_keeps_to_real_time_in_slow_motion_and_stands_in_a_pause(float timeScale, float speed)
    {
        Ground.Push(Vector3.Right, 0.5f);
        // The scale changes while he is already running, and the stick stays pushed through the
        // measurement.
        Clock.Scale = timeScale;
        Game.Step();
        Assert.Equal(speed, Covered(1).Length(), 0.1f);
    }

    [Fact]
    public void A_run_that_ends_while_he_runs_leaves_him_standing()
    {
        Ground.Push(Vector3.Right, 0.5f);
        GameLogic.Instance.GameEnded(true);
        AssertNear(Vector3.Zero, Covered(1), 0.01f);
    }

    [Fact]
    public void A_push_slides_him_along_the_ground_and_dies_away()
    {
        Soldier.Node.Get<Health>().Push(new Vector3(10, 8, 0));
        // The shove also points 8 upwards, yet he must end at the height where he began.
        AssertNear(new Vector3(1.83f, 0, 0), Covered(2));
        Assert.False(Soldier.Node.Get<IMover>().HasPush());
    }

    [Theory]
    [InlineData(2.8f, false, 0)]
    [InlineData(3.15f, true, 7)]
    [InlineData(4, true, 50)]
    public void A_fall_from_three_units_or_more_lands_hard_and_hurts(float height, bool isHard, double damage)
    {
        Ground.PlaceSoldier(new Vector3(0, height, -3));
        Game.Wait(0.9f);
        Assert.Equal(isHard, Soldier.Node.Get<Animator>().IsIn("Hard Land"));
        // The range is wide: 50 allows a loss from 20 to 65, 7 allows up to 9.1, and 0 allows
        // none.
        Assert.InRange(Soldier.HealthMax - Soldier.Health, damage * 0.5 - 5, damage * 1.3);

        Game.Wait(1);
        Assert.IsType<Locomotion>(Ground.Ability);
    }

    [Fact]
    public void Knocked_onto_the_top_of_a_barrier_he_stands_on_it_and_can_walk_off()
    {
        // The block's top is at 3, so he drops half a unit onto it, well short of a hard landing.
        Ground.AddBlock(new Vector3(0, 1.5f, -3), new Vector3(0.9f, 3, 0.7f), Layers.Fence);
        Ground.PlaceSoldier(new Vector3(0, 3.5f, -3));
        Game.Wait(1);
        Assert.True(Ground.Ability is Locomotion, $"He is at {Here}, in {Ground.Ability}.");

        Ground.Push(Vector3.Right, 1.5f);
        Ground.Stick.Release();
        Game.Wait(1);
        Assert.Equal(0, Here.Y, 0.05f);
    }

    Vector3 Covered(float seconds)
    {
        var start = Here;
        Game.Wait(seconds);
        return Here - start;
    }
}
