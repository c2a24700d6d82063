namespace Halvorine.Desktop;

/// <summary>Draws what one camera sees.</summary>
sealed class WorldPass(Gpu gpu) : IDisposable
{
    // What moves and may first show only in the fight, and what may first fade there: batched scenery leaves its batch
    // to fade, so it fades as a plain object.
    static readonly MeshStyle[] Later =
    [
        MeshStyle.None,
        MeshStyle.Character,
        MeshStyle.Outline,
        MeshStyle.Fire,
        MeshStyle.Unlit,
    ];
    static readonly MeshStyle[] Fading = [MeshStyle.None, MeshStyle.Character, MeshStyle.Unlit];

    static readonly Mesh Speck = new(
        [.. Enumerable.Repeat(new Vertex(default, Vector3.Up, Colour.White), 3)],
        [0, 1, 2]
    );

    // A moving object's rows: with every one 0, the speck's corners all fall on one point.
    static readonly Vector4[] SpeckRows = new Vector4[6];

    // An effect's four corners on one point, for a level that begins without effects.
    static readonly EffectVertex[] SpeckQuad = new EffectVertex[4];

    readonly GL gl = gpu.Gl;
    readonly MeshPainter painter = new(gpu);
    readonly ViewContents contents = new(gpu);
    readonly ViewUniforms uniforms = new(gpu.Gl);
    readonly WaterPass water = new(gpu);
    readonly SkyPass sky = new(gpu);
    readonly GpuTexture noise = GpuTexture.From(gpu.Gl, NoiseTexture.Create(), repeats: true);
    readonly QuadStream effects = new(gpu, [VertexField.Float3, VertexField.Float3, VertexField.Shares]);

    // Two in turn: the next frame's shadows need not wait until the last frame's pixels have been filled.
    readonly ShadowMap[] plainShadows = [new(gpu, 1024), new(gpu, 1024)];
    int turn;
    ShadowMap? softShadows;

    public int ObjectCount => painter.ObjectCount + contents.ObjectCount;

    public int ShaderCount => painter.ShaderCount;

    public void Draw(in View view, bool smooth)
    {
        turn ^= 1;
        ShadowMap shadows = smooth && view.HasShadows ? softShadows ??= new(gpu, 2048) : plainShadows[turn];
        if (view.HasShadows)
            shadows.Aim(view);
        contents.Collect(view, new Frustum(shadows.Projection));
        if (!view.IsPortrait && gpu.IsPacing && !painter.IsReadyFor(contents))
        {
            gpu.HoldBack();
            Clear(view);
            return;
        }
        contents.ModelScenery();
        if (!view.IsPortrait)
            painter.KeepOnly(contents.Grounds);
        painter.KeepReady(contents.HeldBack);
        painter.KeepReady(contents.OutOfSight);
        uniforms.Write(view, contents, shadows);
        noise.Bind(TextureSlot.Noise);

        BeginSolids();
        MeshStyle light = uniforms.LightCount > 0 ? MeshStyle.Lamps : MeshStyle.None;
        // A software renderer pays for every pixel's sums, and most of them hardly change across a triangle.
        if (!smooth && gpu.IsSoftware)
            light |= MeshStyle.PerVertex;
        if (view.HasShadows)
        {
            shadows.Draw(view, contents, painter);
            light |= smooth ? MeshStyle.Shadow | MeshStyle.Soft : MeshStyle.Shadow;
        }
        Clear(view);
        DrawLit(view, light);
        DrawEffects();
        if (gpu.IsPreparing)
            Foresee(view, light);
    }

    void DrawLit(in View view, MeshStyle light)
    {
        DrawSolids(view, light);
        DrawSurroundings(view, light);
        DrawSeeThrough(light);
    }

    // Behind the loading screen, the shaders of what first shows in the fight are made too. A gun's flash or a blast
    // lights every surface with a shader of its own, and the gun, its bullets, the flash and what fades have theirs. Made
    // in the fight on a cold cache, they held the picture still: for a second at the first shot.
    void Foresee(in View view, MeshStyle light)
    {
        bool lampsLater = (light & MeshStyle.Lamps) == 0;
        if (lampsLater)
        {
            BeginSolids();
            DrawLit(view, light | MeshStyle.Lamps);
        }
        DrawSpecks(light);
        if (lampsLater)
            DrawSpecks(light | MeshStyle.Lamps);
        gl.Enable(EnableCap.Blend);
        gl.Disable(EnableCap.CullFace);
        gl.DepthMask(false);
        painter.Use("effect", MeshStyle.None);
        effects.Write<EffectVertex>(SpeckQuad);
        effects.Draw(0, 1);
        gl.DepthMask(true);
    }

