/*
 * Runs the SDL window for the game. Poll passes waiting events to the runtime, pointer and
 * keyboard, then sets Display.Size, from which Present and Capture take the size to draw, so a
 * resize reaches them with the next Poll. A frame takes one of two paths: while the presenter's
 * relay runs, the renderer draws through the presenter, otherwise this thread draws onto the
 * window and swaps it. The presenter is made only for a software renderer that got a second
 * context, and Present drops it for good once its relay has stopped.
 */
using SDL;
using SkiaSharp;
using static SDL.SDL3;

namespace Halvorine.Desktop;

/// <summary>The game's window: shows the frames and turns what happens to it into input.</summary>
public sealed unsafe class GameWindow : IDisposable
{
    const float PortraitAspect = 9f / 16;
    const float MonitorShare = 0.9f;
    const int MinimumSide = 240;
    const int IconSide = 128;

    readonly GlWindow window;
    /// <summary>
    /// Null when this thread shows its own frames, from the start or since StopShowingBeside.
    /// </summary>
    Presenter? presenter;

    /// <param name="size">Without one, a portrait window that fits the monitor.</param>
    public GameWindow((int Width, int Height)? size)
    {
        // Left to itself, SDL would fall back to a driver that shows nothing.
        GlWindow.StartVideo(OperatingSystem.IsLinux() ? "x11,wayland" : null);
        // Lets the click that brings the window to the front also count as a press in the game.
        SDL_SetHint(SDL_HINT_MOUSE_FOCUS_CLICKTHROUGH, "1"u8);
        var (width, height) = size ?? FitMonitor();
        window = new GlWindow(
            width,
            height,
            SDL_WindowFlags.SDL_WINDOW_RESIZABLE | SDL_WindowFlags.SDL_WINDOW_HIGH_PIXEL_DENSITY
        );
        SDL_SetWindowMinimumSize(window.Handle, MinimumSide, MinimumSide);
        // Applies to the context that is current, so it comes before AddDrawingContext puts
        // another in its place.
        SDL_GL_SetSwapInterval(1);
        // Only a software renderer draws on the calling thread; a card already works beside it.
        bool showsBeside = new Gpu(window.Gl).IsSoftware && window.AddDrawingContext();
        // Made only now, because a successful AddDrawingContext leaves the second context current,
        // and OpenGL does not share framebuffers or vertex arrays between contexts.
        Renderer = new Renderer(window.Gl);
        if (showsBeside)
            presenter = new Presenter(
                window.Gl,
                () =>
                {
                    if (!window.SetCurrent(true))
                        throw new DisplayException($"The window's frames cannot be shown beside ({SDL_GetError()}).");
                },
                () => SDL_GL_SwapWindow(window.Handle),
                () => window.SetCurrent(false)
            );
    }

    public Renderer Renderer { get; }

    public bool WantsToClose { get; private set; }
    public bool IsMinimised { get; private set; }

    public Vector2 PixelSize
    {
        get
        {
            int width,
                height;
            SDL_GetWindowSizeInPixels(window.Handle, &width, &height);
            // Never below 1 by 1, so that no surface or picture is made with an empty side.
            return Vector2.Max(new(width, height), Vector2.One);
        }
    }

    /// <summary>Waits more exactly than a thread can on every system.</summary>
    public static void Sleep(TimeSpan time) => SDL_DelayPrecise((ulong)time.TotalNanoseconds);

    public void SetIcon(Sprite sprite)
    {
        using var picture = new SKBitmap(IconSide, IconSide, SKColorType.Rgba8888, SKAlphaType.Unpremul);
        using var canvas = new SKCanvas(picture);
        canvas.Clear();
        SpriteLibrary.Paint(canvas, sprite, IconSide);
        // The surface borrows the bitmap's pixels without copying them, so it must be destroyed
        // before the bitmap is. ABGR8888 names the order within a 32-bit number, which on a
        // little-endian machine is the bytes R, G, B, A of Rgba8888.
        var icon = SDL_CreateSurfaceFrom(
            IconSide,
            IconSide,
            SDL_PixelFormat.SDL_PIXELFORMAT_ABGR8888,
            picture.GetPixels(),
            picture.RowBytes
        );
        SDL_SetWindowIcon(window.Handle, icon);
        SDL_DestroySurface(icon);
    }

    /// <summary>Hands the game all that has happened since the last call.</summary>
    public void Poll(Runtime runtime)
    {
        SDL_Event happening;
        while (SDL_PollEvent(&happening))
        {
            // Each event goes through all three handlers, and each passes over the types it does
            // not know.
            HandleWindow(happening, runtime);
            HandlePointer(happening, runtime.Finger);
            HandleKeys(happening);
        }
        // Set after the queue is empty, so that several resizes in one call count as the last one.
        Display.Size = PixelSize;
        ListenForText(UiSystem.Instance.Focus is { TakesText: true });
    }

    public void Present()
    {
        var surface = new Surface(0, (int)Display.Size.X, (int)Display.Size.Y);
        if (presenter is { Relay.IsRunning: true })
        {
            Renderer.Draw(presenter, surface);
            return;
        }
        if (presenter is not null)
            StopShowingBeside();
        Renderer.Draw(surface);
        SDL_GL_SwapWindow(window.Handle);
        Renderer.Shown();
    }

