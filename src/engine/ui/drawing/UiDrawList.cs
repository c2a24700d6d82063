using System.Runtime.InteropServices;

namespace Halvorine.Engine.Ui;

/// <summary>One frame of the interface as quads in painting order, four vertices each, anticlockwise.</summary>
public sealed class UiDrawList
{
    readonly List<UiVertex> vertices = [];
    readonly List<UiBatch> batches = [];

    public ReadOnlySpan<UiVertex> Vertices => CollectionsMarshal.AsSpan(vertices);
    public ReadOnlySpan<UiBatch> Batches => CollectionsMarshal.AsSpan(batches);

    /// <summary>An opaque screen fills the window, so the world behind it need not be drawn.</summary>
    public bool HidesWorld { get; internal set; }

    internal void Clear()
    {
        vertices.Clear();
        batches.Clear();
        HidesWorld = false;
    }

    internal void Add(object texture, PixelRect clip, ReadOnlySpan<UiVertex> quad)
    {
        if (batches.Count > 0 && batches[^1] is var last && last.Texture == texture && last.Clip == clip)
            batches[^1] = last with { QuadCount = last.QuadCount + 1 };
        else
            batches.Add(new UiBatch(texture, clip, vertices.Count / 4, 1));
        vertices.AddRange(quad);
    }
}
