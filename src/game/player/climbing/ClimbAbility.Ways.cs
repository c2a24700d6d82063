namespace Corbelline.Abilities;

public partial class ClimbAbility
{
    const float Squarely = 0.7f;

    /// <summary>How near the level's walkable floor a landing must be for him to go on from it.</summary>
    const float OnTheFloor = 1;

    /// <summary>
    /// Where a push this way, as he sees it on the ledge, would take him on the climb: onto the top, down to a ledge
    /// below, round a corner or across to another hold. Letting go and leaping off lead nowhere.
    /// </summary>
    public (Vector3 End, Collider? Hold)? WhereLeads(Vector2 local)
    {
        if (local.Y > Squarely)
            return _context.ClimbUp.Spot is { } top ? (top, null) : Hanging(_context.ClimbJump.Finds(local));
        if (local.Y < -Squarely)
            return Hanging(_context.ClimbDrop.Below);
        var side = MathF.Sign(local.X);
        if (side == 0)
            return null;
        return Hanging(_context.ClimbJump.Finds(local) ?? _context.CornerIn.Finds(side) ?? CornerOutOn(side));
    }

    /// <summary>How nearly a place lies the way that the stick points, as the screen shows a climb: height as up.</summary>
    public float OnScreenAlong(Vector2 stick, Vector3 place)
    {
        var (right, forward) = (_mover.GetRelativeInput(Vector2.UnitX), _mover.GetRelativeInput(Vector2.UnitY));
        var way = place - Node.Position;
        var seen = new Vector2(Vector3.Dot(way, right.Normalised), Vector3.Dot(way, forward.Normalised) + way.Y);
        return Vector2.Dot(stick.Normalised, seen.Normalised);
    }

    /// <summary>
    /// Let go here, he would land unhurt on the level's walkable floor: not in water, off the level or from a height
    /// that hurts.
    /// </summary>
    public bool LandsSafely =>
        Probe.Ray(Node.Position, Vector3.Down, AirControlAbility.HeightForHardLand, ObstacleMask, out var floor)
        && NavWorld.Instance.TrySnap(floor.Point, OnTheFloor, out _);

    (Vector3, Collider?)? Hanging(ClimbablePoint? point) =>
        point is { } ledge ? (GetCharacterPositionOnLedge(ledge), ledge.Collider) : null;

    ClimbablePoint? CornerOutOn(int side) =>
        CastShimmy(side) <= SideCastRange * ShimmyMinRatio
            ? _context.CornerOut.Finds(side > 0 ? CornerSide.Right : CornerSide.Left)
            : null;
}
