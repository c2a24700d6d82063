using System.Diagnostics;
using SkiaSharp;
using Canvases = Halvorine.Desktop.GpuCache<(int Width, int Height, bool Multisampled), Halvorine.Desktop.RenderTarget>;

namespace Halvorine.Desktop;

/// <summary>Presents a frame: the cameras that draw into textures, then the main camera, then the interface.</summary>
public sealed class Renderer : IDisposable
{
    readonly Gpu gpu;
    readonly WorldPass world;
    readonly EnlargingPass enlarging;
    readonly UiPass ui;
    readonly Func<RenderTexture, GpuTexture> pictureOf;
    readonly GpuCache<RenderTexture, RenderTarget> cameraPictures;
    readonly Canvases canvases;
    readonly WorldScale scale = new();
    long frameStart;

    // The world that the last frame handed to the showing thread, and a copy of it kept on show while new scenery that
    // appears in sight is made beside: made at once, it held the picture still for half a second at every level's end.
    Surface? lastWorld;
    RenderTarget? held;
    int framesWithoutHeld;

    internal Renderer(GL gl)
    {
        Leftovers.StopHoarding();
        gpu = new Gpu(gl);
        cameraPictures = new(texture => new RenderTarget(gl, texture.Width, texture.Height));
        canvases = new(kind => new RenderTarget(gl, kind.Width, kind.Height, kind.Multisampled));
        world = new WorldPass(gpu);
        enlarging = new EnlargingPass(gpu);
        pictureOf = picture => cameraPictures[picture].Texture!;
        ui = new UiPass(gpu, pictureOf);
        // The world is left-handed, so a triangle that faces the camera runs clockwise.
        gl.FrontFace(FrontFaceDirection.CW);
        gl.DepthFunc(DepthFunction.Lequal);
        gl.BlendFunc(BlendingFactor.One, BlendingFactor.OneMinusSrcAlpha);
    }

    /// <summary>Smooths edges at the high quality even where that is slow, and keeps the world at full size.</summary>
    public bool AlwaysSmooth { get; set; }

    public int DrawCalls => gpu.DrawCalls;
    public int Triangles => gpu.Triangles;

    /// <summary>Where the last frame drawn for a window's showing thread spent its time.</summary>
    public FrameParts LastParts { get; private set; }

    /// <summary>The share of the window's width and height that the world is drawn at just now.</summary>
    public float WorldShare => scale.Share;

    /// <summary>Holds the world at this share of the window, or lets it follow the frames again when null.</summary>
    public float? FixedWorldShare
    {
        get => scale.Fixed;
        set => scale.Fixed = value;
    }

    /// <summary>How many meshes, batches, textures and targets the graphics card holds.</summary>
    public int ObjectCount => world.ObjectCount + ui.ObjectCount + cameraPictures.Count + canvases.Count;

    /// <summary>How many shaders the world is drawn with so far: on a software renderer each is compiled at first use.</summary>
    public int ShaderCount => world.ShaderCount;

    /// <summary>How many draws so far were a shader's first of their kind: on a software renderer each compiles it.</summary>
    public int FirstDraws => gpu.FirstDraws;

    /// <summary>Frees what the graphics card holds for it; its context must be the calling thread's.</summary>
    public void Dispose()
    {
        world.Dispose();
        enlarging.Dispose();
        ui.Dispose();
        cameraPictures.Dispose();
        canvases.Dispose();
        held?.Dispose();
    }

    internal void Draw(Surface surface)
    {
        BeginFrame();
        RenderScene scene = RenderScene.Instance;
        UiDrawList interfaceQuads = UiSystem.Instance.Draw();
        DrawCameraPictures(scene, interfaceQuads.HidesWorld);
        if (scene is { MainCamera: { } first, HasNewScenery: true })
            DrawNewScenery(scene, first, surface, canvases, interfaceQuads.HidesWorld);
        else if (scene.MainCamera is { } main && !interfaceQuads.HidesWorld)
            Finish(DrawWorld(scene, main, surface, canvases, scaled: true), surface);
        else
            Clear(surface);
        surface.Bind(gpu.Gl);
        ui.Draw(interfaceQuads, surface);

        // At once but for one, or dragging the window's edge would pile up one for every size on the way.
        canvases.Sweep(sparesLast: true);
    }

