/*
 * Builds a framebuffer with a depth buffer and a colour attachment. Plain targets draw into a
 * texture that can be sampled afterwards; multisampled ones have renderbuffers only, so Texture is
 * null and their pixels must be copied to another surface. The constructor leaves the new
 * framebuffer bound.
 */
namespace Halvorine.Desktop;

/// <summary>An off-screen picture with depth: a texture, or multisampled storage that is resolved into another.</summary>
sealed class RenderTarget : IDisposable
{
    const uint SmoothSamples = 4;

    readonly GL gl;
    readonly List<uint> buffers = [];

    public RenderTarget(GL gl, int width, int height, bool multisampled = false)
    {
        this.gl = gl;
        Surface = new Surface(gl.GenFramebuffer(), width, height);
        // Attachments go to the bound framebuffer, so this comes before them.
        Surface.Bind(gl);
        uint samples = multisampled ? SmoothSamples : 0;
        AttachBuffer(FramebufferAttachment.DepthAttachment, InternalFormat.DepthComponent24, samples);
        if (multisampled)
        {
            AttachBuffer(FramebufferAttachment.ColorAttachment0, InternalFormat.Rgba8, samples);
            return;
        }
        Texture = GpuTexture.Colours(gl, width, height, []);
        gl.FramebufferTexture2D(
            FramebufferTarget.Framebuffer,
            FramebufferAttachment.ColorAttachment0,
            TextureTarget.Texture2D,
            Texture.Handle,
            0
        );
        // The texture's storage starts undefined, so it is cleared to transparent black in case it
        // is read before anything is drawn.
        gl.ClearColor(0, 0, 0, 0);
        gl.Clear(ClearBufferMask.ColorBufferBit);
    }

    public Surface Surface { get; }
    public GpuTexture? Texture { get; }

    public void Dispose()
    {
        gl.DeleteFramebuffer(Surface.Framebuffer);
        buffers.ForEach(gl.DeleteRenderbuffer);
        Texture?.Dispose();
    }

    void AttachBuffer(FramebufferAttachment attachment, InternalFormat format, uint samples)
    {
        const RenderbufferTarget Target = RenderbufferTarget.Renderbuffer;
        uint buffer = gl.GenRenderbuffer();
        buffers.Add(buffer);
        gl.BindRenderbuffer(Target, buffer);
        // Zero samples gives ordinary single-sampled storage, so one call serves both kinds.
        gl.RenderbufferStorageMultisample(Target, samples, format, (uint)Surface.Width, (uint)Surface.Height);
        gl.FramebufferRenderbuffer(FramebufferTarget.Framebuffer, attachment, Target, buffer);
    }
}
