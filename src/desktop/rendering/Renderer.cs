using System.Diagnostics;

namespace Halvorine.Desktop;

/// <summary>Presents a frame: the cameras that draw into textures, then the main camera, then the interface.</summary>
public sealed class Renderer
{
    readonly Gpu gpu;
    readonly WorldPass world;
    readonly SofteningPass softening;
    readonly UiPass ui;
    readonly GpuCache<RenderTexture, RenderTarget> cameraPictures;
    readonly GpuCache<(int Width, int Height, bool Multisampled), RenderTarget> canvases;
    readonly WorldScale scale = new();
    long frameStart;

    internal Renderer(GL gl)
    {
        Leftovers.StopHoarding();
        gpu = new Gpu(gl);
        cameraPictures = new(texture => new RenderTarget(gl, texture.Width, texture.Height));
        canvases = new(kind => new RenderTarget(gl, kind.Width, kind.Height, kind.Multisampled));
        world = new WorldPass(gpu);
        softening = new SofteningPass(gpu);
        ui = new UiPass(gpu, cameraPictures);
        // The world is left-handed, so a triangle that faces the camera runs clockwise.
        gl.FrontFace(FrontFaceDirection.CW);
        gl.DepthFunc(DepthFunction.Lequal);
        gl.BlendFunc(BlendingFactor.One, BlendingFactor.OneMinusSrcAlpha);
    }

    /// <summary>Smooths edges at the high quality even where that is slow, and keeps the world at full size.</summary>
    public bool AlwaysSmooth { get; set; }

    public int DrawCalls => gpu.DrawCalls;
    public int Triangles => gpu.Triangles;

    /// <summary>The share of the window's width and height that the world is drawn at just now.</summary>
    public float WorldShare => scale.Share;

    /// <summary>How many meshes, batches, textures and targets the graphics card holds.</summary>
    public int ObjectCount => world.ObjectCount + ui.ObjectCount + cameraPictures.Count + canvases.Count;

    internal void Draw(Surface surface)
    {
        gpu.ResetCounts();
        frameStart = Stopwatch.GetTimestamp();
        RenderScene scene = RenderScene.Instance;
        UiDrawList interfaceQuads = UiSystem.Instance.Draw();
        foreach (Visual visual in scene.Visuals)
        {
            if (visual is Camera { Target: { } target } camera)
                DrawCamera(scene, camera, cameraPictures[target].Surface);
        }

        if (scene is { MainCamera: { } first, HasNewScenery: true })
            DrawNewScenery(scene, first, surface);
        else if (scene.MainCamera is { } main && !interfaceQuads.HidesWorld)
            DrawCamera(scene, main, surface, scaled: true);
        else
            Clear(surface);
        surface.Bind(gpu.Gl);
        ui.Draw(interfaceQuads, surface);

        // At once, or dragging the window's edge would pile up one for every size on the way.
        canvases.Sweep();
    }

    /// <summary>Says that the frame last drawn is on show, which is when its pixels are done.</summary>
    internal void Shown()
    {
        if (frameStart != 0)
            scale.Count(Stopwatch.GetElapsedTime(frameStart).TotalMilliseconds);
    }

    // Even behind a loading screen, where the long frame harms nobody. The card then holds all that was modelled,
    // and collecting it now leaves the collector nothing to do during the level.
    void DrawNewScenery(RenderScene scene, Camera camera, Surface surface)
    {
        scene.HasNewScenery = false;
        // So long a frame says nothing about the frames of the level.
        frameStart = 0;
        Sweep();
        DrawCamera(scene, camera, surface);
        Sweep();
        Mesh.ForgetModels();
        Leftovers.Free();
    }

    /// <summary>Frees what has not been drawn since the last sweep.</summary>
    void Sweep()
    {
        world.Sweep();
        cameraPictures.Sweep();
    }

    void DrawCamera(RenderScene scene, Camera camera, Surface surface, bool scaled = false)
    {
        bool smooth =
            scene.Quality == Quality.Smooth
            || camera.Subject is not null
            || (scene.Quality == Quality.High && (AlwaysSmooth || !gpu.IsSoftware));
        var (width, height) =
            scaled && !smooth && !AlwaysSmooth
                ? scale.Of(surface.Width, surface.Height)
                : (surface.Width, surface.Height);
        bool isShrunk = width != surface.Width;
        RenderTarget? canvas =
            smooth || isShrunk || scene.Quality == Quality.High ? canvases[(width, height, smooth)] : null;
        world.Draw(new View(scene, camera, canvas?.Surface ?? surface), smooth);
        if (canvas?.Texture is { } jagged)
            softening.Draw(jagged, canvas.Surface, surface);
        else
            canvas?.Surface.CopyTo(gpu.Gl, surface, ClearBufferMask.ColorBufferBit);
    }

    void Clear(Surface surface)
    {
        surface.Bind(gpu.Gl);
        gpu.Gl.ClearColor(0, 0, 0, 1);
        gpu.Gl.Clear(ClearBufferMask.ColorBufferBit);
    }
}
