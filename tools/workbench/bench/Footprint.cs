using Halvorine.Desktop;

namespace Halvorine.Workbench;

/// <summary>What the game holds on to: the live heap, and the objects on the graphics card.</summary>
readonly record struct Footprint(double HeapMegabytes, double GlObjects)
{
    /// <summary>As it is after some time on the present screen, when the renderer has let go of the last one.</summary>
    public static Footprint Take(GameDriver game)
    {
        Offscreen.Instance.Sweep();
        game.Draw();
        Offscreen.Instance.Sweep();
        return new(GC.GetTotalMemory(forceFullCollection: true) / 1e6, Offscreen.Instance.Renderer.ObjectCount);
    }

    public double PercentOver(Footprint earlier) =>
        (Math.Max(HeapMegabytes / earlier.HeapMegabytes, GlObjects / earlier.GlObjects) - 1) * 100;

    public override string ToString() => $"{HeapMegabytes:F1} MB and {GlObjects} objects";
}
