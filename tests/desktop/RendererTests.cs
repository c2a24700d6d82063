/*
 * Draws small scenes off screen and judges them by their pixels and by the renderer's counts of
 * triangles, calls, objects and shaders. xUnit builds a new instance for each test case, so each
 * has its own game and camera, while the renderer is reached through the static
 * Offscreen.Instance. Its counts describe frames already drawn, so a test draws first, through
 * Draw, Capture, PixelAt or ObjectsInUse, and reads them afterwards. Tests that change the
 * renderer's settings put them back in a finally block.
 */
using Halvorine.Desktop;
using SkiaSharp;

namespace Halvorine.Tests;

public sealed class RendererTests : IDisposable
{
    static readonly Colour Red = 0xFF0000;
    static readonly Mesh Cube = MeshBuilder.Model(b => b.Box(0, 0, 0, 1, 1, 1, Colour.White, bevel: 0));

    readonly GameDriver game = new(new() { EmptyScene = true, DisplaySize = new(160, 240) });
    readonly Camera camera = new();

    /// <summary>
    /// From 10 up and tilted 50 degrees down, the view meets the ground 10 / tan 50° = 8.4 ahead,
    /// close to the origin, which is why the tests place their scenes there.
    /// </summary>
    public RendererTests() =>
        game.Add(new Node { new Node("camera", new(0, 10, -8), Rotations.Euler(50, 0, 0)) { camera } });

    public void Dispose() => game.Dispose();

    [Theory]
    [InlineData(false, 1)]
    [InlineData(true, 1)]
    [InlineData(true, -1)]
    public void A_mesh_shows_its_front_where_the_camera_says_it_is(bool batched, float mirror)
    {
        // Off both axes, so that a picture flipped either way would show the quad somewhere else.
        var place = new Vector3(2.5f, 0, 3);
        var near = MeshBuilder.Model(b =>
        {
            b.Gradient = 0;
            b.Quad(V(-1, 0, -1), V(-1, 0, 1), V(1, 0, 1), V(1, 0, -1), Red, Red, Vector3.Up);
        });
        var renderer = new MeshRenderer(near, Material.Unlit);
        // A mirror of -1 turns the winding of the triangles round, and the quad vanishes if its
        // back is then taken for its front.
        game.Add(new Node("mesh", place) { renderer }).LocalScale = new(mirror, 1, 1);
        if (batched)
            StaticBatch.Combine([renderer]);

        Assert.Equal(SKColors.Red, PixelAt(place));
        Assert.NotEqual(SKColors.Red, PixelAt(place with { X = -place.X }));
        // The middle of the 160 by 240 display is (80, 120), so the place must lie to the right of
        // it and above it, with Y counted upwards.
        Assert.True(camera.WorldToScreen(place) is { X: > 80, Y: > 120 });
    }