    /// <summary>
    /// Draws the frame on show again, without a step, and answers its pixels as the window shows them. Smoothed, it is
    /// drawn at full size as a graphics card would draw it, and read without being shown.
    /// </summary>
    public SKBitmap Capture(bool smooth = false)
    {
        var surface = new Surface(0, (int)Display.Size.X, (int)Display.Size.Y);
        var picture = new SKBitmap(surface.Width, surface.Height, SKColorType.Rgba8888, SKAlphaType.Opaque);
        Renderer.AlwaysSmooth = smooth;
        try
        {
            if (presenter is { Relay.IsRunning: true })
            {
                // The first wait lets an earlier frame finish; the second holds back the return
                // until the relay is through with the one that fills the picture.
                presenter.Relay.WaitUntilShown();
                Renderer.Draw(presenter, surface, (picture, Shows: !smooth));
                presenter.Relay.WaitUntilShown();
                return picture;
            }
            Renderer.Draw(surface);
            surface.ReadInto(window.Gl, picture);
            // The pixels are read before the swap, after which the back buffer's content is
            // undefined. A smoothed frame is not swapped, so the window keeps showing the last
            // one.
            if (!smooth)
                SDL_GL_SwapWindow(window.Handle);
            return picture;
        }
        finally
        {
            // Reset even if drawing throws, or later frames would stay smoothed.
            Renderer.AlwaysSmooth = false;
        }
    }

    public void Dispose()
    {
        // The presenter goes first, since its callbacks use the window, and the window last, since
        // the renderer's OpenGL objects need its contexts.
        presenter?.Dispose();
        Renderer.Dispose();
        window.Dispose();
    }

    // The thread could not take the window's context, so this one draws onto the window as well.
    void StopShowingBeside()
    {
        // Disposed before DrawHere, so that the presenter is finished with the window when this
        // thread takes it.
        presenter!.Dispose();
        presenter = null;
        if (!window.DrawHere())
            throw new DisplayException($"Halvorine cannot draw onto its window ({SDL_GetError()}).");
    }

    static (int, int) FitMonitor()
    {
        // These values hold if the call below leaves the rectangle untouched.
        var usable = new SDL_Rect { w = 1280, h = 1000 };
        SDL_GetDisplayUsableBounds(SDL_GetPrimaryDisplay(), &usable);
        // The tighter side decides: 1280 by 1000 allows a height of min(1000, 2275) * 0.9 = 900,
        // and so a width of 506.
        var height = MathF.Min(usable.h, usable.w / PortraitAspect) * MonitorShare;
        return ((int)(height * PortraitAspect), (int)height);
    }

    void HandleWindow(in SDL_Event happening, Runtime runtime)
    {
        switch (happening.Type)
        {
            case SDL_EventType.SDL_EVENT_QUIT:
                WantsToClose = true;
                break;
            case SDL_EventType.SDL_EVENT_WINDOW_FOCUS_GAINED or SDL_EventType.SDL_EVENT_WINDOW_FOCUS_LOST:
                runtime.SetFocus(happening.Type == SDL_EventType.SDL_EVENT_WINDOW_FOCUS_GAINED);
                break;
            // The guards let only a real change through, so a repeated event cannot flip the state
            // back, and maximising a window that is not minimised does nothing here.
            case SDL_EventType.SDL_EVENT_WINDOW_MINIMIZED when !IsMinimised:
            case SDL_EventType.SDL_EVENT_WINDOW_RESTORED or SDL_EventType.SDL_EVENT_WINDOW_MAXIMIZED when IsMinimised:
                runtime.SetSuspended(IsMinimised = !IsMinimised);
                break;
        }
    }

    // A real touch arrives here too, as the mouse events that SDL makes of it.
    void HandlePointer(in SDL_Event happening, PointerInput pointer)
    {
        // SDL_Event is a union, so this holds meaningful values only in the two button cases.
        var button = happening.button;
        switch (happening.Type)
        {
            case SDL_EventType.SDL_EVENT_MOUSE_MOTION:
                pointer.Move(ToDisplay(happening.motion.x, happening.motion.y));
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_BUTTON_DOWN when button.button == SDL_BUTTON_LEFT:
                pointer.Press(ToDisplay(button.x, button.y));
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_BUTTON_UP when button.button == SDL_BUTTON_LEFT:
                pointer.Release(ToDisplay(button.x, button.y));
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_WHEEL:
                pointer.Scroll(happening.wheel.y);
                break;
        }
    }

    static void HandleKeys(in SDL_Event happening)
    {
        // Backspace and Enter arrive as keys, not as text, and are turned into characters here.
        // SDL repeats the key-down event while a key is held, so a held Backspace goes on
        // deleting.
        var typed = (happening.Type, happening.key.key) switch
        {
            (SDL_EventType.SDL_EVENT_TEXT_INPUT, _) => happening.text.GetText(),
            (SDL_EventType.SDL_EVENT_KEY_DOWN, SDL_Keycode.SDLK_BACKSPACE) => "\b",
            (SDL_EventType.SDL_EVENT_KEY_DOWN, SDL_Keycode.SDLK_RETURN or SDL_Keycode.SDLK_KP_ENTER) => "\n",
            _ => null,
        };
        if (typed is not null)
            KeyboardInput.Instance.Type(typed);
    }

    void ListenForText(bool listen)
    {
        // Runs with every Poll, so it calls SDL only when the state has to change.
        if (listen != SDL_TextInputActive(window.Handle))
            _ = listen ? SDL_StartTextInput(window.Handle) : SDL_StopTextInput(window.Handle);
    }

    Vector2 ToDisplay(float x, float y)
    {
        // Turns window units into pixels and flips y to count from the bottom: at density 2 in a
        // window 1600 pixels high, (100, 50) becomes (200, 1500). It asks for PixelSize because
        // Display.Size is not yet updated while events are handled.
        var density = SDL_GetWindowPixelDensity(window.Handle);
        return new(x * density, PixelSize.Y - y * density);
    }
}
