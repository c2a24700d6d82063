namespace Corbelline.Climbing;

/// <summary>Gives the climbable collider on its node exact places to hang from.</summary>
/// <param name="grabPoints">On the ledge's top edge, facing out from the wall.</param>
public sealed class Ledge(params Node[] grabPoints) : Component
{
    /// <summary>The tag of a grab point that draws in every hop that lands nearest to it.</summary>
    public const string LimitTag = "LedgeLimit";

    const float SnapDistance = 0.25f;
    const float SameFacing = 0.7f;

    /// <summary>With no other ledge in reach, the soldier may leap off sideways.</summary>
    public bool CanFreelyJump { get; init; }

    /// <summary>The hold of a ride, which alone decides when the soldier lets go.</summary>
    public bool IsRide { get; init; }

    /// <summary>The grab point for a hit. Given the wall's normal, a hit well away from any keeps its own place.</summary>
    public Node? GetClosestPoint(Vector3 hitPoint, Vector3 normal = default)
    {
        Node? closest = null;
        var distance = float.MaxValue;
        foreach (var point in grabPoints)
        {
            if (point.Position.DistanceTo(hitPoint) < distance)
                (closest, distance) = (point, point.Position.DistanceTo(hitPoint));
        }

        var keepsOwnPlace =
            closest is { Tag: not LimitTag }
            && distance > SnapDistance
            && Vector3.Dot(normal, closest.Forward) > SameFacing;
        return keepsOwnPlace ? null : closest;
    }
}