    // As the solids and then what fades are drawn, with a triangle of no size: it shows nothing, but the renderer
    // compiles for it all the same.
    void DrawSpecks(MeshStyle light)
    {
        BeginSolids();
        painter.Pass = light;
        DrawSpecks(Later);
        gl.Enable(EnableCap.Blend);
        gl.ColorMask(false, false, false, false);
        painter.Pass = MeshStyle.Depth;
        DrawSpecks(Fading);
        gl.ColorMask(true, true, true, true);
        painter.Pass = light;
        DrawSpecks(Fading);
    }

    void DrawSpecks(ReadOnlySpan<MeshStyle> styles)
    {
        foreach (MeshStyle style in styles)
        {
            painter.Prepare(style, null, SpeckRows, SpeckRows.Length);
            painter.Draw(Speck, 1);
        }
    }

    /// <summary>Draws again in the next frame what it would otherwise keep from this one.</summary>
    public void Forget()
    {
        foreach (ShadowMap shadows in plainShadows)
            shadows.Forget();
        softShadows?.Forget();
    }

    public void Sweep()
    {
        painter.Sweep();
        contents.Sweep();
    }

    void BeginSolids()
    {
        gl.Enable(EnableCap.DepthTest);
        gl.Enable(EnableCap.CullFace);
        gl.Disable(EnableCap.Blend);
        gl.DepthMask(true);
    }

    void Clear(in View view)
    {
        // Shallow water shows a little of what lies behind it, even where that is nothing.
        Colour behind = contents.Water is { } sea ? view.Lighting.OnWater(sea.Middle) : default;
        view.Surface.Bind(gl);
        gl.ClearColor(behind.R, behind.G, behind.B, behind.A);
        gl.Clear(ClearBufferMask.ColorBufferBit | ClearBufferMask.DepthBufferBit);
    }

    void DrawSolids(in View view, MeshStyle light)
    {
        // Outlines read no texture, so they are sent while the shadows are still being filled. Then the nearest
        // first, as far as it goes: the figures stand on the scenery, and a software renderer skips what is hidden.
        painter.Pass = light;
        contents.Outlines.Draw(painter);
        contents.Opaque.Draw(painter);
        contents.DrawScenery(painter, BatchRole.Seen, view.Frustum, view.Lighting);
    }

    void DrawSurroundings(in View view, MeshStyle light)
    {
        gl.Disable(EnableCap.CullFace);
        gl.Enable(EnableCap.Blend);
        if (contents.Water is { } sea)
            water.Draw(view, sea, contents.SceneryStamp, painter.Use("water", light));
        if (!view.IsPortrait)
            sky.Draw(view, painter.Use("sky", MeshStyle.None));
    }

    // Depth first, so that only the nearest skin of a faded object shows and not its insides.
    void DrawSeeThrough(MeshStyle light)
    {
        gl.Enable(EnableCap.CullFace);
        gl.ColorMask(false, false, false, false);
        painter.Pass = MeshStyle.Depth;
        contents.SeeThrough.Draw(painter);
        gl.ColorMask(true, true, true, true);
        painter.Pass = light;
        contents.SeeThrough.Draw(painter);
    }

    void DrawEffects()
    {
        gl.Disable(EnableCap.CullFace);
        gl.DepthMask(false);
        painter.Use("effect", MeshStyle.None);
        DrawQuads(contents.Canvas.Shadows);
        DrawQuads(contents.Canvas.Quads);
        gl.DepthMask(true);
    }

    void DrawQuads(List<EffectVertex> vertices)
    {
        if (vertices.Count == 0)
            return;
        effects.Write<EffectVertex>(CollectionsMarshal.AsSpan(vertices));
        effects.Draw(0, vertices.Count / 4);
    }

    public void Dispose()
    {
        painter.Dispose();
        contents.Dispose();
        uniforms.Dispose();
        water.Dispose();
        sky.Dispose();
        noise.Dispose();
        effects.Dispose();
        foreach (ShadowMap shadows in plainShadows)
            shadows.Dispose();
        softShadows?.Dispose();
    }
}
