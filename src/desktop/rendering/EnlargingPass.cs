namespace Halvorine.Desktop;

/// <summary>Puts a finished picture on the surface: as it is, or, where it was drawn smaller, sharpened and enlarged.</summary>
sealed class EnlargingPass(Gpu gpu) : IDisposable
{
    readonly ScreenTriangle screen = new(gpu);
    ShaderProgram? sharpening;
    ShaderProgram? enlarging;
    readonly GpuCache<(int Width, int Height), RenderTarget> sharpened = new(size => new RenderTarget(
        gpu.Gl,
        size.Width,
        size.Height
    ));
    uint reading;
    int prepared;

    static readonly (int Width, int Height)[] SizeKinds = [(3, 3), (3, 4), (4, 3), (4, 4)];

    /// <summary>
    /// Compiles what enlarging takes for one more kind of picture size, before the world is first drawn small. A software
    /// renderer compiles it anew for each kind, a side of a power of two or not; on a cold cache that held the first
    /// enlarged frames of a level still for a fifth of a second.
    /// </summary>
    public void PrepareNext(Surface surface)
    {
        if (prepared == SizeKinds.Length)
            return;
        var (width, height) = SizeKinds[prepared++];
        using var picture = new RenderTarget(gpu.Gl, width, height);
        Draw(picture.Texture!, picture.Surface, surface);
    }

    public void Draw(GpuTexture picture, Surface drawn, Surface surface)
    {
        if (drawn.Width == surface.Width && drawn.Height == surface.Height)
        {
            Copy(picture, drawn, surface);
            return;
        }
        GL gl = gpu.Gl;
        gl.Disable(EnableCap.DepthTest);
        gl.Disable(EnableCap.Blend);
        RenderTarget target = sharpened[(drawn.Width, drawn.Height)];
        sharpened.Sweep(sparesLast: true);
        target.Surface.Bind(gl);
        (sharpening ??= new(gl, "enlarge", "SHARPEN")).Use();
        picture.Bind(TextureSlot.Picture);
        screen.Draw();

        surface.Bind(gl);
        ShaderProgram program = enlarging ??= new(gl, "enlarge");
        program.Use();
        program.Set("texel", new Vector2(1f / surface.Width, 1f / surface.Height));
        target.Texture!.Bind(TextureSlot.Picture);
        screen.Draw();
    }

    // Without a shader, a software renderer moves the rows as they are instead of shading every pixel. The picture
    // may come from another context, which shares its texture but not its framebuffer.
    void Copy(GpuTexture picture, Surface drawn, Surface surface)
    {
        GL gl = gpu.Gl;
        if (reading == 0)
            reading = gl.GenFramebuffer();
        gl.BindFramebuffer(FramebufferTarget.ReadFramebuffer, reading);
        gl.FramebufferTexture2D(
            FramebufferTarget.ReadFramebuffer,
            FramebufferAttachment.ColorAttachment0,
            TextureTarget.Texture2D,
            picture.Handle,
            0
        );
        new Surface(reading, drawn.Width, drawn.Height).CopyTo(gl, surface, ClearBufferMask.ColorBufferBit);
        surface.Bind(gl);
    }

    public void Dispose()
    {
        if (reading != 0)
            gpu.Gl.DeleteFramebuffer(reading);
        screen.Dispose();
        sharpening?.Dispose();
        enlarging?.Dispose();
        sharpened.Dispose();
    }
}
