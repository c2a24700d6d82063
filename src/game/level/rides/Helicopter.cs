namespace Halvorine.Levels;

/// <summary>Ends a boss, trial or bonus level: flies in, lifts the soldier out, and the ground blows up behind him.</summary>
public sealed class Helicopter : Component
{
    const float ApproachSpeed = 20;
    const float DepartureSpeed = 12;
    const float HoverHeight = 2.25f;
    const float HeliFinishDelay = 2;
    const float BoomDelay = 1;
    const float RotorFadeSeconds = 0.6f;
    const float LeanDegrees = 14;
    const float LeanRate = 4;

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
        boomPos = MainPlayer.Instance.PlayerPos;

        // Broadside to the camera: turned any other way, it would fly in backwards and its cabin would hide the soldier.
        Node.SetPose(
            CameraAnchor.Position + Vector3.Up * StartHeight - CameraAnchor.Right * StartAside,
            Rotations.FromYaw(CameraAnchor.Rotation.Yaw + 90)
        );
        model.Active = true;
        audioSource.Volume = 1;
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
        if (phase == Phase.Parked)
            return;

        // However the run has ended, the flight is over: a soldier who fell with the boss may have given up.
        if (!SessionData.data.InGame)
        {
            FallSilent();
            return;
        }

        elapsed += TimeManager.DeltaTime;
        Lean();
        if (phase == Phase.Boarding)
            LiftSoldier();
        else
            Fly();
    }

    void Fly()
    {
        Node.Position = Maths.Lerp(moveStart, moveTar, elapsed / moveSeconds);
        if (phase == Phase.Arriving && elapsed >= moveSeconds)
            PlayerJump();
        else if (phase == Phase.Leaving && elapsed > HeliFinishDelay)
            LevelManager.Instance.StageDone();
    }

    /// <summary>The airframe tips into its flight about the hold, so the soldier's hands stay where they are.</summary>
    void Lean()
    {
        var way = Node.DirectionToLocal(moveTar - moveStart).Flat.Normalised;
        var lean = phase == Phase.Boarding ? default : new Vector3(way.Z, 0, -way.X) * LeanDegrees;
        model.LocalRotation = Maths.Slerp(model.LocalRotation, Rotations.Euler(lean), LeanRate * TimeManager.DeltaTime);
    }

    void FallSilent()
    {
        audioSource.Volume = Maths.Approach(audioSource.Volume, 0, Clock.UnscaledDelta / RotorFadeSeconds);
        if (audioSource.IsPlaying && audioSource.Volume == 0)
            audioSource.Stop();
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

        // He only grabs what he faces.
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
