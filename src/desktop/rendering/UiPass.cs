/*
 * Uploads the frame's vertices once, then draws them batch by batch in list order, so that later
 * batches blend over earlier ones. Each batch brings its own clip rectangle and its own texture,
 * either a camera's picture or an atlas page. Atlas textures start without pixels and are filled
 * from their page's patches when a batch uses them.
 */
namespace Halvorine.Desktop;

/// <summary>Draws the interface's quads over the world.</summary>
/// <param name="pictureOf">The texture that a camera draws into.</param>
sealed class UiPass(Gpu gpu, Func<RenderTexture, GpuTexture> pictureOf) : IDisposable
{
    readonly ShaderProgram program = new(gpu.Gl, "ui");
    readonly QuadStream quads = new(gpu, [VertexField.Float2, VertexField.Float2, VertexField.Shares]);
    readonly GpuCache<AtlasPage, GpuTexture> pages = new(_ =>
        GpuTexture.Colours(gpu.Gl, AtlasPage.Size, AtlasPage.Size, [])
    );

    public int ObjectCount => pages.Count;

    public void Draw(UiDrawList list, Surface surface) => Draw(list.Vertices, list.Batches, surface);

    /// <summary>
    /// Expects the surface to be bound and the blend function to be set already; only a batch with
    /// a camera's picture binds the surface again.
    /// </summary>
    public void Draw(ReadOnlySpan<UiVertex> vertices, ReadOnlySpan<UiBatch> batches, Surface surface)
    {
        GL gl = gpu.Gl;
        gl.Disable(EnableCap.DepthTest);
        gl.Disable(EnableCap.CullFace);
        gl.Enable(EnableCap.Blend);
        program.Use();
        program.Set("window", new Vector4(surface.Width, surface.Height, 0, 0));
        quads.Write(vertices);
        foreach (UiBatch batch in batches)
        {
            TextureOf(batch, surface).Bind(TextureSlot.Picture);
            gl.Enable(EnableCap.ScissorTest);
            // A negative size would turn huge as an unsigned number, so -5 becomes 0 and the batch
            // draws nothing.
            gl.Scissor(
                batch.Clip.X,
                batch.Clip.Y,
                (uint)Math.Max(0, batch.Clip.Width),
                (uint)Math.Max(0, batch.Clip.Height)
            );
            quads.Draw(batch.FirstQuad, batch.QuadCount);
            gl.Disable(EnableCap.ScissorTest);
        }
    }

    GpuTexture TextureOf(UiBatch batch, Surface surface)
    {
        if (batch.Texture is RenderTexture picture)
        {
            GpuTexture texture = pictureOf(picture);
            // Making a camera's target binds it.
            surface.Bind(gpu.Gl);
            return texture;
        }
        var page = (AtlasPage)batch.Texture;
        GpuTexture atlas = pages[page];
        // Runs before the batch is drawn, until the page has no patch left; each patch's picture
        // is disposed once written.
        while (page.TryTakePatch(out var patch))
        {
            using (patch.Picture)
                atlas.Write(patch.Area, patch.Picture.GetPixelSpan());
        }
        return atlas;
    }

    public void Dispose()
    {
        program.Dispose();
        quads.Dispose();
        pages.Dispose();
    }
}
