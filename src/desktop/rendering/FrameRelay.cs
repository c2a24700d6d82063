using System.Runtime.ExceptionServices;

namespace Halvorine.Desktop;

/// <summary>
/// Hands frames from the thread that draws them to a thread of their own that shows them, so that the next frame is
/// drawn while the last is finished. Two frames take turns: the drawing side is never more than one frame ahead.
/// </summary>
public sealed class FrameRelay<T> : IDisposable
    where T : class
{
    readonly T[] frames;
    readonly Action<T> show;
    readonly Thread thread;
    readonly object gate = new();
    int sent;
    int shown;
    bool isTaken;
    bool isStopping;
    bool isRunning = true;
    ExceptionDispatchInfo? fault;

    /// <param name="begin">Runs on the showing thread before its first frame, <paramref name="end"/> after its last.</param>
    public FrameRelay(T first, T second, Action begin, Action<T> show, Action end)
    {
        (frames, this.show) = ([first, second], show);
        thread = new Thread(() => Run(begin, end)) { Name = "Frames shown", IsBackground = true };
        thread.Start();
    }

    /// <summary>The frame to draw next, once the thread has finished showing what it last held.</summary>
    /// <exception cref="Exception">Whatever the showing thread met since the last call.</exception>
    public T Take()
    {
        lock (gate)
        {
            while (isRunning && sent - shown > 1)
                Monitor.Wait(gate);
            isTaken = true;
            if (fault is { } met)
            {
                fault = null;
                met.Throw();
            }
            return frames[sent % 2];
        }
    }

    /// <summary>Gives the frame from <see cref="Take"/> to be shown.</summary>
    public void Send()
    {
        lock (gate)
        {
            if (!isTaken)
                throw new InvalidOperationException("Only a taken frame can be sent.");
            isTaken = false;
            sent++;
            Monitor.PulseAll(gate);
        }
    }

    /// <summary>Waits until every frame sent has been shown, so that what they use may change.</summary>
    public void WaitUntilShown()
    {
        lock (gate)
        {
            while (isRunning && shown < sent)
                Monitor.Wait(gate);
        }
    }

    /// <summary>False once the showing thread has stopped, by <see cref="Dispose"/> or because it could not begin.</summary>
    public bool IsRunning
    {
        get
        {
            lock (gate)
                return isRunning;
        }
    }

    public void Dispose()
    {
        lock (gate)
        {
            isStopping = true;
            Monitor.PulseAll(gate);
        }
        thread.Join();
    }

    void Run(Action begin, Action end)
    {
        if (Guard(begin))
        {
            while (NextToShow() is { } frame)
            {
                try
                {
                    show(frame);
                }
                catch (Exception exception)
                {
                    Remember(exception);
                }
                lock (gate)
                {
                    shown++;
                    Monitor.PulseAll(gate);
                }
            }
            Guard(end);
        }
        lock (gate)
        {
            isRunning = false;
            Monitor.PulseAll(gate);
        }
    }

    // What was sent is shown even when stopping, so that nothing waits for it in vain.
    T? NextToShow()
    {
        lock (gate)
        {
            while (shown == sent && !isStopping)
                Monitor.Wait(gate);
            return shown < sent ? frames[shown % 2] : null;
        }
    }

    bool Guard(Action action)
    {
        try
        {
            action();
            return true;
        }
        catch (Exception exception)
        {
            Remember(exception);
            return false;
        }
    }

    void Remember(Exception exception)
    {
        lock (gate)
            fault ??= ExceptionDispatchInfo.Capture(exception);
    }
}
