namespace Halvorine.Desktop;

/// <summary>The memory that the graphics driver and the other native libraries allocate from.</summary>
static unsafe class NativeHeap
{
    static readonly nint TrimFunction = NativeLibrary.TryGetExport(
        NativeLibrary.GetMainProgramHandle(),
        "malloc_trim",
        out var address
    )
        ? address
        : 0;

    /// <summary>Returns its freed pages to the system, where the C library would otherwise hoard them.</summary>
    public static void Trim()
    {
        if (TrimFunction != 0)
            ((delegate* unmanaged<nuint, int>)TrimFunction)(0);
    }
}
