namespace Halvorine.Levels;

/// <summary>Marks the direction in which the camera looks while the soldier is near.</summary>
public sealed class ViewRotTarget : Component
{
    public Vector3 Direction { get; private set; }
    public Vector3 Position { get; private set; }

    public void PrepareViewRotTarget() => CameraFollow.Instance.AddViewRotTarget(this);

    protected override void OnCreate() => (Direction, Position) = (Node.Forward, Node.Position);
}
