/*
 * Checks ParticleItem, a component that plays, stops, pauses, reshapes and reparents an effect.
 * Effect builds a one-layer effect under a pool node, and Drawn draws its particle system into a
 * canvas, so the tests judge what is drawn and not the internal state. The driver lets time pass
 * between playing and drawing. xUnit creates the class anew for each test and disposes it
 * afterwards, so no effect carries over.
 */
namespace Halvorine.Tests;

public sealed class ParticleItemTests : IDisposable
{
    /// <summary>
    /// A life of nine seconds outlasts the waits in these tests, so no particle dies between two
    /// counts.
    /// </summary>
    static readonly ParticleLayer Dots = new(ParticleLook.Dot, Colour.White, Size: (0.1f, 0.1f), Life: (9, 9));

    readonly GameDriver game = GameDriver.Empty();

    public void Dispose() => game.Dispose();

    [Fact]
    public void An_effect_under_a_parent_of_its_own_goes_home_when_stopped_and_stays_where_it_was()
    {
        var (effect, pool) = Effect(Dots with { Burst = 1 });
        var truck = game.Add(new Node { Position = new(5, 0, 2), Rotation = Rotations.FromYaw(90) });

        effect.SetParent(truck, Vector3.Up);
        effect.Play(0);
        // A yaw turns about the vertical axis and leaves the upward offset alone: (5, 0, 2) plus
        // one up is (5, 1, 2).
        Assert.Equal(new Vector3(5, 1, 2), effect.Node.Position, Near);
        Assert.Equal(truck.Rotation, effect.Node.Rotation);

        effect.Stop(clear: false);
        Assert.Same(pool, effect.Node.Parent);
        Assert.Equal(new Vector3(5, 1, 2), effect.Node.Position, Near);
    }

    [Theory]
    [InlineData(0.2f, 10)]
    [InlineData(1, 31)]
    [InlineData(10, 80)]
    public void Emitting_from_a_model_births_on_its_corners_the_more_the_larger_it_is(float size, int perSecond)
    {
        var model = MeshBuilder.Model(b => b.Box(0, 0, 0, size, size, size, Colour.White, bevel: 0));
        var (effect, _) = Effect(Dots with { OnSurface = true });
        // Away from the origin, births left in the model's own coordinates would miss the corners
        // compared below.
        effect.Node.Position = new(3, 0, 0);

        effect.SetShape(model);
        effect.Play(0);
        game.Wait(1);

        var births = Drawn(effect).Quads;
        // Four vertices make one particle; for 31 per second the count must lie between 27.9 and
        // 35.1.
        Assert.InRange(births.Count / 4, perSecond * 0.9, perSecond * 1.1 + 1);
        var corners = model.Vertices.Select(corner => corner.Position + effect.Node.Position).ToArray();
        var centres = births.Chunk(4).Select(quad => quad.Aggregate(Vector3.Zero, (sum, at) => sum + at.Position) / 4);
        Assert.All(centres, centre => Assert.Contains(corners, corner => corner.DistanceTo(centre) < 0.2f));
    }

    [Fact]
    public void A_paused_effect_holds_its_particles_until_it_is_played_again()
    {
        var (effect, _) = Effect(Dots with { Rate = 10, Speed = (1, 1) });
        effect.Play(0);
        game.Wait(0.55f);
        var held = Drawn(effect).Quads.Select(corner => corner.Position).ToArray();

        effect.SetPause();
        game.Wait(1);
        // The layer gives its particles speed, so equal positions show that motion has stopped as
        // well as births.
        Assert.Equal(held, Drawn(effect).Quads.Select(corner => corner.Position));

        effect.Play(0);
        game.Wait(0.55f);
        Assert.NotEqual(held.Length, Drawn(effect).Quads.Count);
    }

    [Fact]
    public void Particles_drawn_as_models_take_the_model_and_material_that_were_set()
    {
        var chunk = MeshBuilder.Model(b => b.Box(0, 0, 0, 1, 1, 1, Colour.White, bevel: 0));
        var (effect, _) = Effect(Dots with { Look = ParticleLook.Solid, Burst = 3 });

        effect.SetMesh(chunk);
        effect.SetMaterial(Material.Fire);
        effect.Play(0);
        game.Step();

        var drawn = Drawn(effect).Meshes;
        Assert.Equal(3, drawn.Count);
        Assert.All(drawn, each => Assert.Equal((chunk, Material.Fire), (each.Mesh, each.Material)));
    }

    /// <summary>
    /// Equality within a tolerance cannot agree with a hash of the coordinates, since two near
    /// vectors could hash differently; the constant 0 leaves the decision to the distance.
    /// </summary>
    static IEqualityComparer<Vector3> Near { get; } =
        EqualityComparer<Vector3>.Create((a, b) => a.DistanceTo(b) < 1e-4f, _ => 0);

    (ParticleItem Effect, Node Pool) Effect(ParticleLayer layer)
    {
        // This node is the effect's first parent and therefore the home that Stop has to return it
        // to.
        var pool = game.Add(new Node("prt0"));
        var root = new Node("effect") { new Node("particles") { new ParticleSystem(layer) } };
        root.Attach(new ParticleItem());
        pool.Add(root);
        return (root.Get<ParticleItem>(), pool);
    }

    static EffectCanvas Drawn(ParticleItem effect)
    {
        // A fresh canvas for each call keeps the quads of an earlier drawing out of the count.
        var canvas = new EffectCanvas();
        effect.prt.Draw(canvas);
        return canvas;
    }
}
