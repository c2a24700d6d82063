/*
 * Checks the pieces that make up a level's look: props, welded meshes, shadows, outlines, walls
 * that fade, weather and pooled effects. The tests add small node trees to a running game, let the
 * responsible component or manager work on them, and read the renderers afterwards. PrefabCombine
 * does its work only when CombinePrefabs is called, so a tree has to be complete by then. Fades
 * and weather need the driver to let time pass before their final values can be read.
 */
namespace Halvorine.Tests;

public sealed class SceneryTests : IDisposable
{
    static readonly Mesh Cube = MeshBuilder.Model(b => b.Box(0, 0, 0, 1, 1, 1, Colour.White, bevel: 0));
    /// <summary>
    /// Test objects stand 500 units out on two axes, so rays and ground checks there meet what the
    /// test has placed and not the scenery around the origin.
    /// </summary>
    static readonly Vector3 FarAway = new(500, 0, 500);

    readonly GameDriver game = GameDriver.AtHome();

    public void Dispose() => game.Dispose();

    [Fact]
    public void The_campaign_uses_every_kind_of_prop_shadow_and_a_turning_part_stays_out_of_the_batch()
    {
        List<Prop> props = [];
        LevelSite? radar = null;
        foreach (var stage in Campaign.Plans)
        {
            var site = new LevelSite(stage, stage.Levels[0]);
            props.AddRange(
                site.Route.Plots.Concat(site.Surroundings.Islets)
                    .SelectMany(plot => plot.Props)
                    .Select(placed => placed.Prop)
            );
            // The list grows from stage to stage, but the first site at which it holds a turning
            // prop must have supplied that prop itself, and ??= then keeps that site.
            radar ??= props.Any(prop => prop.Turning is not null) ? site : null;
        }
        // Fails as soon as PropShadow has a value that no prop in the first levels of the stages
        // uses.
        Assert.Equal(Enum.GetValues<PropShadow>(), props.Select(prop => prop.Shadow).Distinct().Order());

        var scenery = game.Add(SceneryNodes.Of(radar!));
        scenery.Get<PrefabCombine>().CombinePrefabs();
        // A batched mesh is merged with its neighbours and could no longer turn by itself, so the
        // turning part has to keep a renderer without a batch.
        Assert.Null(scenery.FindNode("turning")!.Get<MeshRenderer>().Batch);
        Assert.NotNull(scenery.FindNode("outline")!.Get<MeshRenderer>().Batch);
    }

    [Fact]
    public void Welding_merges_exactly_equal_positions_and_keeps_the_triangles()
    {
        var welded = MeshWeld.WeldVertices(new Mesh(Cube.Vertices, Cube.Indices));
        Assert.Equal(8, welded.Vertices.Length);
        // Vertex numbers change when duplicates go, so the triangles are compared by the positions
        // their indices lead to, in order.
        Assert.Equal(
            Cube.Indices.Select(i => Cube.Vertices[i].Position),
            welded.Indices.Select(i => welded.Vertices[i].Position)
        );

        Vertex At(float x) => new(new(x, 0, 0), Vector3.Up, Colour.White);
        // BitIncrement gives the next float above 1. The two vertices at exactly 1 merge and this
        // one stays, which rules out merging by tolerance.
        Assert.Equal(
            2,
            MeshWeld.WeldVertices(new Mesh([At(1), At(MathF.BitIncrement(1)), At(1)], [0, 1, 2])).Vertices.Length
        );
    }

    [Fact]
    public void A_piece_gets_shadow_meshes_and_an_outline_that_only_the_best_quality_shows()
    {
        // Three cases in one piece: an opaque part, a half-transparent one, and one that
        // SkipBatching keeps out of the combining.
        var (solid, glass, rotor) = (
            new MeshRenderer(Cube),
            new MeshRenderer(Cube, Material.Lit with { Tint = Colour.White.WithAlpha(0.5f) }),
            new MeshRenderer(Cube)
        );
        var piece = new PrefabInfo { CopyShadow = true, CreateLowShadow = true };
        Combine(
            new Node
            {
                piece,
                new Node { solid },
                new Node { glass },
                new Node { rotor, new SkipBatching() },
            }
        );

        Assert.Equal(["shc", "sh", "outline"], solid.Node.Children.Select(child => child.Name));
        Assert.Equal(["shc"], glass.Node.Children.Select(child => child.Name));
        // The opaque part stops casting its own shadow, because the shadow meshes added beneath it
        // take that over; the rotor has none and goes on casting.
        Assert.Equal((ShadowCasting.Off, true), (solid.Shadows, solid.Batch is not null));
        Assert.Equal((ShadowCasting.On, null, 0), (rotor.Shadows, rotor.Batch, rotor.Node.Children.Count));

        // Quality 0 is the best and shows the outline. Going from 1 to 0 checks both directions,
        // and the event is what makes the new setting take effect.
        foreach (var quality in new[] { 1, 0 })
        {
            DataSettings.data.quality = quality;
            EventsManager.Instance.TriggerEvent(EventName.SettingsRefresh);
            Assert.Equal(quality == 0, piece.outlineMesh!.Node.Get<MeshRenderer>().Enabled);
        }
    }

