namespace Halvorine.Player;

/// <summary>
/// The top of a climb whose way on goes down over one side: a push at the wall that closes it would only press him
/// there, so it is led to that side, where the ledge below takes him. Places are in the node's frame: the closed end
/// lies along +z, the way on along -x.
/// </summary>
public sealed class OverTheSide : Component, IBendsTheStick
{
    /// <summary>How far off the closed end's line the stick may point and still be led over the side.</summary>
    const float CaptureDegrees = 45;

    public Vector3 Steer(Vector3 place, Vector3 heading)
    {
        var way = Node.DirectionToLocal(heading.Flat).Normalised;
        return way.Z < MathF.Cos(float.DegreesToRadians(CaptureDegrees))
            ? heading
            : Node.DirectionToWorld(new Vector3(-1, 0, 0));
    }
}
