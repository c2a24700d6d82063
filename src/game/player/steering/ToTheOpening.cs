namespace Halvorine.Player;

/// <summary>
/// A fence beside a place's way out onto a bridge or over a step down. The camera turns to the way on only as he walks,
/// so a push up the screen beside the opening only presses him into the fence, or slides him along it into the
/// place's corner: held there, he is led along it to the opening. Places are in the fence's frame.
/// </summary>
public sealed class ToTheOpening : Component, IBendsTheStick
{
    /// <summary>How far off the way through the opening the stick may point and still be led on.</summary>
    const float CaptureDegrees = 60;

    /// <summary>The middle of the opening, on the fence's line.</summary>
    public required Vector3 Opening { get; init; }

    /// <summary>The way through the opening.</summary>
    public required Vector3 Outward { get; init; }

    /// <summary>How far to either side of the middle a push still goes through.</summary>
    public required float HalfWidth { get; init; }

    public Vector3 Steer(Vector3 place, Vector3 heading)
    {
        var (here, way) = (Node.ToLocal(place), Node.DirectionToLocal(heading.Flat).Normalised);
        var ahead = Vector3.Dot(way, Outward);
        var toTheLine = Vector3.Dot(Opening - here, Outward);
        if (ahead < MathF.Cos(float.DegreesToRadians(CaptureDegrees)) || toTheLine <= 0)
            return heading;
        var along = Vector3.Cross(Vector3.Up, Outward);
        var crosses = Vector3.Dot(here - Opening, along) + Vector3.Dot(way, along) * toTheLine / ahead;
        return MathF.Abs(crosses) <= HalfWidth ? heading : Node.DirectionToWorld((Opening - here).Flat.Normalised);
    }
}
