namespace Halvorine.Desktop;

/// <summary>
/// Copies a finished picture with its jagged edges softened, where multisampling would cost too much, and brings a
/// smaller one up to the surface's size along its edges.
/// </summary>
sealed class SofteningPass(Gpu gpu) : IDisposable
{
    readonly ScreenTriangle screen = new(gpu);
    ShaderProgram? softening;
    ShaderProgram? copying;
    ShaderProgram? enlarging;

    /// <param name="softens">Softens a picture of the surface's size; else it is only copied.</param>
    public void Draw(GpuTexture picture, Surface drawn, Surface surface, bool softens)
    {
        GL gl = gpu.Gl;
        surface.Bind(gl);
        gl.Disable(EnableCap.DepthTest);
        gl.Disable(EnableCap.Blend);
        ShaderProgram program =
            drawn.Width != surface.Width ? enlarging ??= new(gl, "soften", "ENLARGE")
            : softens ? softening ??= new(gl, "soften")
            : copying ??= new(gl, "soften", "COPY");
        program.Use();
        program.Set("texel", new Vector4(1f / drawn.Width, 1f / drawn.Height, 1f / surface.Width, 1f / surface.Height));
        picture.Bind(TextureSlot.Picture);
        screen.Draw();
    }

    public void Dispose()
    {
        screen.Dispose();
        softening?.Dispose();
        copying?.Dispose();
        enlarging?.Dispose();
    }
}
