namespace Halvorine.Engine.Scenes;

/// <summary>A scene load or unload that finishes on a later frame.</summary>
public sealed class SceneRequest
{
    public bool IsDone { get; internal set; }
}