    [Fact]
    public void A_wall_fades_while_it_hides_any_part_of_the_soldier()
    {
        var wall = new MeshRenderer(Cube);
        Combine(
            new Node("wall", FarAway)
            {
                new PrefabInfo(),
                new ObjectAlpha(),
                wall,
                new BoxCollider { Size = Vector3.One },
            }.OnLayer(Layers.SeeThrough)
        );
        game.Add(
            new Node("plain", FarAway + Vector3.Up * 2) { new BoxCollider { Size = Vector3.One } }.OnLayer(
                Layers.Building
            )
        );

        // The line runs straight down and meets the plain building, two units up, before it
        // reaches the wall; the wall must fade all the same.
        BehindTracker.Instance.Check(FarAway + Vector3.Up * 9, FarAway + Vector3.Down * 2);
        game.Wait(0.6f);
        Assert.Equal(0.1f, wall.Opacity);

        // This line slants from above to the side and passes clear of the wall, so the wall has to
        // become opaque again.
        BehindTracker.Instance.Check(FarAway + Vector3.Up * 9, FarAway + Vector3.Right * 9);
        game.Wait(0.6f);
        Assert.Equal(1, wall.Opacity);

        // The line to his middle passes beside it, but it covers his side.
        BehindTracker.Instance.Check(FarAway + Vector3.Back * 10, FarAway + new Vector3(1.15f, -1, 10));
        // Halfway, level with the wall, the line is at x 0.575, just outside the collider's edge
        // at 0.5.
        game.Wait(0.6f);
        Assert.Equal(0.1f, wall.Opacity);
    }

    [Fact]
    public void A_blob_shadow_fades_in_and_out_and_lies_on_a_slope()
    {
        var slope = Rotations.Euler(20, 0, 0);
        game.Add(
            new Node("slope", FarAway + Vector3.Down * 0.6f, slope) { new BoxCollider { Size = new(9, 1, 9) } }.OnLayer(
                Layers.Ground
            )
        );
        var node = game.Add(Shadow.Create());
        var (shadow, blob) = (node.Get<Shadow>(), node.Get<BlobShadow>());
        node.Position = FarAway;

        shadow.GoShow();
        game.Wait(1);
        Assert.Equal(0.5f, blob.Alpha, tolerance: 0.01f);
        Assert.InRange(node.Up.AngleTo(slope * Vector3.Up), 0, 1);

        shadow.GoHide();
        game.Wait(1);
        // A hidden blob must be switched off altogether, not merely drawn with no opacity.
        Assert.False(blob.Enabled);
    }

    [Fact]
    public void A_change_of_weather_is_followed_for_five_seconds_and_sets_the_distances()
    {
        var announcements = 0;
        var night = LightingPresets.All[(int)WeatherType.lighting5];
        EventsManager.Instance.AddListener(EventName.LightingRefresh, (float _) => announcements++);

        LightingManager.Instance.SetWeather(WeatherType.lighting5);
        game.Wait(7);

        var lighting = RenderScene.Instance.Lighting;
        // Some 300 announcements over five seconds are 60 a second. The wait of seven seconds
        // leaves two in which no more may come.
        Assert.InRange(announcements, 301, 303);
        Assert.Equal((night.skyColor, night.fog_end + 10), (lighting.SkyAmbient, lighting.ShadowDistance));
        Assert.Equal(night.sunAngle, lighting.TowardsSun.Yaw, tolerance: 0.01f);
        Assert.Equal(night.fog_end + 25, CameraManager.Instance.camera_main.Far);
    }

    [Fact]
    public void A_pool_lends_its_copies_in_rotation_and_a_timer_stops_one()
    {
        var (group, id) = Effects.Heal;
        // ToList runs the lazy query once; without it, each later enumeration would play the
        // effect again.
        var copies = Enumerable
            .Range(0, 4)
            .Select(_ => ParticleManager.Instance.PlayParticle(group, id, FarAway, timer: 1))
            .ToList();
        // The pool holds three copies, so the fourth call gets copy 0 back while it is still
        // playing.
        Assert.Equal([0, 1, 2, 0], copies);

        var system = ParticleManager.Instance.GetParticle(group, id, 0).prt;
        game.Wait(0.9f);
        Assert.True(system.IsPlaying);
        game.Wait(0.2f);
        Assert.False(system.IsPlaying);
    }

    /// <summary>
    /// Reads the properties of Effects by reflection and compares strictly, so a name without a
    /// template fails, and so does a template without a name.
    /// </summary>
    [Fact]
    public void Every_named_effect_has_a_template() =>
        Assert.Equivalent(
            typeof(Effects).GetProperties().Select(effect => effect.GetValue(null)),
            EffectCatalogue.All,
            strict: true
        );

    /// <summary>
    /// Puts the piece under a parent with PrefabCombine and adds the whole to the game before
    /// combining, so the components are in place when the work starts.
    /// </summary>
    void Combine(Node piece) => game.Add(new Node { new PrefabCombine(), piece }).Get<PrefabCombine>().CombinePrefabs();
}
