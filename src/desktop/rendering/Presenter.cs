using System.Diagnostics;

namespace Halvorine.Desktop;

/// <summary>
/// Shows frames on a thread of its own, with the window's context, while the game's thread draws the next one with
/// a second context. A software renderer sends its triangles from one thread, so this lets the last frame's pixels be
/// finished, enlarged and copied to the window while the next frame's triangles are sent.
/// </summary>
sealed class Presenter : IDisposable
{
    readonly GL gl;
    readonly Action swap;
    readonly FrameRelay<PresentedFrame> relay;
    readonly PresentedFrame[] frames;
    readonly DriverTurn turn = new();
    EnlargingPass? enlarging;
    UiPass? ui;
    PresentedFrame? showing;

    /// <param name="takeContext">Takes the window's context for the calling thread; <paramref name="letGo"/> lets it go.</param>
    public Presenter(GL gl, Action takeContext, Action swap, Action letGo)
    {
        (this.gl, this.swap) = (gl, swap);
        frames = [NewFrame(gl), NewFrame(gl)];
        relay = new(
            frames[0],
            frames[1],
            () =>
            {
                using var _ = turn.Take();
                takeContext();
                gl.BlendFunc(BlendingFactor.One, BlendingFactor.OneMinusSrcAlpha);
                var gpu = new Gpu(gl);
                enlarging = new EnlargingPass(gpu);
                ui = new UiPass(gpu, picture => showing!.Pictures[picture]);
            },
            Show,
            () =>
            {
                using var _ = turn.Take();
                // Each context has arrays and framebuffers of its own: the showing thread frees the ones it made.
                enlarging?.Dispose();
                ui?.Dispose();
                letGo();
            }
        );
    }

    public FrameRelay<PresentedFrame> Relay => relay;

    /// <summary>Held by the drawing thread while it is in the driver, as by this one.</summary>
    public DriverTurn Turn => turn;

    /// <summary>Stops the showing thread; the canvases, drawn with the calling thread's context, are freed here.</summary>
    public void Dispose()
    {
        relay.Dispose();
        foreach (PresentedFrame frame in frames)
        {
            frame.Canvases.Dispose();
            if (frame.Finished != 0)
                gl.DeleteSync(frame.Finished);
            frame.Finished = 0;
        }
    }

    static PresentedFrame NewFrame(GL gl) =>
        new() { Canvases = new(kind => new RenderTarget(gl, kind.Width, kind.Height, kind.Multisampled)) };

    // The waits stay outside the turn: the other thread sends its draws while these pixels are filled.
    void Show(PresentedFrame frame)
    {
        long start = Stopwatch.GetTimestamp();
        Finish(frame.Finished);
        frame.Finished = 0;
        frame.FillMilliseconds = Stopwatch.GetElapsedTime(start).TotalMilliseconds;
        nint drawn;
        using (turn.Take())
        {
            if (!Draw(frame))
                return;
            drawn = gl.FenceSync(SyncCondition.SyncGpuCommandsComplete, SyncBehaviorFlags.None);
            gl.Flush();
        }
        long drawing = Stopwatch.GetTimestamp();
        Finish(drawn);
        long swapping = Stopwatch.GetTimestamp();
        using (turn.Take())
            swap();
        frame.FinishMilliseconds = Stopwatch.GetElapsedTime(drawing, swapping).TotalMilliseconds;
        frame.SwapMilliseconds = Stopwatch.GetElapsedTime(swapping).TotalMilliseconds;
        frame.ShowMilliseconds = Stopwatch.GetElapsedTime(start).TotalMilliseconds;
    }

    /// <returns>Whether the frame is to reach the screen.</returns>
    bool Draw(PresentedFrame frame)
    {
        showing = frame;
        Surface window = frame.Window;
        window.Bind(gl);
        if (frame.World is { } picture)
            enlarging!.Draw(picture, frame.Drawn, window);
        else
        {
            // Behind a screen that hides the world, as the loading screen, one kind a frame, in a corner that it covers.
            enlarging!.PrepareNext(new Surface(0, 8, 8));
            window.Bind(gl);
            gl.ClearColor(0, 0, 0, 1);
            gl.Clear(ClearBufferMask.ColorBufferBit);
        }
        ui!.Draw(frame.Vertices, frame.Batches, window);
        if (frame.Copy is not var (copy, shows))
            return true;
        window.ReadInto(gl, copy);
        frame.Copy = null;
        return shows;
    }

    void Finish(nint fence)
    {
        if (fence == 0)
            return;
        gl.ClientWaitSync(fence, 0u, ulong.MaxValue);
        using (turn.Take())
            gl.DeleteSync(fence);
    }
}
