/*
 * Bakes a walking surface over a yard and sends agents across it, checking paths, links, pushes
 * and crowding. Blocks are placed before Bake, while cuts and links can change afterwards. Walk
 * sets a goal and waits until the agent is within 0.4 of it, with a time limit, so tests without
 * an assertion after it rest on that wait.
 */
namespace Halvorine.Tests;

public sealed class NavigationTests : IDisposable
{
    readonly Yard yard = new();
    readonly List<Vector3> corners = [];

    public void Dispose() => yard.Dispose();

    [Fact]
    public void An_agent_walks_round_a_cut_and_straight_once_it_is_lifted()
    {
        var cut = yard.Put(new(0, 1, 5), new NavCut { Size = new(10, 2, 1) }, rotation: Rotations.FromYaw(20));
        Bake();
        var agent = Agent(Vector3.Zero);
        var widest = 0f;
        yard.Game.Stepped += () => widest = MathF.Max(widest, MathF.Abs(agent.Node.Position.X));

        Walk(agent, new(0, 0, 10), seconds: 4.5f);
        // The cut is 10 wide and turned by 20 degrees, so its ends lie 5 × cos 20 = 4.7 to either
        // side; the agent must pass close by one of them.
        Assert.InRange(widest, 4.5f, 6.5f);

        cut.Enabled = false;
        NavWorld.Instance.FindPath(new(0, 0, 10), Vector3.Zero, corners);
        Assert.Single(corners);
    }

    [Fact]
    public void A_roof_is_reached_only_over_a_link_and_has_a_floor_beneath_it()
    {
        var onRoof = new Vector3(2, 3, 10);
        yard.Block(new(0, 2.75f, 10), new(8, 0.5f, 8), Yard.Floor);
        Bake();
        // The roof's top is at 2.75 + 0.25 = 3 and nothing leads up to it yet, while its flattened
        // point lies on the floor below.
        Assert.False(NavWorld.Instance.FindPath(Vector3.Zero, onRoof, corners));
        Assert.True(NavWorld.Instance.FindPath(Vector3.Zero, onRoof.Flat, corners));

        // End is relative to the link's node, so it lands at (0, 3, 7), just inside the roof's
        // edge at 6. The walk back shows the link works both ways.
        yard.Put(new(0, 0, 4), new NavLink { End = new(0, 3, 3) });
        var agent = Agent(Vector3.Zero);
        Walk(agent, onRoof, seconds: 5);
        Walk(agent, Vector3.Zero, seconds: 5);
    }

    [Fact]
    public void Agents_climb_a_ramp_and_a_push_never_takes_them_off_the_surface()
    {
        yard.Block(new(0, 0.5f, 6), new(3, 1, 6.4f), Yard.Floor, Rotations.Euler(-20, 0, 0));
        yard.Block(new(0, 1, 12), new(6, 2, 6.4f), Yard.Floor);
        Bake();
        var agent = Agent(new(8, 0, 12));

        Walk(agent, new(0, 2, 12), seconds: 8);
        agent.Push(new(30, 0, 1));

        // The deck reaches to x = 3; the push of 30 has to end at about that edge, still at height
        // 2.
        Assert.InRange(agent.Node.Position.X, 2.5f, 3.25f);
        Assert.Equal(2, agent.Node.Position.Y, 0.01f);
    }

    [Fact]
    public void A_crowd_gets_through_slanted_walls_and_keeps_apart()
    {
        // The first wall leaves a way round only right of about x = 3, the second only left of
        // about -3, so the crowd has to weave between them.
        yard.Block(new(-14, 1, 5), new(34, 2, 0.3f), rotation: Rotations.FromYaw(8));
        yard.Block(new(14, 1, 10), new(34, 2, 0.3f), rotation: Rotations.FromYaw(-13));
        Bake();
        var goal = new Vector3(8, 0, 18);
        var crowd = Enumerable.Range(0, 8).Select(_ => Agent(new(-8, 0, 0))).ToList();

        crowd.ForEach(agent => agent.GoTo(goal));
        yard.Game.Wait(16);

        foreach (var agent in crowd)
        {
            Assert.InRange(agent.Node.Position.DistanceTo(goal), 0, 3.5f);
            Assert.All(
                crowd.Except([agent]),
                other => Assert.True(other.Node.Position.DistanceTo(agent.Node.Position) > 0.6f)
            );
        }
    }

    [Fact]
    public void An_agent_with_nothing_beneath_it_falls()
    {
        Bake();
        var agent = Agent(new(50, 0, 0));

        yard.Game.Wait(1);

        Assert.True(agent.Velocity.Y < -10);
    }

    [Fact]
    public void The_surface_ends_at_the_bounds_although_the_floor_goes_on()
    {
        Bake();
        Assert.True(NavWorld.Instance.TrySnap(new(24, 0, 0), 1, out _));
        // Bounds end at 25 and the floor at 30. From 28 a reach of 1 does not get back to 25.
        Assert.False(NavWorld.Instance.TrySnap(new(28, 0, 0), 1, out _));
    }

    static void Bake() =>
        NavWorld.Instance.Bake(Box.Around(Vector3.Zero, new(50, 20, 50)), LayerSet.Of(Yard.Floor), Yard.Solid);

    NavAgent Agent(Vector3 position) => yard.Put(position, new NavAgent { MaxSpeed = 4 });

    void Walk(NavAgent agent, Vector3 goal, float seconds)
    {
        agent.GoTo(goal);
        yard.Game.WaitUntil(() => agent.Node.Position.DistanceTo(goal) < 0.4f, seconds);
    }
}
