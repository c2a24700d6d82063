/*
 * Runs the ride as a chain of phases: Trigger moves Waiting to Closing, and OnFrame goes on
 * through Riding and Opening to Arrived. Passenger holds the soldier from Elevate to ExitElevate,
 * while Ride moves him with the platform. Begin enters each timed phase with moveLerp at 0, since
 * the doors and the ride share that counter. Arrived lasts until ResetInteraction puts the
 * platform, doors and colliders back for the next attempt.
 */
namespace Halvorine.Levels;

/// <summary>A platform that shuts its gates on the soldier and carries him to its other stop, once for each attempt.</summary>
public sealed class ElevatorObject : Component, IInteract
{
    const float MoveSpeedInit = 4;
    const float OpenDoorState = -7.3f;
    const float ClosedDoorState = 90;

    Phase phase;
    /// <summary>
    /// Progress of the current phase from 0 to about 1: door swing while closing or opening,
    /// distance while riding.
    /// </summary>
    float moveLerp;
    Vector3 startPos;
    Vector3 endPos;
    /// <summary>
    /// Where the soldier stood relative to the platform when the ride was triggered, so that he
    /// keeps his spot on it.
    /// </summary>
    Vector3 playerOffset;

    /// <summary>Which door is open at a stop.</summary>
    public enum ElevState
    {
        left,
        right,
    }

    public enum ElevInitPosition
    {
        bottom,
        upper,
    }

    enum Phase
    {
        Waiting,
        Closing,
        Riding,
        Opening,
        Arrived,
    }

    /// <summary>The platform, built at its upper stop.</summary>
    public required Node moveTransform { get; init; }

    /// <summary>The doors swing about their own x axes.</summary>
    public required Node doorLeft { get; init; }
    public required Node doorRight { get; init; }
    public required Collider startTrigger { get; init; }

    /// <summary>Keeps the soldier out of the open shaft until the platform has arrived.</summary>
    public required Collider landingGate { get; init; }
    public required Collider platformFloor { get; init; }
    public required Speaker audioSource { get; init; }
    public required float elevHeight { get; init; }
    public required ElevState BottomState { get; init; }
    public required ElevState UpperState { get; init; }
    public required ElevInitPosition InitPosState { get; init; }

    /// <summary>The speed over the ride's progress.</summary>
    public required Curve curve { get; init; }
    public AlarmEnemies[] linkedAlarms { get; init; } = [];

    bool StartsAtBottom => InitPosState == ElevInitPosition.bottom;

    public void ResetInteraction()
    {
        audioSource.Stop();
        // Must run before the platform moves, because the test uses the floor's present bounds.
        // The first call, from OnCreate, finds Waiting and skips it.
        if (phase != Phase.Waiting)
            BringRevivePointBack();
        moveTransform.LocalPosition = startPos;
        phase = Phase.Waiting;
        // A share of 1 puts the doors in place at once instead of swinging them.
        TurnDoors(StartsAtBottom ? BottomState : UpperState, 1);
        startTrigger.Enabled = landingGate.Enabled = true;
    }

    public void Trigger()
    {
        // Stays off until ResetInteraction, so stepping in again cannot restart a ride.
        startTrigger.Enabled = false;
        Elevate();
    }

    protected override void OnCreate()
    {
        var upPos = moveTransform.LocalPosition;
        // Built at height 10 with elevHeight 6, the stops are 10 and 4; a platform that begins at
        // the bottom rides from 4 to 10.
        var botPos = upPos + Vector3.Down * elevHeight;
        (startPos, endPos) = StartsAtBottom ? (botPos, upPos) : (upPos, botPos);
        ResetInteraction();
    }

    protected override void OnFrame()
    {
        // SwingDoors advances the counter, so the phase test must come first. Closing opens
        // neither door; Opening uses the door of the stop opposite the start.
        if (phase == Phase.Closing && SwingDoors(open: null) >= Passenger.PhaseEnd)
            BeginElevate();
        else if (phase == Phase.Riding)
            Ride();
        else if (phase == Phase.Opening && SwingDoors(StartsAtBottom ? UpperState : BottomState) >= 1)
            phase = Phase.Arrived;
    }

    /// <summary>A revive point on the platform would be left hanging over the shaft.</summary>
    void BringRevivePointBack()
    {
        const float Margin = 0.5f;
        var soldier = MainPlayer.Instance;
        // startPos is local to the platform's parent, hence the conversion to a world position.
        if (platformFloor.Bounds.Grown(Margin).Contains(soldier.revivePos))
            soldier.revivePos = moveTransform.Parent!.ToWorld(startPos);
    }

    void Begin(Phase next) => (phase, moveLerp) = (next, 0);

    void Elevate()
    {
        AudioManager.Instance.Play(SndEnv.elevClose);
        playerOffset = MainPlayer.Instance.PlayerTransformPos - moveTransform.Position;
        Passenger.Board(linkedAlarms);
        Begin(Phase.Closing);
    }

    void BeginElevate()
    {
        Begin(Phase.Riding);
        audioSource.Play();
    }

    void Ride()
    {
        // Dividing by the height keeps the speed equal for any shaft: with the curve at 1 and a
        // height of 8, progress grows by 0.5 a second and the ride takes 2 seconds. The curve must
        // be above 0 at its start, or the platform never leaves, and the height must not be 0.
        moveLerp += curve.At(moveLerp) * TimeManager.DeltaTime * MoveSpeedInit / elevHeight;
        moveTransform.LocalPosition = Maths.Lerp(startPos, endPos, moveLerp);
        // Comes after the platform's move, so the soldier is placed by this frame's position.
        Passenger.CarryTo(moveTransform.Position + playerOffset);
        if (moveLerp >= 1)
            ExitElevate();
    }

    void ExitElevate()
    {
        Passenger.Alight();
        landingGate.Enabled = false;
        AudioManager.Instance.Play(SndEnv.elevOpen);
        audioSource.Stop();
        Begin(Phase.Opening);
    }

    float SwingDoors(ElevState? open)
    {
        moveLerp += Passenger.PhaseRate * TimeManager.DeltaTime;
        TurnDoors(open, moveLerp);
        return moveLerp;
    }

    void TurnDoors(ElevState? open, float share)
    {
        // A null state equals neither side, so both doors turn to closed.
        Turn(doorLeft, open == ElevState.left, share);
        Turn(doorRight, open == ElevState.right, share);
    }

    /// <summary>
    /// Turns from the door's present angle, not from a fixed start, so the swing runs ahead of the
    /// share: after shares of 0.2 and 0.4, 0.8 * 0.6 = 0.48 of the angle is left. A share of 1
    /// lands on the target.
    /// </summary>
    static void Turn(Node door, bool isOpen, float share) =>
        door.LocalRotation = Maths.Slerp(
            door.LocalRotation,
            Rotations.Euler(isOpen ? OpenDoorState : ClosedDoorState, 0, 0),
            share
        );
}
