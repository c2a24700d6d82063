namespace Corbelline.Climbing;

/// <summary>A place to hang from: where a probe met a ledge's wall, and where another met its top.</summary>
/// <param name="factor">How well it suits the search that found it.</param>
public readonly record struct ClimbablePoint(Hit horizontalHit, Hit verticalHit, float factor = 0)
{
    public Collider Collider => verticalHit.Collider;
    public Vector3 Edge => verticalHit.Point;
    public Vector3 Normal => horizontalHit.Normal;

    /// <summary>Moved onto the ledge's own grab point, if it has one for this place.</summary>
    public ClimbablePoint Snapped(Vector3 wallNormal = default) =>
        Collider.Node.Find<Ledge>()?.GetClosestPoint(Edge, wallNormal) is { } point
            ? new(horizontalHit with { Normal = point.Forward }, verticalHit with { Point = point.Position }, factor)
            : this;

    /// <summary>With the top point straight above the wall hit.</summary>
    public ClimbablePoint AtWall() =>
        this with
        {
            verticalHit = verticalHit with { Point = horizontalHit.Point with { Y = Edge.Y } },
        };

    /// <summary>Keeps this point in <paramref name="best"/> if it beats what is there; the earlier wins a tie.</summary>
    public void Rate(float rating, ref ClimbablePoint? best)
    {
        if (best is null || rating > best.Value.factor)
            best = this with { factor = rating };
    }
}
