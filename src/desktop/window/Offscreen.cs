using SDL;
using SkiaSharp;

namespace Halvorine.Desktop;

/// <summary>Draws the running game at the display's size without showing a window. One serves the whole process.</summary>
public sealed class Offscreen : IDisposable
{
    static Offscreen? instance;

    readonly GlWindow window;
    RenderTarget? target;

    Offscreen()
    {
        GlWindow.StartVideo(OperatingSystem.IsLinux() ? "offscreen" : null);
        window = new GlWindow(16, 16, SDL_WindowFlags.SDL_WINDOW_HIDDEN);
        Renderer = new Renderer(window.Gl) { AlwaysSmooth = true };
    }

    public static Offscreen Instance => instance ??= new Offscreen();

    /// <summary>Closes the one that serves the process, if there is one; the next call for it opens another.</summary>
    public static void CloseAny() => instance?.Dispose();

    public Renderer Renderer { get; }

    /// <summary>Draws a frame and waits until it is finished.</summary>
    public void Draw() =>
        WithFrame(static _ =>
        {
            Instance.window.Gl.Finish();
            Instance.Renderer.Shown();
        });

    /// <summary>Draws a frame and answers its pixels.</summary>
    public SKBitmap Capture()
    {
        var picture = new SKBitmap((int)Display.Size.X, (int)Display.Size.Y, SKColorType.Rgba8888, SKAlphaType.Opaque);
        UiSystem.Instance.Draw(mustBeWhole: true);
        WithFrame(surface => surface.ReadInto(window.Gl, picture));
        return picture;
    }

    public void Dispose()
    {
        window.SetCurrent(true);
        Renderer.Dispose();
        target?.Dispose();
        window.SetCurrent(false);
        window.Dispose();
        if (instance == this)
            instance = null;
    }

    // The context is let go after every frame, because the next may be asked for on another thread.
    void WithFrame(Action<Surface> use)
    {
        window.SetCurrent(true);
        try
        {
            var (width, height) = ((int)Display.Size.X, (int)Display.Size.Y);
            if (target is null || target.Surface.Width != width || target.Surface.Height != height)
            {
                target?.Dispose();
                target = new RenderTarget(window.Gl, width, height);
            }
            Renderer.Draw(target.Surface);
            use(target.Surface);
        }
        finally
        {
            window.SetCurrent(false);
        }
    }
}
