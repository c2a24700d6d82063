namespace Halvorine.Desktop;

/// <summary>Copies a finished picture with its jagged edges softened, where multisampling would cost too much.</summary>
sealed class SofteningPass(Gpu gpu)
{
    readonly ScreenTriangle screen = new(gpu);
    ShaderProgram? program;

    public void Draw(GpuTexture picture, Surface surface)
    {
        GL gl = gpu.Gl;
        surface.Bind(gl);
        gl.Disable(EnableCap.DepthTest);
        gl.Disable(EnableCap.Blend);
        program ??= new(gl, "soften");
        program.Use();
        program.Set("texel", new Vector4(1f / surface.Width, 1f / surface.Height, 0, 0));
        picture.Bind(TextureSlot.Picture);
        screen.Draw();
    }
}
