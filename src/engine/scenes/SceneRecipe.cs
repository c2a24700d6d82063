using System.Diagnostics.CodeAnalysis;

namespace Halvorine.Engine.Scenes;

/// <summary>
/// How a scene is built: its root, then its parts, each on a frame of its own so that a loading screen moves on between
/// them. The scene comes to life whole once its last part is built, so its start-up order is still the parts' order.
/// </summary>
public sealed class SceneRecipe(Func<Node> root, params Func<Node>[] parts)
{
    /// <summary>A scene built and brought to life in one frame; none where there is no tree.</summary>
    [return: NotNullIfNotNull(nameof(whole))]
    public static implicit operator SceneRecipe?(Node? whole) => whole is null ? null : new(() => whole);

    /// <summary>Builds the detached tree, answering after each part but the last the share of the frames done.</summary>
    internal IEnumerable<float> Build(Action<Node> built)
    {
        var tree = root();
        for (var i = 0; i < parts.Length; i++)
        {
            tree.Add(parts[i]());
            // The last frame brings the scene to life.
            yield return (i + 1f) / (parts.Length + 1);
        }
        built(tree);
    }
}
