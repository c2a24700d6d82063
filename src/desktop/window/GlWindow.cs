using SDL;
using static SDL.SDL3;

namespace Halvorine.Desktop;

/// <summary>A window of the system with an OpenGL 3.3 context.</summary>
sealed unsafe class GlWindow : IDisposable
{
    readonly SDL_GLContextState* context;
    SDL_GLContextState* drawing;
    SDL_Window* hidden;

    public GlWindow(int width, int height, SDL_WindowFlags flags)
    {
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_MAJOR_VERSION, 3);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_MINOR_VERSION, 3);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_PROFILE_MASK, SDL_GL_CONTEXT_PROFILE_CORE);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_FLAGS, SDL_GL_CONTEXT_FORWARD_COMPATIBLE_FLAG);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_DEPTH_SIZE, 24);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_ALPHA_SIZE, 0);
        Handle = SDL_CreateWindow("Halvorine", width, height, flags | SDL_WindowFlags.SDL_WINDOW_OPENGL);
        context = Handle is null ? null : SDL_GL_CreateContext(Handle);
        if (context is null)
            throw new DisplayException($"Halvorine needs OpenGL 3.3, which is not available here ({SDL_GetError()}).");
        Gl = GL.GetApi(name => SDL_GL_GetProcAddress(name));
    }

    public SDL_Window* Handle { get; }
    public GL Gl { get; }

    /// <summary>Connects to the first of the video drivers that works; none means the system's own choice.</summary>
    public static void StartVideo(string? drivers)
    {
        SDL_SetHint(SDL_HINT_NO_SIGNAL_HANDLERS, "1"u8);
        if (drivers is not null)
            SDL_SetHint(SDL_HINT_VIDEO_DRIVER, drivers);
        if (!SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_VIDEO))
            throw new DisplayException($"Halvorine found no display to open its window on ({SDL_GetError()}).");
    }

    /// <summary>Takes the context for the calling thread, or lets go of it.</summary>
    public bool SetCurrent(bool current) => SDL_GL_MakeCurrent(Handle, current ? context : null);

    /// <summary>Draws with the second context straight onto this window, where nothing shows frames beside.</summary>
    public bool DrawHere() => drawing is not null && SDL_GL_MakeCurrent(Handle, drawing);

    /// <summary>
    /// Makes a second context that shares the first one's textures and buffers, and takes it for the calling thread,
    /// which then draws into textures while another thread shows them with the first.
    /// </summary>
    /// <returns>Whether there is one now.</returns>
    public bool AddDrawingContext()
    {
        // A window of its own, never shown: the one on screen then has only the showing context to answer to.
        hidden = SDL_CreateWindow(
            "Halvorine",
            16,
            16,
            SDL_WindowFlags.SDL_WINDOW_HIDDEN | SDL_WindowFlags.SDL_WINDOW_OPENGL
        );
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_SHARE_WITH_CURRENT_CONTEXT, 1);
        drawing = hidden is null ? null : SDL_GL_CreateContext(hidden);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_SHARE_WITH_CURRENT_CONTEXT, 0);
        if (drawing is null)
            SetCurrent(true);
        return drawing is not null;
    }

    public void Dispose()
    {
        if (drawing is not null)
            SDL_GL_DestroyContext(drawing);
        if (hidden is not null)
            SDL_DestroyWindow(hidden);
        SDL_GL_DestroyContext(context);
        SDL_DestroyWindow(Handle);
        SDL_QuitSubSystem(SDL_InitFlags.SDL_INIT_VIDEO);
    }
}
