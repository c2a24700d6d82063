/*
 * Walks a capsule through a yard of boxes and checks where it ends up, how fast it still moves and
 * whether it is grounded. A test places its blocks first and then calls Walk, which moves the
 * controller and steps the game once a frame, so that both advance together. xUnit builds a new
 * instance for each case, so a case starts with its own yard and a walker at the origin.
 */
namespace Halvorine.Tests;

public sealed class CapsuleControllerTests : IDisposable
{
    readonly Yard yard = new();
    readonly CapsuleController walker;

    public CapsuleControllerTests() =>
        walker = yard.Put(Vector3.Zero, CapsuleCollider.Standing(2, 0.3f))
            .Node.Attach(new CapsuleController { BlockedBy = Yard.Solid });

    Vector3 Position => walker.Node.Position;

    public void Dispose() => yard.Dispose();

    [Theory]
    [InlineData(0.3f, 4, true)]
    [InlineData(0.3f, 0.7f, true)]
    [InlineData(0.45f, 4, false)]
    [InlineData(0.45f, 12, false)]
    public void Climbs_only_low_steps(float height, float speed, bool climbs)
    {
        // The top lies at the step's height and the front face at z = 1, 10 short of the centre at
        // 11.
        yard.Block(new(0, height / 2, 11), new(4, height, 20));

        Walk(new(0, 0, speed), 4 / speed);

        Assert.Equal(climbs ? height : 0, Position.Y, 0.03f);
        Assert.Equal(climbs ? speed : 0, walker.Velocity.Z, 0.05f);
        Assert.True(walker.IsGrounded);
    }

    [Theory]
    [InlineData(35, true)]
    [InlineData(65, false)]
    public void Climbs_only_gentle_slopes(float degrees, bool climbs)
    {
        yard.Block(new(0, -0.5f, 2), new(4, 1, 30), rotation: Rotations.Euler(-degrees, 0, 0));

        Walk(new(0, 0, 4), 2);
        var reached = Position;
        // Walk still presses down at 5 units a second here, so standing still tests whether the
        // slope holds the capsule.
        Walk(Vector3.Zero, 1);

        Assert.True(climbs ? reached.Y > 2.5f : reached.Y < 0.35f, $"{reached}");
        Assert.True(!climbs || reached.DistanceTo(Position) < 0.01f, "It slid back.");
    }

    [Fact]
    public void Slides_along_a_thin_wall_and_stops_in_the_corner()
    {
        yard.Block(new(0, 1, 1), new(20, 2, 0.05f));
        yard.Block(new(8, 1, 0), new(0.05f, 2, 20), rotation: Rotations.FromYaw(30));

        // At 40 units a second one frame covers about 0.67, over ten times the wall's thickness of
        // 0.05, so checking end positions alone would miss the wall.
        Walk(new(3, 0, 40), 1);
        Assert.Equal(3, walker.Velocity.X, 0.01f);
        Assert.Equal(0, walker.Velocity.Z, 0.01f);

        Walk(new(9, 0, 4), 2);
        Assert.InRange(Position.X, 7.9f, 8.1f);
        Assert.Equal(0, walker.Velocity.Length(), 0.05f);
    }

    [Fact]
    public void Rides_a_platform_and_falls_off_its_edge()
    {
        var platform = yard.Block(new(0, 1.5f, 0), new(2, 1, 2)).Node;
        walker.Node.Position = new(0, 2, 0);
        Walk(Vector3.Zero, 0.1f);

        Walk(Vector3.Zero, 1, () => platform.Position += new Vector3(0.1f, 0.05f, 0));
        // 60 frames of (0.1, 0.05) add 6 along and 3 up to the platform's top at y = 2.
        Assert.True(Position.DistanceTo(new(6, 5, 0)) < 0.03f, $"{Position}");

        Walk(new(0, 0, 3), 0.6f);
        Assert.False(walker.IsGrounded);
        Walk(Vector3.Zero, 2);
        Assert.Equal(0, Position.Y, 0.03f);
    }

    [Fact]
    public void Enters_a_trigger_once_per_visit()
    {
        var trigger = yard.Put(new(0, 1, 3), new SphereCollider { IsTrigger = true, Radius = 1 });
        var entries = 0;
        trigger.Entered += _ => entries++;

        Walk(new(0, 0, 3), 1);
        Assert.Equal(1, entries);

        // The walk ended inside the sphere and the capsule now stands still, so only switching the
        // trigger off and on can begin the second visit.
        walker.Enabled = false;
        trigger.Enabled = false;
        trigger.Enabled = true;
        yard.Game.Step(5);
        Assert.Equal(2, entries);
    }

    [Fact]
    public void The_controller_and_its_capsule_are_one_collider()
    {
        var hits = new Hit[4];
        Assert.Equal(1, Probe.SweepSphereAll(new(0, 1, -3), 0.2f, Vector3.Forward, 6, LayerSet.Of(Yard.Actor), hits));
        Assert.Same(walker.Collider, hits[0].Collider);
    }

    void Walk(Vector3 velocity, float seconds, Action? eachFrame = null)
    {
        // Rounding keeps a float product just above a whole number, as 0.6f * 60 may be, from
        // adding a frame.
        for (var frame = 0; frame < MathF.Round(seconds * 60); frame++)
        {
            eachFrame?.Invoke();
            // The with expression binds tighter than the multiplication, so the fixed fall of 5 is
            // scaled by the frame time too. A Y given by the caller is dropped.
            walker.Move(velocity with { Y = -5 } * GameDriver.FrameTime, GameDriver.FrameTime);
            yard.Game.Step();
        }
    }
}
