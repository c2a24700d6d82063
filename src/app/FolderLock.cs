using System.Runtime.InteropServices;
using Microsoft.Win32.SafeHandles;

namespace Halvorine.App;

/// <summary>
/// An operating-system lock held on the data folder for as long as the process lives. The system lets go of it however
/// the process ends, so a crash never leaves the folder locked, and deleting a file in the folder cannot undo it.
/// </summary>
static partial class FolderLock
{
    const string WindowsLockFile = "halvorine.lock";
    const int ReadOnly = 0;
    const int Exclusive = 2;
    const int NonBlocking = 4;
    const int LinuxWouldBlock = 11;
    const int BsdWouldBlock = 35;

    /// <summary>The held lock; null if another process holds it.</summary>
    public static IDisposable? TryTake(string folder) =>
        OperatingSystem.IsWindows() ? TryOpenAlone(Path.Combine(folder, WindowsLockFile)) : TryLockDirectory(folder);

    /// <summary>
    /// Whether the folder that the lock holds is still the one at its path. Only Linux tells: elsewhere a folder with
    /// an open lock file cannot be replaced (Windows), or it is taken for the same.
    /// </summary>
    public static bool StillHolds(IDisposable claim, string folder)
    {
        if (!OperatingSystem.IsLinux() || claim is not SafeFileHandle held)
            return true;
        var descriptor = Open(folder, ReadOnly);
        if (descriptor < 0)
            return true;
        using var there = new SafeFileHandle(descriptor, ownsHandle: true);
        return PathOf(held) == PathOf(there);
    }

    static string? PathOf(SafeFileHandle handle) =>
        File.ResolveLinkTarget($"/proc/self/fd/{handle.DangerousGetHandle()}", returnFinalTarget: false)?.FullName;

    // Windows deletes no file that is open without sharing, so the file itself is the lock.
    static FileStream? TryOpenAlone(string path)
    {
        try
        {
            return File.Open(path, FileMode.OpenOrCreate, FileAccess.ReadWrite, FileShare.None);
        }
        catch (IOException)
        {
            return null;
        }
    }

    // Elsewhere a file can be deleted while it is locked, and a second copy would lock a new one: lock the folder.
    static SafeFileHandle? TryLockDirectory(string folder)
    {
        var descriptor = Open(folder, ReadOnly);
        if (descriptor < 0)
            throw new IOException($"Cannot open the folder: error {Marshal.GetLastPInvokeError()}.");
        var handle = new SafeFileHandle(descriptor, ownsHandle: true);
        if (Lock(handle, Exclusive | NonBlocking) == 0)
            return handle;

        var error = Marshal.GetLastPInvokeError();
        handle.Dispose();
        if (error == (OperatingSystem.IsLinux() ? LinuxWouldBlock : BsdWouldBlock))
            return null;
        throw new IOException($"Cannot lock the folder: error {error}.");
    }

    [LibraryImport("libc", EntryPoint = "open", SetLastError = true, StringMarshalling = StringMarshalling.Utf8)]
    private static partial int Open(string path, int flags);

    [LibraryImport("libc", EntryPoint = "flock", SetLastError = true)]
    private static partial int Lock(SafeFileHandle handle, int operation);
}
