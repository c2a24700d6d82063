namespace Halvorine.Content;

/// <summary>A level frame on the route: where one piece hands over to the next, and the way that it faces.</summary>
public readonly record struct Gateway(Vector3 Position, float Yaw)
{
    /// <summary>The width of the opening between two pieces.</summary>
    public const float Width = 3;

    public Vector3 Forward => Heading(Yaw);
    public Vector3 Right => Heading(Yaw + 90);
    public Quaternion Rotation => Rotations.FromYaw(Yaw);
    public Matrix4x4 Frame => Turn(Yaw) * Move(Position);

    public Vector3 At(double x, double y, double z) => Position + Right * (float)x + V(0, y, 0) + Forward * (float)z;

    public Gateway Ahead(double distance, double rise = 0) => this with { Position = At(0, rise, distance) };

    public Vector3 ToLocal(Vector3 point)
    {
        Vector3 offset = point - Position;
        return new Vector3(Vector3.Dot(offset, Right), offset.Y, Vector3.Dot(offset, Forward));
    }
}
