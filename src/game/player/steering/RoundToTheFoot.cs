namespace Halvorine.Player;

/// <summary>
/// The floor round a climb or a ride whose foot stands aside: a push at the walls there would only press him into a
/// corner, so it is led from stage to stage to the foot. Each stage is an area of the floor and the spot that it leads
/// to, checked in order. A push whose line already meets the foot is left alone. Places are in the node's frame: the
/// walls face -z, and where a stage has a wall at his right, a push into that wall is led on too.
/// </summary>
public sealed class RoundToTheFoot : Component, IBendsTheStick
{
    /// <summary>How far off a wall's line the stick may point and still be led on.</summary>
    public float CaptureDegrees { get; init; } = 60;

    public required Vector3 Foot { get; init; }

    /// <summary>How far to either side of the foot a push still takes the climb.</summary>
    public required float HalfWidth { get; init; }

    public required (Box Area, Vector3 Towards, bool IsWallAtRight)[] Stages { get; init; }

    public Vector3 Steer(Vector3 place, Vector3 heading)
    {
        var (here, way) = (Node.ToLocal(place), Node.DirectionToLocal(heading.Flat).Normalised);
        if (MeetsTheFoot(here, way))
            return heading;
        foreach (var (area, towards, isWallAtRight) in Stages)
        {
            if (!area.Contains(here))
                continue;
            var captured = MathF.Cos(float.DegreesToRadians(CaptureDegrees));
            var isAtTheWall = way.Z >= captured || isWallAtRight && way.X >= captured;
            return isAtTheWall ? Node.DirectionToWorld((towards - here).Flat.Normalised) : heading;
        }
        return heading;
    }

    bool MeetsTheFoot(Vector3 here, Vector3 way)
    {
        if (way.Z <= 0 || here.Z > Foot.Z)
            return false;
        var across = here.X + way.X * (Foot.Z - here.Z) / way.Z;
        return MathF.Abs(across - Foot.X) <= HalfWidth;
    }
}
