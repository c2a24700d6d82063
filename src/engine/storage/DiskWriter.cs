namespace Halvorine.Engine.Storage;

/// <summary>
/// Writes files beside the game's own thread, since waiting for the disk can take several frames. They are written one
/// by one and in order, so a killed process leaves what it would have left a moment earlier.
/// </summary>
public static class DiskWriter
{
    static Task last = Task.CompletedTask;

    /// <summary>Outside a frame, as when starting or quitting, a write is waited for.</summary>
    internal static bool IsInFrame { get; set; }

    /// <summary>Waits until all that was asked for is on the disk.</summary>
    public static void Finish() => last.Wait();

    internal static void Add(Action write)
    {
        last = last.ContinueWith(_ => Guarded.Call(write, static write => write()), TaskScheduler.Default);
        if (!IsInFrame)
            Finish();
    }
}
