namespace Halvorine.Engine.Animation;

/// <summary>The layers of an animator, bottom first. It holds no running state, so characters share it.</summary>
public sealed class AnimatorGraph(params GraphLayer[] layers)
{
    public IReadOnlyList<GraphLayer> Layers => layers;
}
