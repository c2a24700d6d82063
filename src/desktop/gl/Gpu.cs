namespace Halvorine.Desktop;

/// <summary>The OpenGL context, and the one place that issues and counts draw calls.</summary>
sealed unsafe class Gpu(GL gl)
{
    static readonly string[] SoftwareRenderers = ["llvmpipe", "softpipe", "Software", "Basic Render"];

    /// <summary>
    /// A software renderer starts on the pixels only when told to, so it is told every so many triangles: its
    /// threads then fill what was sent while this one sends the rest.
    /// </summary>
    const int TrianglesPerFlush = 8000;

    int unflushed;

    public GL Gl { get; } = gl;

    /// <summary>The processor does the drawing, so smoothed edges cost more than a frame.</summary>
    public bool IsSoftware { get; } = SoftwareRenderers.Any(gl.GetStringS(StringName.Renderer).Contains);

    public int DrawCalls { get; private set; }
    public int Triangles { get; private set; }

    public void ResetCounts() => (DrawCalls, Triangles) = (0, 0);

    public void Draw(GpuGeometry geometry, int firstIndex, int indexCount, int instances = 1)
    {
        geometry.Bind();
        Gl.DrawElementsInstanced(
            PrimitiveType.Triangles,
            (uint)indexCount,
            DrawElementsType.UnsignedInt,
            (void*)(firstIndex * sizeof(int)),
            (uint)instances
        );
        Count(indexCount * instances);
    }

    public void Draw(GpuGeometry geometry, ReadOnlySpan<nint> byteOffsets, ReadOnlySpan<uint> indexCounts)
    {
        geometry.Bind();
        fixed (nint* offsets = byteOffsets)
        fixed (uint* counts = indexCounts)
            Gl.MultiDrawElements(
                PrimitiveType.Triangles,
                counts,
                DrawElementsType.UnsignedInt,
                (void**)offsets,
                (uint)indexCounts.Length
            );
        uint total = 0;
        foreach (uint count in indexCounts)
            total += count;
        Count((int)total);
    }

    void Count(int indices)
    {
        (DrawCalls, Triangles) = (DrawCalls + 1, Triangles + indices / 3);
        unflushed += indices / 3;
        if (IsSoftware && unflushed >= TrianglesPerFlush)
        {
            Gl.Flush();
            unflushed = 0;
        }
    }
}
