namespace Halvorine.Engine.Navigation;

/// <summary>
/// Walks its node along a path, keeps apart from other agents and leaps over links. It never leaves the surface;
/// placed where there is none, it falls. Turning the node is left to its owner.
/// </summary>
public sealed class NavAgent : Component
{
    const float Acceleration = 24;
    const float Braking = 10;
    const float CornerReach = 0.3f;
    const float ArrivalReach = 0.15f;
    const float Spacing = 6;
    const float StepClimbSpeed = 6;
    const float LeapSpeed = 6;
    const float LeapHeight = 0.6f;
    const float StuckSeconds = 0.5f;

    Vector3 walking;
    int corner;
    bool wantsPath;
    float stuckFor;
    PathCorner landing;
    float leapProgress;

    /// <summary>The room that it keeps from other agents.</summary>
    public float Radius { get; init; } = 0.55f;

    public float MaxSpeed { get; set; }

    /// <summary>While false it stands where it is, but finishes a leap and can still be pushed.</summary>
    public bool MayMove { get; set; } = true;

    public Vector3 Destination { get; private set; }

    /// <summary>What the last step achieved, pushes aside.</summary>
    public Vector3 Velocity { get; private set; }

    /// <summary>The corner that it is heading for, or its own position.</summary>
    public Vector3 SteeringTarget =>
        IsLeaping ? landing.Position
        : corner < Path.Count ? Path[corner].Position
        : Node.Position;

    public bool IsLeaping { get; private set; }

    internal List<PathCorner> Path { get; } = new(16);

    internal int Cell { get; private set; } = NavCell.None;

    /// <summary>Where it is on the surface; the node's height follows this smoothly over steps.</summary>
    internal Vector3 Footing { get; private set; }

    static NavSurface Surface => NavWorld.Instance.Surface;

    public void GoTo(Vector3 destination) => (Destination, wantsPath) = (destination, true);

    /// <summary>Puts it on the surface nearest to a point and forgets its path.</summary>
    public void Place(Vector3 position)
    {
        Cell = Surface.Nearest(position, NavWorld.SnapRange);
        Node.Position = Destination = Footing = Cell == NavCell.None ? position : Surface.Within(Cell, position);
        (walking, Velocity, wantsPath, IsLeaping) = (Vector3.Zero, Vector3.Zero, false, false);
        Path.Clear();
    }

    /// <summary>Shoves it, as far as the surface allows.</summary>
    public void Push(Vector3 displacement)
    {
        if (Cell == NavCell.None || IsLeaping)
            return;
        Slide(displacement);
        Node.Position = Footing;
    }

    protected override void OnEnable()
    {
        NavWorld.Instance.Agents.Add(this);
        Place(Node.Position);
    }

    protected override void OnDisable() => NavWorld.Instance.Agents.Remove(this);

    internal bool TakeSearch()
    {
        if (!wantsPath || IsLeaping || Cell == NavCell.None)
            return false;
        (wantsPath, corner) = (false, 0);
        return true;
    }

    internal void Step(float seconds)
    {
        if (IsLeaping)
            Leap(seconds);
        else if (!MayMove)
            walking = Velocity = Vector3.Zero;
        else if (Cell == NavCell.None)
            Node.Position += (Velocity += PhysicsWorld.Gravity * seconds) * seconds;
        else
            Walk(seconds);
    }

    void Walk(float seconds)
    {
        var wanted = WantedVelocity();
        walking = Maths.Approach(walking, wanted, Acceleration * seconds);

        var before = Footing;
        var motion = (walking + Elbowing()) * seconds;
        if (motion.LengthSquared() > 1e-10f)
            Slide(motion);
        Velocity = (Footing - before).Flat / seconds;
        WatchProgress(wanted, seconds);

        var position = Footing with { Y = Maths.Approach(Node.Position.Y, Footing.Y, StepClimbSpeed * seconds) };
        if (position != Node.Position)
            Node.Position = position;
    }

    Vector3 WantedVelocity()
    {
        for (; corner < Path.Count; corner++)
        {
            if (Path[corner].IsLeap)
            {
                (IsLeaping, landing, leapProgress) = (true, Path[corner++], 0);
                break;
            }

            var toCorner = (Path[corner].Position - Footing).Flat;
            var distance = toCorner.Length();
            var isLast = corner == Path.Count - 1;
            if (isLast && distance > ArrivalReach)
                return toCorner / distance * MathF.Min(MaxSpeed, MathF.Sqrt(2 * Braking * distance));
            if (!isLast && distance > CornerReach && !CanSkipCorner())
                return toCorner / distance * MaxSpeed;
        }
        return Vector3.Zero;
    }

    bool CanSkipCorner() =>
        Path[corner + 1] is { IsLeap: false } next && Surface.IsClear(Cell, Footing, next.Cell, next.Position);

    Vector3 Elbowing()
    {
        var away = Vector3.Zero;
        var isEarlier = true;
        foreach (var other in NavWorld.Instance.Agents)
        {
            // Two on the very same spot part by their order.
            isEarlier &= other != this;
            if (other != this)
                away += AwayFrom(other.Footing, other.Radius, isEarlier ? Vector3.Right : Vector3.Left);
        }
        foreach (var obstacle in NavWorld.Instance.Obstacles)
            away += AwayFrom(obstacle.Node.Position, obstacle.Radius, Vector3.Right);
        return away.Flat * Spacing;
    }

    // The smaller of two gives way more.
    Vector3 AwayFrom(Vector3 other, float otherRadius, Vector3 whenOnIt)
    {
        var offset = Footing - other;
        var room = Radius + otherRadius;
        if (offset.LengthSquared() >= room * room)
            return Vector3.Zero;

        var distance = offset.Length();
        return (distance > 1e-3f ? offset / distance : whenOnIt) * ((room - distance) * 2 * otherRadius / room);
    }

    // A shove or a new cut can leave a wall between the agent and its next corner.
    void WatchProgress(Vector3 wanted, float seconds)
    {
        var isStuck = Vector3.Dot(Velocity, wanted) < 0.25f * wanted.LengthSquared();
        stuckFor = isStuck ? stuckFor + seconds : 0;
        if (stuckFor > StuckSeconds)
            (stuckFor, wantsPath) = (0, true);
    }

    void Leap(float seconds)
    {
        var span = landing.Position - Footing;
        var length = MathF.Max(span.Length(), NavSurface.CellSize);
        leapProgress = MathF.Min(leapProgress + LeapSpeed * seconds / length, 1);
        var arc = 4 * leapProgress * (1 - leapProgress) * (LeapHeight + MathF.Abs(span.Y) / 3);
        Node.Position = Footing + span * leapProgress + Vector3.UnitY * arc;
        Velocity = span / length * LeapSpeed;
        if (leapProgress >= 1)
            (IsLeaping, Cell, Footing) = (false, landing.Cell, landing.Position);
    }

    void Slide(Vector3 motion)
    {
        var cell = Cell;
        Footing = Surface.Slide(ref cell, Footing, motion);
        Cell = cell;
    }
}
