/*
 * Throws single bodies and a jointed doll about a yard and checks that they stay inside, come to
 * rest and repeat. Each run has a yard of its own, so it inherits no bodies from another. Tumble
 * is the shared experiment: it throws a doll at a wall, waits for rest and returns where the shin
 * ended, which two runs must match exactly.
 */
namespace Halvorine.Tests;

public sealed class BodyTests
{
    [Fact]
    public void Thrown_bodies_never_leave_a_thin_cage_and_come_to_rest()
    {
        using var yard = new Yard();
        for (var side = 0; side < 4; side++)
        {
            var turn = Rotations.FromYaw(side * 90);
            // Walls 3 from the centre and 7 wide overlap at the corners. At 80 units a second a
            // body covers over a unit in a step of 1/60 second, far more than the 0.02 of a wall.
            yard.Block(turn * new Vector3(0, 2, 3), new(7, 5, 0.02f), rotation: turn);
        }
        yard.Block(new(0, 4, 0), new(7, 0.02f, 7));
        var bodies = Enumerable
            .Range(0, 200)
            .Select(_ => yard.Put(new(0, 2, 0), new Body { BouncesOff = Yard.Solid, Radius = 0.1f }))
            .ToList();

        bodies.ForEach(body => body.Launch(Dice.OnSphere * Dice.Range(5f, 80f), Dice.InSphere * 20));
        yard.Game.Wait(6);

        // A resting body of radius 0.1 has its centre at about that height, which sets the 0.12.
        Assert.All(
            bodies,
            body =>
                Assert.True(body.IsResting && new Box(new(-3, 0, -3), new(3, 0.12f, 3)).Contains(body.Node.Position))
        );
    }

    [Fact]
    public void A_body_flies_an_exact_arc_and_a_handler_can_stop_it()
    {
        using var yard = new Yard();
        var body = yard.Put(new(0, 1, 0), new Body { BouncesOff = Yard.Solid });
        body.Collided += _ => body.Stop();

        // Half of gravity is taken off in advance: after one second the fall adds it back, leaving
        // exactly (10, 0, 0) of travel.
        body.Launch(new Vector3(10, 0, 0) - PhysicsWorld.Gravity / 2);
        yard.Game.Wait(1);
        Assert.True(body.Node.Position.DistanceTo(new(10, 1, 0)) < 0.001f);

        yard.Game.Wait(1);
        Assert.InRange(body.Node.Position.X, 10.8f, 11.1f);
    }

    [Fact]
    public void Jointed_limbs_stay_behind_a_wall_rest_and_repeat_exactly() => Assert.Equal(Tumble(), Tumble());

    // A new body makes room for its contacts with a step of the solver, which would move the one that tumbles.
    [Fact]
    public void A_body_made_while_another_tumbles_leaves_its_fall_alone() =>
        Assert.Equal(Tumble(), Tumble(makeAnotherAfter: 0.2f));

    static Vector3 Tumble(float? makeAnotherAfter = null)
    {
        using var yard = new Yard();
        yard.Block(new(0, 5, 4), new(20, 10, 0.05f));
        var (doll, hips, shin) = Doll(yard, new(0, 1, 0));

        var farthest = 0f;
        yard.Game.Stepped += () => farthest = MathF.Max(farthest, hips.Position.Z);

        doll.Throw(new(10, 40, 150));
        if (makeAnotherAfter is { } seconds)
        {
            yard.Game.Wait(seconds);
            Doll(yard, new(-5, 1, 0));
        }
        yard.Game.WaitUntil(() => doll.IsResting, timeout: 6);

        // Above 3 the hips did get close to the wall at z = 4; below 4 they did not pass through
        // it.
        Assert.InRange(farthest, 3, 4);
        Assert.InRange(hips.Position.Y, 0.15f, 0.6f);
        return shin.Position;
    }

    static (JointedBody Doll, Node Hips, Node Shin) Doll(Yard yard, Vector3 place)
    {
        var hips = new Node("hips", place);
        var chest = hips.Add(new Node("chest", new(0, 0.3f, 0)));
        var thigh = hips.Add(new Node("thigh", new(0.15f, -0.1f, 0)));
        var shin = thigh.Add(new Node("shin", new(0, -0.35f, 0)));
        var doll = new JointedBody
        {
            LandsOn = Yard.Solid,
            Limbs =
            [
                new(hips, Vector3.Zero, 0.25f, 8),
                new(chest, new(0, 0.3f, 0), 0.3f, 8) { HangsFrom = hips },
                new(thigh, new(0, -0.2f, 0), 0.14f, 6) { HangsFrom = hips },
                new(shin, new(0, -0.25f, 0), 0.14f, 5) { HangsFrom = thigh, Hinge = (0, 90) },
            ],
        };
        // Of the limbs' nodes only the hips are added, as the others already hang beneath them.
        yard.Game.Add(new Node("doll") { doll, hips });
        return (doll, hips, shin);
    }
}
