namespace Halvorine.Levels;

/// <summary>Keeps its node turned towards the game camera.</summary>
public sealed class ObjectLook : Component
{
    protected override void OnFrame() => Node.Face(CameraManager.Instance.CameraPosition());
}
