namespace Halvorine.Engine.Animation;

/// <summary>The layers of an animator, bottom first. It holds no running state, so characters share it.</summary>
public sealed class AnimatorGraph
{
    readonly GraphLayer[] layers;

    /// <exception cref="InvalidOperationException">A transition leads to a state that its layer does not have.</exception>
    public AnimatorGraph(params GraphLayer[] layers)
    {
        this.layers = layers;
        foreach (var layer in layers)
        foreach (var (from, transition) in layer.Transitions())
        {
            if (layer.Find(transition.Target) is null)
                throw new InvalidOperationException(
                    $"The animator state \"{from}\" has a way out to a state that its layer does not have."
                );
        }
    }

    public IReadOnlyList<GraphLayer> Layers => layers;
}
