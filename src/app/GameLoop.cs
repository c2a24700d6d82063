using System.Diagnostics;
using Halvorine.Desktop;

namespace Halvorine.App;

/// <summary>Steps and shows the game sixty times a second until the window closes or the system asks it to end.</summary>
sealed class GameLoop(Runtime runtime, GameWindow window, SoundDevice sound, DataFolder folder, EndRequest end)
{
    const double FrameTime = 1.0 / 60;
    const int MinimisedPollMilliseconds = 100;
    const double FolderCheckSeconds = 0.5;

    readonly Stopwatch watch = Stopwatch.StartNew();
    double nextFrame;
    double nextFolderCheck;

    /// <summary>False if another copy took over the data folder, in which case this one saves nothing more.</summary>
    public bool Run()
    {
        double lastFrame = 0;
        while (!end.IsAsked && !window.WantsToClose)
        {
            if (!KeepsFolder())
                return false;
            var wasMinimised = window.IsMinimised;
            window.Poll(runtime);
            if (window.IsMinimised != wasMinimised)
                sound.SetSuspended(window.IsMinimised);
            if (window.IsMinimised)
            {
                Thread.Sleep(MinimisedPollMilliseconds);
                continue;
            }

            var now = watch.Elapsed.TotalSeconds;
            runtime.Step(now - lastFrame);
            lastFrame = now;
            Guarded.Call(window, static self => self.Present());
            WaitForNextFrame();
        }
        // Whoever finds the game gone can tell from its log what ended it.
        Log.Info(end.IsAsked ? $"Halvorine was asked to end ({end.Signal})." : "Halvorine's window was closed.");
        runtime.Quit();
        return true;
    }

    bool KeepsFolder()
    {
        if (watch.Elapsed.TotalSeconds < nextFolderCheck)
            return true;
        nextFolderCheck = watch.Elapsed.TotalSeconds + FolderCheckSeconds;
        return folder.Follow();
    }

    // The monitor may be faster than the game, or not be waited for at all.
    void WaitForNextFrame()
    {
        var now = watch.Elapsed.TotalSeconds;
        nextFrame = Math.Max(nextFrame + FrameTime, now - FrameTime);
        if (nextFrame > now)
            GameWindow.Sleep(TimeSpan.FromSeconds(nextFrame - now));
    }
}
