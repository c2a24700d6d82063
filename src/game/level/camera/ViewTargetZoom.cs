namespace Halvorine.Levels;

/// <summary>A point of the camera's flight over a level before it starts.</summary>
public sealed class ViewTargetZoom : Component
{
    public Quaternion Rotation { get; private set; }
    public Vector3 Position { get; private set; }

    public void Prepare()
    {
        (Rotation, Position) = (Node.Rotation, Node.Position);
        CameraFollow.Instance.AddViewTargetZoom(this);
    }
}
