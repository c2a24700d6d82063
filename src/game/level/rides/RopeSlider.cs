/*
 * Runs a zip-line ride as a small state machine. The first frame samples the sagging rope into
 * points, which draw the line and carry the handle. A player who enters the trigger is boarded,
 * pulled under the handle by Leap and carried down by Slide, frame by frame, until EndSliding lets
 * him off. The ride then stays spent until ResetInteraction arms the trigger again.
 */
namespace Halvorine.Levels;

/// <summary>A zip line: throws the soldier up to its handle and slides that down a sagging rope.</summary>
public sealed class RopeSlider : Component, IInteract
{
    const int SlidePosCount = 16;

    readonly Vector3[] slidePoses = new Vector3[SlidePosCount];
    SphereCollider col_trigger = null!;
    Phase phase;
    /// <summary>
    /// Progress through the leap or the slide; each of them starts it at 0.
    /// </summary>
    float moveLerp;
    float slideSeconds;
    Vector3 startPos;
    Quaternion dirRot;

    enum Phase
    {
        Standing,
        Jumping,
        Sliding,
    }

    /// <summary>The ends of the handle's way.</summary>
    public required Pos topEnd { get; init; }
    public required Pos bottomEnd { get; init; }

    /// <summary>The handle, which carries a ledge for the soldier to hang from.</summary>
    public required Node moveTransform { get; init; }
    public required LineRenderer lineRend { get; init; }

    /// <summary>Where the rope runs, from the handle's node.</summary>
    public required Vector3 ropeOffset { get; init; }
    public required Speaker audioSource { get; init; }

    /// <summary>The sag along the rope, as a share of <see cref="slideDown"/>.</summary>
    public required Curve curve { get; init; }
    public float slideDown { get; init; } = 3;
    public float moveSpeedInit { get; init; } = 24;
    public AlarmEnemies[] linkedAlarms { get; init; } = [];

    /// <summary>
    /// Needs slidePoses filled and col_trigger found, which is why OnFirstFrame calls it last.
    /// </summary>
    public void ResetInteraction()
    {
        phase = Phase.Standing;
        audioSource.Stop();
        LerpPosUpdate(0);
        col_trigger.Enabled = true;
    }

    protected override void OnCreate()
    {
        col_trigger = Node.Get<SphereCollider>();
        col_trigger.Entered += visitor =>
        {
            if (visitor.Node.Tag == Tags.Player)
                JumpSliding();
        };
    }

    protected override void OnFirstFrame()
    {
        var (top, bottom) = (topEnd.Node.Position, bottomEnd.Node.Position);
        for (var i = 0; i < SlidePosCount; i++)
        {
            var share = i / (SlidePosCount - 1f);
            slidePoses[i] = Maths.Lerp(top, bottom, share) + Vector3.Down * curve.At(share) * slideDown;
        }
        // Timed on the straight distance between the ends, without the sag: 48 units at a speed of
        // 24 take 2 seconds.
        slideSeconds = top.DistanceTo(bottom) / moveSpeedInit;
        moveTransform.Rotation = dirRot = Rotations.Along((bottom - top).Flat);
        lineRend.Points = [.. slidePoses.Select(point => point + dirRot * ropeOffset)];
        ResetInteraction();
    }

    protected override void OnFrame()
    {
        if (phase == Phase.Jumping)
            Leap();
        else if (phase == Phase.Sliding)
            Slide();
    }

    /// <summary>
    /// The trigger goes off first, so that a ride under way cannot be started again.
    /// </summary>
    void JumpSliding()
    {
        col_trigger.Enabled = false;
        startPos = MainPlayer.Instance.PlayerTransformPos;
        Passenger.Board(linkedAlarms);
        ControlPlayer.Instance.ForceJump();
        (phase, moveLerp) = (Phase.Jumping, 0);
    }

    /// <summary>
    /// Progress runs to 1.25 at a rate of 2, so the leap lasts about 0.625 seconds, from where he
    /// stood to 1.3 below the first rope point.
    /// </summary>
    void Leap()
    {
        moveLerp += Passenger.PhaseRate * TimeManager.DeltaTime;
        var underHandle = slidePoses[0] + Vector3.Down * Passenger.BelowHold;
        MainPlayer.Instance.RefreshFollowTarget(Maths.Lerp(startPos, underHandle, moveLerp), dirRot);
        if (moveLerp >= Passenger.PhaseEnd)
            BeginSliding();
    }

    void BeginSliding()
    {
        (phase, moveLerp) = (Phase.Sliding, 0);
        Passenger.LeaveHanging();
        audioSource.Play();
    }

    void Slide()
    {
        moveLerp += TimeManager.DeltaTime / slideSeconds;
        LerpPosUpdate(moveLerp);
        if (moveLerp >= 1)
            EndSliding();
    }

    void LerpPosUpdate(float lerp)
    {
        var place = Maths.Clamp01(lerp) * (SlidePosCount - 1);
        // With 16 points there are 15 segments: a lerp of 0.5 gives place 7.5, halfway between
        // points 7 and 8. At 1 the place is 15, and the cap at segment 14 keeps the next index
        // inside the array.
        var segment = Math.Min((int)place, SlidePosCount - 2);
        moveTransform.Position = Maths.Lerp(slidePoses[segment], slidePoses[segment + 1], place - segment);
    }

    void EndSliding()
    {
        phase = Phase.Standing;
        audioSource.Stop();
        Passenger.Alight();
        ControlPlayer.Instance.ForceDrop();
    }
}
