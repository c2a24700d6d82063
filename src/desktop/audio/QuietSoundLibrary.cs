using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

namespace Halvorine.Desktop;

/// <summary>
/// Keeps the Linux sound library from writing its own complaints to the terminal, line after line, when it finds no
/// device. The game says so once, in its own words.
/// </summary>
static unsafe class QuietSoundLibrary
{
    const string Library = "libasound.so.2";
    const string SetHandler = "snd_lib_error_set_handler";

    public static void Hush()
    {
        if (
            OperatingSystem.IsLinux()
            && NativeLibrary.TryLoad(Library, out var library)
            && NativeLibrary.TryGetExport(library, SetHandler, out var setHandler)
        )
            ((delegate* unmanaged[Cdecl]<delegate* unmanaged[Cdecl]<nint, int, nint, int, nint, void>, int>)setHandler)(
                &Ignore
            );
    }

    // Called with more arguments than it names; it reads none of them.
    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    static void Ignore(nint file, int line, nint function, int error, nint format) { }
}
