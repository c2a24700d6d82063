/*
 * Finds a ledge to grab and works out how the body hangs from it. HasLedge sweeps for walls around
 * the hands, looks for the top of each, drops those without room for the body and stores the best
 * as CurrentLedge with its hanging pose. The climb's start and its tracking then rely on that
 * pair. Ledges blocked on letting go are passed over for a while, so he does not grab them again
 * at once.
 */
namespace Corbelline.Abilities;

public partial class ClimbAbility
{
    public const float SphereCastHeight = 1;
    public const float SphereCastRadius = 0.1f;

    /// <summary>A wall whose normal runs further along the character's forward than this faces away from him.</summary>
    public const float FacingAway = 0.1f;

    const float GlobalRadiusDetection = 0.5f;
    const float CapsuleCastDistance = 0.75f;
    const float CapsuleHeight = 1;
    const float CapsuleRadius = 0.15f;
    const int CapsuleCastIterations = 10;
    const float SphereCastDistance = 2;
    const float LevelTop = 0.5f;
    const float BlockSeconds = 1;

    readonly Collider[] _ledgesBlocked = new Collider[10];
    int _ledgesBlockedCount;
    double _timeBlockStarted;
    LedgeAnchor hangingPose;

    public LedgeProbe Probes { get; private set; } = null!;
    public ClimbablePoint? CurrentLedge { get; private set; }
    public Vector3 Hands => grabReference.Position;

    /// <summary>
    /// The normal is flattened so that a leaning wall does not change the height; an offset of
    /// (0.4, -1.5) hangs him 0.4 out and 1.5 below the edge.
    /// </summary>
    public Vector3 GetCharacterPositionOnLedge(ClimbablePoint point) =>
        point.Edge + Vector3.Up * offsetOnLedge.Y + point.Normal.Flat.Normalised * offsetOnLedge.X;

    public static Quaternion GetCharacterRotationOnLedge(ClimbablePoint point) => Rotations.Along(-point.Normal.Flat);

    /// <summary>Whether the body has room below a point. A ride's hold is taken wherever it hangs.</summary>
    public bool PositionFreeToClimb(ClimbablePoint point)
    {
        var feet = GetCharacterPositionOnLedge(point);
        // The sphere centres lie one radius inside each end: a height of 1.8 and radius of 0.3 put
        // them 0.3 and 1.5 above the feet.
        var (radius, height) = (_capsule.GetCapsuleRadius(), _capsule.GetCapsuleHeight());
        return IsRideHold(point.Collider)
            || !Probe.AnyInCapsule(
                feet + Vector3.Up * radius,
                feet + Vector3.Up * (height - radius),
                radius,
                ObstacleMask
            );
    }

    /// <summary>The ledges near the hands cannot be grabbed for a second.</summary>
    public void BlockCurrentLedge()
    {
        // Holds at most ten colliders, and a new block replaces the last. The count marks which
        // entries are current.
        _ledgesBlockedCount = Probe.InSphere(Hands, GlobalRadiusDetection, ClimbMask, _ledgesBlocked, triggers: true);
        _timeBlockStarted = Clock.Time;
    }

    /// <summary>Forgets the ledge, so that the tracking takes whichever it meets next.</summary>
    public void ResetClimbVars() => CurrentLedge = null;

    static bool IsRideHold(Collider collider) => collider.Node.Find<Ledge>() is { IsRide: true };

    /// <summary>Sweeps through the hands from all round, and takes the ledge that faces him most squarely.</summary>
    bool HasLedge()
    {
        // A cheap test that spares the ten sweeps when nothing climbable is near.
        if (!Probe.AnyInSphere(Hands, GlobalRadiusDetection, ClimbMask, triggers: true))
            return false;

        ClimbablePoint? best = null;
        for (var i = 0; i < CapsuleCastIterations; i++)
        {
            // Turns 36 degrees each time; starting 0.75 behind the hands and sweeping 1.5 reaches
            // equally far beyond them.
            var way = Rotations.FromYaw(90 - 360f * i / CapsuleCastIterations) * Vector3.Forward;
            var start = Hands - way * CapsuleCastDistance;
            foreach (
                var wall in Probes.Walls(
                    start,
                    CapsuleHeight / 2 - CapsuleRadius,
                    CapsuleRadius,
                    way,
                    2 * CapsuleCastDistance
                )
            )
            {
                if (IsBlocked(wall.Collider) || Vector3.Dot(Node.Forward, wall.Normal) > FacingAway)
                    continue;
                // A wall faced head-on scores 1, one side-on scores 0.
                if (TopOf(wall, SphereCastDistance)?.Snapped() is { } point && PositionFreeToClimb(point))
                    point.Rate(-Vector3.Dot(Node.Forward, point.Normal), ref best);
            }
        }

        // ReadyToRun thus leaves behind the ledge that OnStartAbility needs; a failed search
        // leaves CurrentLedge as it was.
        if (best is { } ledge)
            UpdateClimbHit(ledge);
        return best is not null;
    }

    ClimbablePoint? TopOf(Hit wall, float range) =>
        Probes.TopOf(wall, Hands.Y + SphereCastHeight, SphereCastRadius, range, LevelTop);

    bool IsBlocked(Collider ledge) =>
        Clock.Time - _timeBlockStarted < BlockSeconds
        && Array.IndexOf(_ledgesBlocked, ledge, 0, _ledgesBlockedCount) >= 0;

    /// <summary>
    /// Set both together, since tracking measures drift from the pose of the held ledge.
    /// </summary>
    void UpdateClimbHit(ClimbablePoint point) => (CurrentLedge, hangingPose) = (point, HangingPoseAt(point));

    LedgeAnchor HangingPoseAt(ClimbablePoint point) =>
        new(point.Collider.Node, GetCharacterPositionOnLedge(point), GetCharacterRotationOnLedge(point));
}
