namespace Halvorine.Engine.Graphics;

/// <summary>All that there is to draw, and the light that it stands in. The desktop layer presents it.</summary>
public sealed class RenderScene
{
    readonly List<Visual> visuals = [];
    readonly List<Camera> cameras = [];
    double shareChangedAt;

    public RenderScene() => Instance = this;

    public static RenderScene Instance { get; private set; } = null!;

    public Lighting Lighting { get; } = new();
    public Waves Waves { get; set; }
    public Quality Quality { get; set; } = Quality.High;

    /// <summary>Whether glossy surfaces show the sun's highlight.</summary>
    public bool Reflections { get; set; } = true;

    /// <summary>The share of the window's width that the world was last drawn at; the window lowers it while frames run long.</summary>
    public float WorldShare
    {
        get;
        set
        {
            if (value != field)
                shareChangedAt = Clock.RealTime;
            field = value;
        }
    } = 1;

    /// <summary>Real seconds since <see cref="WorldShare"/> last changed.</summary>
    public double WorldShareSteadyFor => Clock.RealTime - shareChangedAt;

    /// <summary>Scenery has been batched that the renderer has not seen yet.</summary>
    public bool HasNewScenery { get; set; }

    /// <summary>The renderer is still readying the new scenery behind a screen that hides it, a few shaders a frame.</summary>
    public bool IsPreparing { get; set; }

    /// <summary>The enabled renderers, cameras, lights, waters and decorations.</summary>
    public ReadOnlySpan<Visual> Visuals => System.Runtime.InteropServices.CollectionsMarshal.AsSpan(visuals);

    public Camera? MainCamera => cameras.FindLast(static camera => camera.Target is null);

    internal void Add(Visual visual)
    {
        if (visual is Camera camera)
            cameras.Add(camera);
        visual.Slot = visuals.Count;
        visuals.Add(visual);
    }

    internal void Remove(Visual visual)
    {
        if (visual is Camera camera)
            cameras.Remove(camera);
        Visual last = visuals[^1];
        visuals[last.Slot = visual.Slot] = last;
        visuals.RemoveAt(visuals.Count - 1);
    }
}
