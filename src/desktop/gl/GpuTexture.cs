/*
 * Wraps a two-dimensional texture with a single level, made by Colours, From or Depths. Each goes
 * through the private constructor, which leaves the new texture bound to the Picture slot, and the
 * upload that follows relies on that binding. Write binds to the same slot, so both making and
 * updating a texture replace what was bound there.
 */
namespace Halvorine.Desktop;

/// <summary>An RGBA or depth texture on the graphics card, filtered bilinearly.</summary>
sealed unsafe class GpuTexture : IDisposable
{
    const TextureTarget Target = TextureTarget.Texture2D;

    /// <summary>
    /// Held weakly, so successive calls of From can share the array while the collector may still
    /// take it. It starts empty, which makes the first real request allocate.
    /// </summary>
    static readonly WeakReference<uint[]> Canvas = new([]);

    readonly GL gl;

    GpuTexture(GL gl, TextureWrapMode wrap)
    {
        (this.gl, Handle) = (gl, gl.GenTexture());
        Bind(TextureSlot.Picture);
        // OpenGL's default minifying filter expects mipmaps, and only level 0 is ever filled, so
        // without this the texture would be incomplete.
        gl.TexParameter(Target, TextureParameterName.TextureMinFilter, (int)TextureMinFilter.Linear);
        gl.TexParameter(Target, TextureParameterName.TextureMagFilter, (int)TextureMagFilter.Linear);
        gl.TexParameter(Target, TextureParameterName.TextureWrapS, (int)wrap);
        gl.TexParameter(Target, TextureParameterName.TextureWrapT, (int)wrap);
    }

    public uint Handle { get; }

    public static GpuTexture Colours(GL gl, int width, int height, ReadOnlySpan<byte> pixels, bool repeats = false)
    {
        var texture = new GpuTexture(gl, repeats ? TextureWrapMode.Repeat : TextureWrapMode.ClampToEdge);
        // An empty span pins as null, which reserves storage without filling it; RenderTarget asks
        // for its texture this way.
        fixed (byte* data = pixels)
            gl.TexImage2D(
                Target,
                0,
                InternalFormat.Rgba8,
                (uint)width,
                (uint)height,
                0,
                PixelFormat.Rgba,
                PixelType.UnsignedByte,
                data
            );
        return texture;
    }

    public static GpuTexture From(GL gl, Texture texture, bool repeats = false)
    {
        // A level's maps take turns with one array, which the next collection frees.
        var size = texture.Width * texture.Height;
        // The array may be longer than needed: a 256 by 256 map after a 512 by 512 one reuses
        // 262,144 elements, and the upload reads just the first 65,536.
        if (!Canvas.TryGetTarget(out var pixels) || pixels.Length < size)
            Canvas.SetTarget(pixels = new uint[size]);
        texture.Paint(pixels);
        return Colours(gl, texture.Width, texture.Height, MemoryMarshal.AsBytes(pixels.AsSpan()), repeats);
    }

    /// <summary>A square of depths that answers comparisons.</summary>
    public static GpuTexture Depths(GL gl, int size)
    {
        var texture = new GpuTexture(gl, TextureWrapMode.ClampToEdge);
        gl.TexImage2D(
            Target,
            0,
            InternalFormat.DepthComponent16,
            (uint)size,
            (uint)size,
            0,
            PixelFormat.DepthComponent,
            PixelType.UnsignedShort,
            null
        );
        // Lookups now yield the result of comparing a reference with the stored depth, not the
        // depth itself.
        gl.TexParameter(Target, TextureParameterName.TextureCompareMode, (int)TextureCompareMode.CompareRefToTexture);
        return texture;
    }

    public void Bind(TextureSlot slot)
    {
        // Slots count up from unit 0, matching the sampler numbers that ShaderProgram.Link sets.
        gl.ActiveTexture(TextureUnit.Texture0 + (int)slot);
        gl.BindTexture(Target, Handle);
    }

    public void Write(PixelRect area, ReadOnlySpan<byte> pixels)
    {
        Bind(TextureSlot.Picture);
        var (width, height) = ((uint)area.Width, (uint)area.Height);
        gl.TexSubImage2D(Target, 0, area.X, area.Y, width, height, PixelFormat.Rgba, PixelType.UnsignedByte, pixels);
    }

    public void Dispose() => gl.DeleteTexture(Handle);
}
