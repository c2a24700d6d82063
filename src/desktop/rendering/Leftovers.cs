namespace Halvorine.Desktop;

/// <summary>The memory that loading has used and no longer needs.</summary>
static unsafe class Leftovers
{
    const int TrimThresholdOption = -1;
    const int MapThresholdOption = -3;
    const int LargeBlock = 1 << 20;

    /// <summary>Left to itself, the GNU C library hoards a hundred megabytes that the graphics driver has freed.</summary>
    public static void StopHoarding()
    {
        if (CFunction("mallopt") is not { } address)
            return;
        var setOption = (delegate* unmanaged<int, int, int>)address;
        setOption(MapThresholdOption, LargeBlock);
        setOption(TrimThresholdOption, 4 * LargeBlock);
    }

    /// <summary>Returns them to the system. This takes a frame or two, so it is for loading only.</summary>
    public static void Free()
    {
        GC.Collect(GC.MaxGeneration, GCCollectionMode.Aggressive, blocking: true, compacting: true);
        if (CFunction("malloc_trim") is { } trim)
            ((delegate* unmanaged<nuint, int>)trim)(0);
    }

    static nint? CFunction(string name) =>
        NativeLibrary.TryGetExport(NativeLibrary.GetMainProgramHandle(), name, out var address) ? address : null;
}
