namespace Halvorine.Engine.Scenes;

/// <summary>A scene load or unload that finishes on a later frame.</summary>
public sealed class SceneRequest
{
    public bool IsDone { get; internal set; }

    /// <summary>The share of its frames done, which is 1 once it is done.</summary>
    public float Progress { get; internal set; }
}
