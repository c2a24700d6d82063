namespace Halvorine.Engine.Scenes;

/// <summary>A scene load or unload that finishes on a later frame.</summary>
public sealed class SceneRequest
{
    public event Action? Completed;

    public bool IsDone { get; private set; }

    internal void Complete()
    {
        IsDone = true;
        Completed?.Invoke();
    }
}
