namespace Halvorine.Levels;

/// <summary>Ends a boss, trial or bonus level: flies in, lifts the soldier out, and the ground blows up behind him.</summary>
public sealed class Helicopter : Component
{
    const float ApproachSpeed = 20;
    const float DepartureSpeed = 12;
    const float HoverHeight = 2.25f;
    const float HeliFinishDelay = 2;
    const float BoomDelay = 1;

    // Where the approach starts and the departure ends, from the camera's anchor and from the hovering place.
    const float StartHeight = 32;
    const float StartAside = 40;
    const float EndHeight = 35;
    const float EndAside = 10;

    static readonly Vector3 ParkingPlace = new(0, -2048, 0);

    Phase phase;
    Vector3 moveStart;
    Vector3 moveTar;
    float moveSeconds;
    float elapsed;
    Vector3 jumpStart;
    Vector3 boomPos;

    enum Phase
    {
        Parked,
        Arriving,
        Boarding,
        Leaving,
        Gone,
    }

    public static Helicopter Instance { get; private set; } = null!;

    public required Ledge ledge { get; init; }
    public required Speaker audioSource { get; init; }

    /// <summary>The airframe with its turning rotors; off while parked.</summary>
    public required Node model { get; init; }

    static Node CameraAnchor => CameraFollow.Instance.CameraBody;

    public void ResetHelicopter()
    {
        phase = Phase.Parked;
        CancelDelayedCalls();
        audioSource.Stop();
        model.Active = false;
        Node.Position = ParkingPlace;
    }

    public void ShowHelicopter()
    {
        var soldier = MainPlayer.Instance;
        boomPos = soldier.PlayerPos;
        Node.SetPose(
            CameraAnchor.Position + Vector3.Up * StartHeight - CameraAnchor.Right * StartAside,
            soldier.PlayerTransform.Rotation * Rotations.FromYaw(90)
        );
        model.Active = true;
        audioSource.Play();
        FlyTo(boomPos + Vector3.Up * HoverHeight, ApproachSpeed, Phase.Arriving);
    }

    protected override void OnCreate()
    {
        Instance = this;
        ResetHelicopter();
    }

    protected override void OnFrame()
    {
        if (phase is Phase.Parked or Phase.Gone)
            return;
        elapsed += TimeManager.DeltaTime;
        if (phase == Phase.Boarding)
        {
            LiftSoldier();
            return;
        }

        Node.Position = Maths.Lerp(moveStart, moveTar, elapsed / moveSeconds);
        if (phase == Phase.Arriving && elapsed >= moveSeconds)
            PlayerJump();
        else if (phase == Phase.Leaving && elapsed > HeliFinishDelay)
        {
            phase = Phase.Gone;
            LevelManager.Instance.StageDone();
        }
    }

    void FlyTo(Vector3 target, float speed, Phase flight)
    {
        (moveStart, moveTar) = (Node.Position, target);
        (phase, elapsed, moveSeconds) = (flight, 0, moveStart.DistanceTo(target) / speed);
    }

    void PlayerJump()
    {
        (phase, elapsed) = (Phase.Boarding, 0);
        jumpStart = MainPlayer.Instance.PlayerTransformPos;
        ControlPlayer.Instance.ForceJump();
        Passenger.Seize();
        MainPlayer.Instance.CollectNearDrops(MainPlayer.FinishCollectRadius);
    }

    void LiftSoldier()
    {
        var playerJumpLerp = elapsed * Passenger.PhaseRate;
        var underHold = ledge.Node.Position + Vector3.Down * Passenger.BelowHold;

        // He may have turned since the helicopter was called, and only grabs what he faces.
        MainPlayer.Instance.RefreshFollowTarget(Maths.Lerp(jumpStart, underHold, playerJumpLerp), ledge.Node.Rotation);
        if (playerJumpLerp >= Passenger.PhaseEnd)
            GoHelicopter();
    }

    void GoHelicopter()
    {
        var towardsCamera = Node.Position.DirectionTo(CameraManager.Instance.CameraPosition());
        FlyTo(
            Node.Position + (towardsCamera.Flat - CameraAnchor.Forward) * EndAside + Vector3.Up * EndHeight,
            DepartureSpeed,
            Phase.Leaving
        );
        Passenger.LeaveHanging();
        After(BoomDelay, BoomAtBottom);
    }

    void BoomAtBottom()
    {
        Haptics.Instance.Play(Pulse.Heavy);
        AudioManager.Instance.Play(SndExplosion.endBoom, Node.Position);
        Effects.HelicopterBlast.Play(boomPos);
    }
}