    /// <summary>Draws a frame for <paramref name="presenter"/> to show in a window of this size.</summary>
    /// <param name="copy">Where the frame is to be copied as it is shown, and whether it is then shown.</param>
    internal void Draw(Presenter presenter, Surface window, (SKBitmap Picture, bool Shows)? copy = null)
    {
        BeginFrame();
        FrameRelay<PresentedFrame> relay = presenter.Relay;
        PresentedFrame frame = relay.Take();
        frame.Copy = copy;
        // Both frames' times: the one that takes longer sets the pace.
        double shown = frame.ShowMilliseconds;
        RenderScene scene = RenderScene.Instance;
        // What is drawn into here may be on show: the new scenery sweeps the textures that the last frames used.
        if (HasCameraPictures(scene) || scene is { MainCamera: not null, HasNewScenery: true })
            relay.WaitUntilShown();
        long sending = Stopwatch.GetTimestamp();
        using (presenter.Turn.Take())
            DrawToShow(frame, scene, window);
        relay.Send();
        LastParts = new(
            Stopwatch.GetElapsedTime(frameStart, sending).TotalMilliseconds,
            Stopwatch.GetElapsedTime(sending).TotalMilliseconds,
            frame.FillMilliseconds,
            frame.FinishMilliseconds,
            frame.SwapMilliseconds
        );
        if (frameStart != 0)
            scale.Count(Math.Max(Stopwatch.GetElapsedTime(frameStart).TotalMilliseconds, shown));
    }

    void DrawToShow(PresentedFrame frame, RenderScene scene, Surface window)
    {
        frame.Canvases.Sweep(sparesLast: true);
        UiDrawList interfaceQuads = UiSystem.Instance.Draw();
        DrawCameraPictures(scene, interfaceQuads.HidesWorld);

        (frame.Window, frame.World) = (window, null);
        Drawing drawing = default;
        bool holds = false;
        if (scene is { MainCamera: { } first, HasNewScenery: true })
        {
            holds = !interfaceQuads.HidesWorld && (held is not null || lastWorld is not null);
            drawing = DrawNewScenery(
                scene,
                first,
                window,
                holds ? canvases : frame.Canvases,
                interfaceQuads.HidesWorld || holds,
                alwaysOnCanvas: true
            );
            if (holds)
                drawing = new Drawing(Held());
        }
        else if (scene.MainCamera is { } main && !interfaceQuads.HidesWorld)
            drawing = DrawWorld(scene, main, window, frame.Canvases, scaled: true, alwaysOnCanvas: true);
        lastWorld = null;
        if (drawing.Canvas is { } canvas)
            HandOver(frame, drawing, canvas);
        LetGoOfHeld(holds);
        frame.Hold(interfaceQuads, pictureOf);
        frame.Finished = gpu.Gl.FenceSync(SyncCondition.SyncGpuCommandsComplete, SyncBehaviorFlags.None);
        gpu.Gl.Flush();
        canvases.Sweep();
    }

    /// <summary>Says that the frame last drawn is on show, which is when its pixels are done.</summary>
    internal void Shown()
    {
        if (frameStart != 0)
            scale.Count(Stopwatch.GetElapsedTime(frameStart).TotalMilliseconds);
    }

    void BeginFrame()
    {
        gpu.ResetCounts();
        frameStart = Stopwatch.GetTimestamp();
        RenderScene.Instance.WorldShare = scale.Share;
    }

    static bool HasCameraPictures(RenderScene scene)
    {
        foreach (Visual visual in scene.Visuals)
        {
            if (visual is Camera { Target: not null })
                return true;
        }
        return false;
    }

    // Behind a screen that hides the world, a picture whose shaders are not ready yet stays empty until they are,
    // rather than holding up the loading bar or showing half a figure.
    void DrawCameraPictures(RenderScene scene, bool isPaced)
    {
        foreach (Visual visual in scene.Visuals)
        {
            if (visual is Camera { Target: { } target } camera)
            {
                Surface picture = cameraPictures[target].Surface;
                if (isPaced)
                    gpu.BeginPacing();
                Finish(DrawWorld(scene, camera, picture, canvases), picture);
                if (!gpu.EndPacing())
                    continue;
                world.Forget();
                Clear(picture, transparent: true);
            }
        }
    }

