/*
 * Checks rays, sweeps and overlaps against colliders whose places and sizes give distances that
 * can be worked out by hand. No test steps the game between changing a collider and asking again,
 * so an answer has to reflect the change at once. Rays and sweeps start at Eye, one unit up, and
 * look along positive Z.
 */
namespace Halvorine.Tests;

public sealed class ProbeTests : IDisposable
{
    static readonly Vector3 Eye = new(0, 1, 0);
    readonly Yard yard = new();

    public void Dispose() => yard.Dispose();

    [Fact]
    public void A_changed_collider_answers_in_the_same_call()
    {
        var wall = yard.Block(new(0, 1, 5), new(2, 2, 2));
        Assert.Equal(4, Ahead());

        // Moving the parent alone must carry the wall along: its front face goes from 5 - 1 = 4 to
        // 6.
        wall.Node.Parent!.Position = new(0, 0, 2);
        Assert.Equal(6, Ahead());
        wall.Size = new(2, 2, 4);
        Assert.Equal(5, Ahead());
        wall.Node.Layer = Yard.Actor;
        Assert.Null(Ahead());
        wall.Node.Layer = Yard.Wall;
        wall.Enabled = false;
        Assert.Null(Ahead());
        // The move happens while the collider is off and must count once it is on again: 8 plus
        // the parent's 2, less half the depth of 4, gives 8.
        wall.Node.LocalPosition = new(0, 1, 8);
        wall.Enabled = true;
        Assert.Equal(8, Ahead());

        static float? Ahead() => Probe.Ray(Eye, Vector3.Forward, 20, Yard.Solid, out var hit) ? hit.Distance : null;
    }

    [Fact]
    public void A_crowded_layer_answers_after_moves_and_removals()
    {
        // The row runs from x = 10 to x = 97, clear of the ray at x = 0, until a test step moves a
        // block into its way.
        var row = Enumerable.Range(0, 30).Select(i => yard.Block(new(10 + i * 3, 1, 5), new(2, 2, 2))).ToList();
        Assert.Null(Ahead());

        row[2].Node.Position = new(0, 1, 5);
        Assert.Equal(4, Ahead());
        row[2].Enabled = false;
        Assert.Null(Ahead());

        // The last ones fill the removed ones' slots, among the first.
        row[0].Enabled = false;
        row[29].Node.Position = new(0, 1, 9);
        Assert.Equal(8, Ahead());
        row[29].Node.Position = new(100, 1, 9);
        Assert.Null(Ahead());
        // Block 2 kept its place at z = 5 while it was off, so its front face is at 4 again.
        row[2].Enabled = true;
        Assert.Equal(4, Ahead());

        static float? Ahead() => Probe.Ray(Eye, Vector3.Forward, 20, Yard.Solid, out var hit) ? hit.Distance : null;
    }

    [Fact]
    public void Only_all_hit_sweeps_report_what_they_start_inside()
    {
        // This box encloses the eye, so the single-hit queries must pass over it and the sweep for
        // all hits must list it first, at distance 0.
        var around = yard.Block(Eye, Vector3.One);
        var beyond = yard.Put(new(0, 1, 5), CapsuleCollider.Standing(2, 0.5f), Yard.Wall);
        beyond.Centre = Vector3.Zero;
        var hits = new Hit[4];

        Assert.True(Probe.Ray(Eye, Vector3.Forward, 9, Yard.Solid, out var ray));
        Assert.True(Probe.SweepSphere(Eye, 0.25f, Vector3.Forward, 9, Yard.Solid, out var sweep));
        Assert.Equal(2, Probe.SweepSphereAll(Eye, 0.25f, Vector3.Forward, 9, Yard.Solid, hits));

        Assert.Equal(4.5f, ray.Distance, 0.001f);
        Assert.Equal(4.25f, sweep.Distance, 0.001f);
        Assert.Equal(-1, sweep.Normal.Z, 0.001f);
        Assert.Equal((around, 0f), (hits[0].Collider, hits[0].Distance));
        Assert.Same(beyond, hits[1].Collider);
    }

    [Fact]
    public void A_capsule_meets_a_turned_box_at_its_corner()
    {
        // Turned by 45 degrees, the box points a vertical edge at the capsule, half a diagonal or
        // √2 nearer than its centre: z = 3.586. The capsule's straight part spans heights 1 to 3,
        // so it touches one radius earlier, at 3.086.
        yard.Block(new(0, 1.5f, 5), new(2, 0.2f, 2), rotation: Rotations.FromYaw(45));

        Assert.True(Probe.SweepCapsule(Eye, Eye * 3, 0.5f, Vector3.Forward, 9, Yard.Solid, out var hit));

        Assert.Equal(5 - MathF.Sqrt(2), hit.Point.Z, 0.001f);
        Assert.Equal(hit.Point.Z - 0.5f, hit.Distance, 0.001f);
    }

    [Fact]
    public void Overlaps_keep_the_nearest_and_skip_triggers_unless_asked()
    {
        yard.Put(new(3, 1, 0), new SphereCollider());
        var near = yard.Put(new(2, 1, 0), new SphereCollider());
        var trigger = yard.Put(Eye, new SphereCollider { IsTrigger = true });
        // With room for one result, the array forces a choice between the spheres, and the farther
        // one was added first so that order alone cannot give the right answer.
        var found = new Collider[1];

        Assert.Equal(1, Probe.InSphere(Eye, 5, LayerSet.Of(Yard.Actor), found));
        Assert.Same(near, found[0]);
        Probe.InSphere(Eye, 5, LayerSet.Of(Yard.Actor), found, triggers: true);
        Assert.Same(trigger, found[0]);
        Assert.False(Probe.AnyInSphere(Eye, 1.4f, LayerSet.Of(Yard.Actor)));
    }
}