    [Fact]
    public void Members_of_one_batch_can_be_shown_late_faded_and_hidden()
    {
        var (first, second) = (Block(Vector3.Left * 2), Block(Vector3.Right * 2));
        // Hidden before the batch is made, so the batch has to keep room for a member that does
        // not show yet.
        second.Enabled = false;
        StaticBatch.Combine([first, second]);
        var empty = PixelAt(second.Node.Position);
        // Read after PixelAt, whose frame shows the first block alone. Showing the second must not
        // raise this number.
        var calls = Offscreen.Instance.Renderer.DrawCalls;

        second.Enabled = true;
        var solid = PixelAt(second.Node.Position);
        Assert.InRange(Offscreen.Instance.Renderer.DrawCalls, 1, calls);
        second.Opacity = 0.5f;
        var faded = PixelAt(second.Node.Position);
        second.Enabled = false;

        // The red block has less green than the background, so at half opacity the green must lie
        // between the two, at least 20 from either.
        Assert.InRange(faded.Green, solid.Green + 20, empty.Green - 20);
        Assert.Equal(empty, PixelAt(second.Node.Position));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_shadow_goes_with_its_caster(bool batched)
    {
        // A unit cube lowered by half has its top at height 0, and the scale widens it without
        // moving that top.
        game.Add(new Node("floor", Vector3.Down / 2) { new MeshRenderer(Cube) }).LocalScale = new(20, 1, 20);
        // Straight towards the sun from the origin, so that its shadow falls on the origin, where
        // the pixel is read.
        var caster = Block(RenderScene.Instance.Lighting.TowardsSun * 4);
        if (batched)
            StaticBatch.Combine([caster]);

        var shaded = PixelAt(Vector3.Zero);
        caster.Enabled = false;

        Assert.True(PixelAt(Vector3.Zero).Red > shaded.Red + 40);
    }

    [Theory]
    [InlineData(3, Quality.High, false, false)]
    [InlineData(40, Quality.High, true, true)]
    [InlineData(3, Quality.Low, true, true)]
    public void A_figure_is_drawn_and_outlined_at_every_quality_by_its_coarse_mesh_when_far_off_or_low(
        float distance,
        Quality quality,
        bool coarseBody,
        bool coarseLine
    )
    {
        // The ball and its coarse cube differ in their number of triangles, so the count tells
        // which of them was drawn. Shadows are off below to keep their triangles out of it.
        var fine = MeshBuilder.Model(b => b.Ball(Vector3.Zero, .5, Colour.White, 24));
        fine.Coarse = Cube;
        var figure = new SkinnedModel(fine, [Matrix4x4.Identity]) { Outlined = true, Shadows = ShadowCasting.Off };
        RenderScene.Instance.Quality = quality;
        var renderer = Offscreen.Instance.Renderer;
        game.Draw();
        var before = renderer.Triangles;

        game.Add(new Node("figure", camera.Node.Position + camera.Node.Forward * distance) { figure });
        game.Draw();

        int TrianglesOf(bool coarse) => (coarse ? Cube : fine).Indices.Length / 3;
        // Body and outline each add one mesh: the ball twice when near at high quality, the cube
        // twice when 40 away or at low quality.
        Assert.Equal(before + TrianglesOf(coarseBody) + TrianglesOf(coarseLine), renderer.Triangles);
    }

    [Theory]
    [InlineData(false, false)]
    [InlineData(true, false)]
    [InlineData(true, true)]
    public void Light_worked_out_at_the_corners_looks_as_light_worked_out_at_every_pixel(bool batched, bool lamp)
    {
        // Darker than the sun can wash out, and ground whose own colours show through.
        var grass = GroundMap.Painted(new(-10, -10), new(20, 20), 4, point => point.X < 1.5f ? 0x4F7A2A : 0x9C7A4A);
        var ground = MeshBuilder.Model(b =>
        {
            b.IsGround = true;
            b.Box(0, 0, 0, 1, 1, 1, Colour.White, bevel: 0);
        });
        game.Add(
            new Node("floor", Vector3.Down / 2) { new MeshRenderer(ground, Material.Lit with { Ground = grass }) }
        ).LocalScale = new(20, 1, 20);
        var block = game.Add(
                new Node("block", RenderScene.Instance.Lighting.TowardsSun * 3)
                {
                    new MeshRenderer(Cube, Material.Lit with { Tint = 0x803020 }),
                }
            )
            .Get<MeshRenderer>();
        if (batched)
            StaticBatch.Combine([block]);
        if (lamp)
        {
            RenderScene.Instance.Lighting.Lamps = 1;
            game.Add(new Node("lamp", block.Node.Position + new Vector3(0.5f, 1.2f, -1)) { new PointLight(0xFFB040) });
        }
        // In order: open ground of the first colour, ground of the second beyond x = 1.5, ground
        // in the block's shadow, the block's top and its face towards the camera.
        Vector3[] places =
        [
            new(-3, 0, 0),
            new(3, 0, 0),
            Vector3.Zero,
            block.Node.Position + Vector3.Up / 2,
            block.Node.Position + new Vector3(0, 0, -0.5f),
        ];
        var renderer = Offscreen.Instance.Renderer;
        SKColor[] Pixels() => [.. places.Select(PixelAt)];
        // Taken before the settings change, as the measure for the cheaper picture. Each call of
        // Pixels draws the places anew.
        var everyPixel = Pixels();
        (renderer.AlwaysSmooth, renderer.FixedWorldShare) = (false, 1);
        try
        {
            var corners = Pixels();
            foreach (var (fine, cheap) in everyPixel.Zip(corners))
            {
                Assert.InRange(cheap.Red, fine.Red - 6, fine.Red + 6);
                Assert.InRange(cheap.Green, fine.Green - 6, fine.Green + 6);
                Assert.InRange(cheap.Blue, fine.Blue - 6, fine.Blue + 6);
            }
            // Both places lie on the same ground colour, left of x = 1.5, so a difference in green
            // comes from the shadow. This also keeps the comparison from passing on two pictures
            // that both lack it.
            Assert.True(corners[0].Green > corners[2].Green + 30, "the block's shadow falls on the grass");
        }
        finally
        {
            (renderer.AlwaysSmooth, renderer.FixedWorldShare) = (true, null);
        }
    }

    [Fact]
    public void A_world_drawn_smaller_keeps_a_thin_line_whole_and_its_flat_colours_as_they_were()
    {
        var floor = MeshBuilder.Model(b => b.Box(0, 0, 0, 1, 1, 1, Colour.White, bevel: 0));
        game.Add(new Node("floor", Vector3.Down / 2) { new MeshRenderer(floor, Material.Unlit) }).LocalScale = new(
            30,
            1,
            30
        );
        // A rope not two pixels of the small picture across, at a slant.
        game.Add(
            new Node("rope", new Vector3(0, 0.05f, 1), Rotations.Euler(0, 30, 0))
            {
                new MeshRenderer(Cube, Material.Unlit with { Tint = 0x202020 }) { Shadows = ShadowCasting.Off },
            }
        ).LocalScale = new(0.2f, 0.02f, 6);
        var renderer = Offscreen.Instance.Renderer;
        (renderer.AlwaysSmooth, renderer.FixedWorldShare) = (false, 0.56f);
        try
        {
            using var picture = game.Capture();
            // The rope is 6 long and turned by 30 degrees around z = 1, so it runs from 1 - 3 *
            // cos 30° = -1.6 to 3.6. Just the rows of these two points are used, and 4 are cut at
            // either end to stay clear of the tips.
            var (from, to) = (camera.WorldToScreen(new(-1, 0, -1.6f)), camera.WorldToScreen(new(1, 0, 3.6f)));
            int first = (int)MathF.Min(from.Y, to.Y) + 4,
                last = (int)MathF.Max(from.Y, to.Y) - 4;
            Assert.True(last - first > 40, "the rope crosses many rows");
            var floorColour = picture.GetPixel(10, picture.Height / 2);
            // Its faintest row: smoothed across its edges, or read from the wrong place, it fades or breaks.
            int faintest = Enumerable
                .Range(first, last - first + 1)
                .Max(row =>
                    Enumerable
                        .Range(0, picture.Width)
                        .Min(x => (int)picture.GetPixel(x, picture.Height - 1 - row).Green)
                );
            // The darkest pixel of a row is the rope, whose own green is 0x20 = 32, and the
            // largest of these is the row where it is weakest. A single row that lost the rope
            // would bring in the floor's brighter green and fail.
            Assert.True(faintest < 90, $"the rope's faintest row: {faintest} against the floor's {floorColour.Green}");
            (renderer.AlwaysSmooth, renderer.FixedWorldShare) = (false, 1);
            using var whole = game.Capture();
            var wholeFloor = whole.GetPixel(10, whole.Height / 2);
            Assert.InRange(floorColour.Red, wholeFloor.Red - 2, wholeFloor.Red + 2);
            Assert.InRange(floorColour.Blue, wholeFloor.Blue - 2, wholeFloor.Blue + 2);
        }
        finally
        {
            (renderer.AlwaysSmooth, renderer.FixedWorldShare) = (true, null);
        }
    }

    [Fact]
    public void At_low_quality_scenery_loses_its_outline()
    {
        var renderer = Offscreen.Instance.Renderer;
        RenderScene.Instance.Quality = Quality.Low;
        game.Draw();
        var before = renderer.Triangles;

        game.Add(
            new Node("block", camera.Node.Position + camera.Node.Forward * 5)
            {
                new MeshRenderer(Cube, Material.Lit) { Outlined = true, Shadows = ShadowCasting.Off },
            }
        );
        game.Draw();

        // The block asks for an outline, which would add more triangles than those of its one
        // body.
        Assert.Equal(before + Cube.Indices.Length / 3, renderer.Triangles);
    }

    [Fact]
    public void Many_of_a_kind_take_one_call_and_their_memory_is_freed_after_them()
    {
        var renderer = Offscreen.Instance.Renderer;
        // The order within the tuple matters: ObjectsInUse draws the frame whose calls are then
        // read. The assertion below relies on the same order.
        var (objects, calls) = (ObjectsInUse(), renderer.DrawCalls);

        var blocks = Enumerable.Range(0, 150).Select(i => Block(Vector3.Forward * i / 50)).ToList();
        blocks.ForEach(block => block.Shadows = ShadowCasting.Off);
        // All 150 blocks share a mesh and a material, so together they may add one object and one
        // call. Their shadows are off, as a shadow pass would take calls of its own.
        Assert.Equal((objects + 1, calls + 1), (ObjectsInUse(), renderer.DrawCalls));

        blocks.ForEach(block => block.Node.Destroy());
        Assert.Equal(objects, ObjectsInUse());
    }

    [Fact]
    public void A_ground_map_is_freed_in_the_first_frame_without_its_scenery()
    {
        var objects = ObjectsInUse();
        var map = GroundMap.Painted(Vector2.Zero, Vector2.One, 4, _ => Red);
        var floor = game.Add(new Node("floor") { new MeshRenderer(Cube, Material.Lit with { Ground = map }) });
        // A cube in use accounts for one object, as in the test above, and the ground map for the
        // other.
        Assert.Equal(objects + 2, ObjectsInUse());

        floor.Destroy();

        // Nothing here disposes the map. The single frame that ObjectsInUse draws has to notice
        // that no scenery uses it any more.
        Assert.Equal(objects, ObjectsInUse());
    }

    [Fact]
    public void Behind_a_screen_that_hides_the_world_new_ground_is_painted_beside_the_game_thread_and_then_shown()
    {
        // The painting function may run on several threads at once, which a plain list would not
        // bear.
        var painters = new System.Collections.Concurrent.ConcurrentBag<int>();
        var map = GroundMap.Painted(
            new(-10, -10),
            new(20, 20),
            4,
            point =>
            {
                painters.Add(Environment.CurrentManagedThreadId);
                return point.X < 0 ? 0x4F7A2A : 0x9C7A4A;
            }
        );
        var ground = MeshBuilder.Model(b =>
        {
            b.IsGround = true;
            b.Box(0, 0, 0, 1, 1, 1, Colour.White, bevel: 0);
        });
        var floor = game.Add(
            new Node("floor", Vector3.Down / 2) { new MeshRenderer(ground, Material.Lit with { Ground = map }) }
        );
        floor.LocalScale = new(20, 1, 20);
        StaticBatch.Combine([floor.Get<MeshRenderer>()]);
        var cover = game.Add(new Panel { new Poster() });

        var frames = 0;
        var watch = System.Diagnostics.Stopwatch.StartNew();
        // Draws at least once and gives up after 30 seconds, so that a preparation that gets stuck
        // fails the assertion below and does not hang the run.
        do
        {
            game.Draw();
            frames++;
        } while (RenderScene.Instance.IsPreparing && watch.Elapsed < TimeSpan.FromSeconds(30));

        // More than one frame shows that the first did not wait for the painting to end.
        Assert.True(frames > 1 && !RenderScene.Instance.IsPreparing, $"prepared in {frames} frames");
        Assert.DoesNotContain(Environment.CurrentManagedThreadId, painters);
        cover.Destroy();
        // The map's red is 0x9C = 156 on the right and 0x4F = 79 on the left, a gap that light
        // narrows but must leave above 40. It also proves that the painting took place, since the
        // thread check would pass on an empty bag.
        Assert.True(PixelAt(new(3, 0, 3)).Red > PixelAt(new(-3, 0, 3)).Red + 40, "the ground shows its map");
    }

    [Fact]
    public void Behind_a_screen_that_hides_the_world_the_shaders_of_what_first_shows_in_the_fight_are_made_too()
    {
        Block(Vector3.Zero);
        var cover = game.Add(new Panel { new Poster() });
        RenderScene.Instance.HasNewScenery = true;
        var watch = System.Diagnostics.Stopwatch.StartNew();
        do game.Draw();
        while (RenderScene.Instance.IsPreparing && watch.Elapsed < TimeSpan.FromSeconds(30));
        cover.Destroy();
        // One frame without the cover comes before the counts are taken, so that what the plain
        // scene needs is not blamed on the things added below.
        game.Draw();
        var renderer = Offscreen.Instance.Renderer;
        var (made, compiled) = (renderer.ShaderCount, renderer.FirstDraws);

        // A gun, its flash lighting the fight by day, a crate fading away and a sign's plaque fading in.
        RenderScene.Instance.Lighting.Lamps = 1;
        game.Add(
            new Node("gun", new Vector3(2, 0, 0)) { new MeshRenderer(Cube, Material.Character) { Outlined = true } }
        );
        game.Add(
            new Node("flash", new Vector3(0.5f, 1.2f, -1))
            {
                new PointLight(0xFFB040),
                new MeshRenderer(Cube, Material.Fire),
            }
        );
        game.Add(new Node("crate", new Vector3(-2, 0, 0)) { new MeshRenderer(Cube, Material.Lit) })
            .Get<MeshRenderer>()
            .Opacity = 0.5f;
        game.Add(new Node("plaque", new Vector3(0, 0, 2)) { new MeshRenderer(Cube, Material.Unlit) })
            .Get<MeshRenderer>()
            .Opacity = 0.5f;
        var lit = PixelAt(Vector3.Zero + Vector3.Up / 2);

        // PixelAt has just drawn a frame with all the new things in it, so a shader made or first
        // used for them would have raised one of these counts.
        Assert.Equal(made, renderer.ShaderCount);
        Assert.Equal(compiled, renderer.FirstDraws);
        Assert.NotEqual(lit, PixelAt(Vector3.Left * 3));
    }

    [Fact]
    public void A_button_that_changes_its_face_is_never_drawn_without_one()
    {
        game.Add(new Panel { new Restless().Size(200, 100).At(Anchor.Centre) });
        game.Draw();

        using var picture = game.Capture();

        // The skin takes 100 ms to paint and is a new one at each painting, so a renderer that
        // drew the button without waiting for a face, or without keeping the last one, would leave
        // the middle bare.
        Assert.Equal(SKColors.Red, picture.GetPixel(picture.Width / 2, picture.Height / 2));
    }

    [Fact]
    public void A_text_of_many_new_letters_is_whole_in_its_first_frame()
    {
        using var empty = game.Capture();
        var style = new TextStyle(110, Colour.White);
        game.Add(new Panel { new Label(style).Saying("Quick zephyrs\nblow, vexing\ndaft Jim").At(Anchor.Centre) });

        using var first = game.Capture();
        using var later = game.Capture();

        // Guards the next line, which two pictures without any text would pass as well. Letters
        // that arrived a frame late would make the first picture differ from the later one.
        Assert.NotEqual(empty.Bytes, first.Bytes);
        Assert.Equal(later.Bytes, first.Bytes);
    }

    /// <summary>
    /// Draws a frame before it counts, so that things added or destroyed since the last one are
    /// taken in. Callers may read that frame's draw calls afterwards.
    /// </summary>
    int ObjectsInUse()
    {
        RenderScene.Instance.HasNewScenery = true;
        game.Draw();
        return Offscreen.Instance.Renderer.ObjectCount;
    }

    MeshRenderer Block(Vector3 place) =>
        game.Add(new Node("block", place) { new MeshRenderer(Cube, Material.Lit with { Tint = Red }) })
            .Get<MeshRenderer>();

    SKColor PixelAt(Vector3 place)
    {
        using var picture = game.Capture();
        var point = camera.WorldToScreen(place);
        // WorldToScreen counts rows from the bottom and the bitmap from the top, so row 0 becomes
        // Height - 1. Each call captures a new frame, which makes changes to the scene visible at
        // once.
        return picture.GetPixel((int)point.X, picture.Height - 1 - (int)point.Y);
    }

    sealed class Restless : Widget
    {
        /// <summary>
        /// Records compare by their members, and a new object equals no other, so no skin made
        /// earlier can stand in for this one.
        /// </summary>
        protected override void Paint(Painter painter) => painter.Skin(new SlowSkin(new object()), Box, Colour.White);
    }

    /// <summary>As slow as any skin is when the processors are busy.</summary>
    sealed record SlowSkin(object Identity) : Skin
    {
        public override void Paint(Sketch s, float w, float h)
        {
            Thread.Sleep(100);
            s.RoundRect(0, 0, w, h, 4, Red);
        }
    }
}
