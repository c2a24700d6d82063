namespace Halvorine.Content;

/// <summary>Builds the contents of its node when the node first comes alive.</summary>
sealed class FilledOnActivation(Action<Node> fill) : Component
{
    protected override void OnCreate() => fill(Node);
}
