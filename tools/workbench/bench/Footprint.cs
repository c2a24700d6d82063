using Halvorine.Desktop;

namespace Halvorine.Workbench;

/// <summary>What the game holds on to: the live heap, and the objects on the graphics card.</summary>
readonly record struct Footprint(double HeapMegabytes, double GlObjects)
{
    public static Footprint Take() =>
        new(GC.GetTotalMemory(forceFullCollection: true) / 1e6, Offscreen.Instance.Renderer.ObjectCount);

    public double PercentOver(Footprint earlier) =>
        (Math.Max(HeapMegabytes / earlier.HeapMegabytes, GlObjects / earlier.GlObjects) - 1) * 100;

    public override string ToString() => $"{HeapMegabytes:F1} MB and {GlObjects} objects";
}
