using System.Diagnostics;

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

    /// <summary>
    /// How long a paced frame may spend before it leaves out the draws of shaders that have never drawn. A software
    /// renderer compiles a shader at its first draw, which on a cold cache takes a good part of a second each.
    /// </summary>
    const double PacedMilliseconds = 60;

    int unflushed;
    long pacedSince;
    int firstDraws;
    bool heldBack;
    bool wasStarved;
    bool skipsDrawn;

    public GL Gl { get; } = gl;

    /// <summary>The processor does the drawing, so smoothed edges cost more than a frame.</summary>
    public bool IsSoftware { get; } = SoftwareRenderers.Any(gl.GetStringS(StringName.Renderer).Contains);

    public int DrawCalls { get; private set; }
    public int Triangles { get; private set; }

    bool IsPacing => pacedSince != 0;

    public void ResetCounts() => (DrawCalls, Triangles) = (0, 0);

    /// <summary>
    /// Until <see cref="EndPacing"/>, draws with a new shader only until the time is spent: where nobody sees the
    /// picture, the frames go on while the shaders are compiled a few at a time.
    /// </summary>
    /// <param name="skipsDrawn">Leaves out the draws of shaders that have drawn before, where the picture is only
    /// drawn for its shaders' sake.</param>
    public void BeginPacing(bool skipsDrawn = false) =>
        (pacedSince, firstDraws, heldBack, this.skipsDrawn) = (Stopwatch.GetTimestamp(), 0, false, skipsDrawn);

    /// <returns>Whether any draw was left out.</returns>
    public bool EndPacing()
    {
        bool wasHeldBack = IsPacing && heldBack;
        wasStarved = wasHeldBack && firstDraws == 0;
        (pacedSince, heldBack) = (0, false);
        return wasHeldBack;
    }

    public void Draw(GpuGeometry geometry, int firstIndex, int indexCount, int instances = 1)
    {
        if (!MayDraw())
            return;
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
        if (!MayDraw())
            return;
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

    // A frame that spent its time before its first new shader leaves that one to the next, which then draws it
    // whatever the time: the frames make progress however slow the machine.
    bool MayDraw()
    {
        if (ShaderProgram.InUse is not { } program)
            return true;
        if (program.HasDrawn)
            return !(IsPacing && skipsDrawn);
        if (IsPacing)
        {
            bool isSpent = Stopwatch.GetElapsedTime(pacedSince).TotalMilliseconds > PacedMilliseconds;
            if (isSpent && (firstDraws > 0 || !wasStarved))
            {
                heldBack = true;
                return false;
            }
            firstDraws++;
        }
        program.HasDrawn = true;
        return true;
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
