namespace Halvorine.Levels;

/// <summary>Marks the view of the level that lies behind the menus.</summary>
public sealed class BackgroundCameraPos : Component
{
    protected override void OnCreate() => CameraManager.Instance.BackgroundCameraOffsets(Node.Position, Node.Rotation);
}
