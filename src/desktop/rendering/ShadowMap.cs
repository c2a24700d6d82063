namespace Halvorine.Desktop;

/// <summary>
/// The sun's view of the area around the camera's focus. The scenery's part is kept until the focus has moved
/// on by some metres; only moving objects are drawn every frame, over a copy of it.
/// </summary>
sealed class ShadowMap : IDisposable
{
    const float Depth = 60;
    const float RecentreShare = 0.2f;
    const float ReachStep = 4;

    readonly Gpu gpu;
    readonly int size;
    readonly (Surface Surface, GpuTexture Texture) scenery;
    readonly (Surface Surface, GpuTexture Texture) whole;
    Vector3 centre;
    float reach;
    (Matrix4x4 Projection, int Stamp) drawn;

    // Where the moving objects were drawn over the copy, which is all that needs copying again: copying the whole map
    // each frame cost as much as drawing them.
    (int FromX, int FromY, int ToX, int ToY) overdrawn;

    public ShadowMap(Gpu gpu, int size)
    {
        (this.gpu, this.size) = (gpu, size);
        (scenery, whole) = (CreateLayer(), CreateLayer());
    }

    public Matrix4x4 Projection { get; private set; } = Matrix4x4.Identity;
    public float Texel => 1f / size;

    /// <summary>How far a surface looks for its shadow above itself, to keep clear of its own.</summary>
    public float NormalOffset => 3.2f * reach / size;

    public void Aim(in View view)
    {
        float halfView = view.Camera.FocusDistance * view.HalfHeight * MathF.Max(1, view.Aspect * 0.85f);
        float wanted = MathF.Min(halfView * 1.9f + ReachStep, view.Lighting.ShadowDistance / 2);
        if (wanted > reach || wanted < reach - 2 * ReachStep)
            reach = MathF.Ceiling(wanted / ReachStep) * ReachStep;

        // A camera that looks down at a slant sees more ground beyond its focus than before it.
        Vector3 middle = view.Focus + view.Camera.Node.Forward with { Y = 0 } * (reach * 0.25f);
        if (Vector3.Distance(middle, centre) > reach * RecentreShare)
            centre = middle;

        // Whole texels, or the edges would crawl at every move.
        Matrix4x4 sunView = Matrix4x4.CreateLookToLeftHanded(Vector3.Zero, -view.Lighting.TowardsSun, Vector3.UnitZ);
        float texel = 2 * reach / size;
        Vector3 snapped = Vector3.Round(Vector3.Transform(centre, sunView) / texel) * texel;
        Projection =
            sunView * Matrix4x4.CreateTranslation(-snapped) * Matrix4x4.CreateScale(1 / reach, 1 / reach, 1 / Depth);
    }

    /// <summary>Draws the scenery's part again next time.</summary>
    public void Forget() => drawn = default;

    public void Draw(in View view, ViewContents contents, MeshPainter painter)
    {
        GL gl = gpu.Gl;
        painter.Pass = MeshStyle.Depth | MeshStyle.Caster;
        if (drawn != (Projection, contents.SceneryStamp))
        {
            drawn = (Projection, contents.SceneryStamp);
            scenery.Surface.Bind(gl);
            gl.Clear(ClearBufferMask.DepthBufferBit);
            gl.Disable(EnableCap.CullFace);
            contents.DrawScenery(painter, BatchRole.Casts, new Frustum(Projection), view.Lighting);
            gl.Enable(EnableCap.CullFace);
            overdrawn = (0, 0, size, size);
        }
        if (contents.Casters.IsEmpty)
        {
            scenery.Texture.Bind(TextureSlot.Shadow);
            return;
        }
        scenery.Surface.CopyTo(gl, whole.Surface, ClearBufferMask.DepthBufferBit, overdrawn);
        overdrawn = TexelsAround(contents.CasterBounds);
        whole.Surface.Bind(gl);
        contents.Casters.Draw(painter);
        whole.Texture.Bind(TextureSlot.Shadow);
    }

    (int FromX, int FromY, int ToX, int ToY) TexelsAround(Box world)
    {
        // A texel more on each side, for what is rounded outwards when it is filled.
        Box seen = world.Transformed(Projection);
        int Texel(float clip, int outwards) =>
            Math.Clamp((int)MathF.Floor((clip * 0.5f + 0.5f) * size) + outwards, 0, size);
        return (Texel(seen.Min.X, -1), Texel(seen.Min.Y, -1), Texel(seen.Max.X, 2), Texel(seen.Max.Y, 2));
    }

    (Surface, GpuTexture) CreateLayer()
    {
        GL gl = gpu.Gl;
        var texture = GpuTexture.Depths(gl, size);
        var surface = new Surface(gl.GenFramebuffer(), size, size);
        surface.Bind(gl);
        gl.FramebufferTexture2D(
            FramebufferTarget.Framebuffer,
            FramebufferAttachment.DepthAttachment,
            TextureTarget.Texture2D,
            texture.Handle,
            0
        );
        gl.DrawBuffer(DrawBufferMode.None);
        gl.ReadBuffer(ReadBufferMode.None);
        return (surface, texture);
    }

    public void Dispose()
    {
        Free(scenery);
        Free(whole);
    }

    void Free((Surface Surface, GpuTexture Texture) layer)
    {
        gpu.Gl.DeleteFramebuffer(layer.Surface.Framebuffer);
        layer.Texture.Dispose();
    }
}
