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

    readonly ShaderPacing pacing = new();
    int unflushed;
    bool skipsDrawn;

    public GL Gl { get; } = gl;

    /// <summary>The processor does the drawing, so smoothed edges cost more than a frame.</summary>
    public bool IsSoftware { get; } = SoftwareRenderers.Any(gl.GetStringS(StringName.Renderer).Contains);

    public int DrawCalls { get; private set; }
    public int Triangles { get; private set; }

    /// <summary>How many draws have been a program's first of their kind, each of which a software renderer compiles.</summary>
    public int FirstDraws { get; private set; }

    public void ResetCounts() => (DrawCalls, Triangles) = (0, 0);

    /// <summary>
    /// Until <see cref="EndPacing"/>, links and draws with a new shader only until the time is spent: where nobody sees
    /// the picture, the frames go on while the shaders are compiled a few at a time.
    /// </summary>
    /// <param name="skipsDrawn">Leaves out the draws of shaders that have drawn before, where the picture is only
    /// drawn for its shaders' sake.</param>
    public void BeginPacing(bool skipsDrawn = false)
    {
        pacing.Begin();
        this.skipsDrawn = skipsDrawn;
    }

    /// <returns>Whether any draw was left out.</returns>
    public bool EndPacing() => pacing.End();

    /// <summary>Whether this frame is drawn only for its shaders' sake, behind a screen that hides it.</summary>
    public bool IsPreparing => pacing.IsPacing && skipsDrawn;

    /// <summary>Whether nobody sees this frame's picture, which may then leave work to the frames after it.</summary>
    public bool IsPacing => pacing.IsPacing;

    /// <summary>Says that this paced frame left work out, so that its picture is drawn again.</summary>
    public void HoldBack() => pacing.HoldBack();

    /// <summary>Links a program that is not linked yet, unless a paced frame has spent its time.</summary>
    public void Ready(ShaderProgram program)
    {
        if (!program.IsLinked && pacing.MayStart())
            program.Link();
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

    bool MayDraw()
    {
        if (ShaderProgram.InUse is not { } program)
            return true;
        if (!program.IsLinked)
        {
            pacing.HoldBack();
            return false;
        }
        int kind = 1 << DrawKind();
        if ((program.DrawnKinds & kind) != 0)
            return !(pacing.IsPacing && skipsDrawn);
        if (!pacing.MayStart())
            return false;
        program.DrawnKinds |= kind;
        FirstDraws++;
        return true;
    }

    // What a software renderer compiles a program anew for: a see-through object drawn with a program that has only
    // drawn solids held the fight still for a thirtieth of a second the first time.
    int DrawKind()
    {
        Span<bool> colours = stackalloc bool[4];
        Gl.GetBoolean(GetPName.ColorWritemask, colours);
        Gl.GetBoolean(GetPName.DepthWritemask, out bool depth);
        bool blends = Gl.IsEnabled(EnableCap.Blend);
        return (blends ? 1 : 0) | (colours.Contains(true) ? 2 : 0) | (depth ? 4 : 0);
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