    // Even behind a loading screen, where the long frame harms nobody. The card then holds all that was modelled,
    // and collecting it now leaves the collector nothing to do during the level. Where nobody sees it, it is spread
    // over as many frames as its new shaders need, so that the loading bar moves on while they are compiled.
    Drawing DrawNewScenery(
        RenderScene scene,
        Camera camera,
        Surface surface,
        Canvases canvases,
        bool isHidden,
        bool alwaysOnCanvas = false
    )
    {
        scene.HasNewScenery = false;
        // So long a frame says nothing about the frames of the level.
        frameStart = 0;
        Sweep();
        if (isHidden)
            gpu.BeginPacing(skipsDrawn: true);
        Drawing drawing = DrawWorld(scene, camera, surface, canvases, alwaysOnCanvas: alwaysOnCanvas);
        if (!alwaysOnCanvas)
            Finish(drawing, surface);
        scene.IsPreparing = gpu.EndPacing();
        if (scene.IsPreparing)
        {
            // What is kept from one frame to the next, such as the scenery's shadows, was left unfinished.
            world.Forget();
            scene.HasNewScenery = true;
            return drawing;
        }
        Sweep();
        Mesh.ForgetModels();
        Leftovers.Free();
        return drawing;
    }

    /// <summary>Frees what has not been drawn since the last sweep.</summary>
    void Sweep()
    {
        world.Sweep();
        cameraPictures.Sweep();
    }

    /// <summary>Draws what a camera sees, into a canvas of its own unless it can go straight to the surface.</summary>
    Drawing DrawWorld(
        RenderScene scene,
        Camera camera,
        Surface surface,
        Canvases canvases,
        bool scaled = false,
        bool alwaysOnCanvas = false
    )
    {
        bool smooth =
            scene.Quality == Quality.Smooth
            || camera.Subject is not null
            || (scene.Quality == Quality.High && (AlwaysSmooth || !gpu.IsSoftware));
        var (width, height) =
            scaled && !smooth && !AlwaysSmooth
                ? scale.Of(surface.Width, surface.Height)
                : (surface.Width, surface.Height);
        // A software renderer's full-size picture goes to the window as it is: a shader over it cost a fifth of
        // the frame, and it is already as like the smoothed picture as a graphics card's.
        bool isShrunk = width != surface.Width;
        RenderTarget? canvas = smooth || isShrunk || alwaysOnCanvas ? canvases[(width, height, smooth)] : null;
        world.Draw(new View(scene, camera, canvas?.Surface ?? surface), smooth);
        return new Drawing(canvas);
    }

    void Finish(Drawing drawing, Surface surface)
    {
        if (drawing.Canvas?.Texture is { } drawn)
            enlarging.Draw(drawn, drawing.Canvas.Surface, surface);
        else
            drawing.Canvas?.Surface.CopyTo(gpu.Gl, surface, ClearBufferMask.ColorBufferBit);
    }

    // A smoothed picture is resolved here, as only its resolved copy can be read on the other thread.
    void HandOver(PresentedFrame frame, Drawing drawing, RenderTarget canvas)
    {
        if (canvas.Texture is null)
        {
            RenderTarget resolved = frame.Canvases[(canvas.Surface.Width, canvas.Surface.Height, false)];
            canvas.Surface.CopyTo(gpu.Gl, resolved.Surface, ClearBufferMask.ColorBufferBit);
            canvas = resolved;
        }
        (frame.World, frame.Drawn, lastWorld) = (canvas.Texture, canvas.Surface, canvas.Surface);
    }

    RenderTarget Held()
    {
        if (held is null && lastWorld is { } last)
        {
            held = new RenderTarget(gpu.Gl, last.Width, last.Height);
            last.CopyTo(gpu.Gl, held.Surface, ClearBufferMask.ColorBufferBit);
        }
        return held!;
    }

    // Two frames on, the showing thread has shown the last that held it.
    void LetGoOfHeld(bool holds)
    {
        framesWithoutHeld = holds ? 0 : framesWithoutHeld + 1;
        if (held is null || framesWithoutHeld < 2)
            return;
        held.Dispose();
        held = null;
    }

    void Clear(Surface surface, bool transparent = false)
    {
        surface.Bind(gpu.Gl);
        gpu.Gl.ClearColor(0, 0, 0, transparent ? 0 : 1);
        gpu.Gl.Clear(ClearBufferMask.ColorBufferBit);
    }

    /// <summary>Where a camera's picture was drawn, when not straight onto the surface.</summary>
    readonly record struct Drawing(RenderTarget? Canvas);
}

/// <summary>
/// A frame's times in milliseconds: waiting for the showing thread to take the frame before, sending the draws, and,
/// for the frame that thread last showed, waiting for the renderer to fill its world's pixels, then the pixels of
/// what it drew over them, then for the driver and the screen.
/// </summary>
public readonly record struct FrameParts(double Waited, double Sent, double Filled, double Finished, double Swapped);
