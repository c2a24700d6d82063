using SkiaSharp;

namespace Halvorine.Desktop;

/// <summary>A framebuffer and its size. Number 0 is the window.</summary>
readonly record struct Surface(uint Framebuffer, int Width, int Height)
{
    public void Bind(GL gl)
    {
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, Framebuffer);
        gl.Viewport(0, 0, (uint)Width, (uint)Height);
    }

    public void CopyTo(GL gl, Surface other, ClearBufferMask what) => CopyTo(gl, other, what, (0, 0, Width, Height));

    /// <summary>Copies the pixels from <c>From</c> up to <c>To</c> to the same place in <paramref name="other"/>.</summary>
    public void CopyTo(GL gl, Surface other, ClearBufferMask what, (int FromX, int FromY, int ToX, int ToY) area)
    {
        gl.BindFramebuffer(FramebufferTarget.ReadFramebuffer, Framebuffer);
        gl.BindFramebuffer(FramebufferTarget.DrawFramebuffer, other.Framebuffer);
        var (x0, y0, x1, y1) = area;
        gl.BlitFramebuffer(x0, y0, x1, y1, x0, y0, x1, y1, what, BlitFramebufferFilter.Nearest);
    }

    /// <summary>Reads the pixels into a picture of the same size, top row first.</summary>
    public unsafe void ReadInto(GL gl, SKBitmap picture)
    {
        gl.BindFramebuffer(FramebufferTarget.ReadFramebuffer, Framebuffer);
        // OpenGL counts rows from the bottom.
        for (var y = 0; y < Height; y++)
        {
            var row = (void*)picture.GetAddress(0, Height - 1 - y);
            gl.ReadPixels(0, y, (uint)Width, 1, PixelFormat.Rgba, PixelType.UnsignedByte, row);
        }
    }
}
