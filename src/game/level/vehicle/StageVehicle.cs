/*
 * Brings a vehicle in along its path with the soldier seated, throws him to the landing node on
 * the way, then gives the player control. ComeVehicle starts the ride, or goes straight to
 * StopFollow when instantBegin is set. OnFrame then works by three flags: isCome while the vehicle
 * travels, isOnVehicle while the soldier is placed from here, and isLeaveVehicle during the jump.
 * SetOnVehicle has to be called for the seat and jump steps to run. The ride and the jump can
 * overlap, as the vehicle goes on to the end of its path.
 */
namespace Halvorine.Levels;

/// <summary>Carries the soldier into the level, where he jumps off and the player takes over.</summary>
public sealed class StageVehicle : Component
{
    const float PointOffset = 1.5f;
    const float JumpOffProgress = 0.6f;
    const float JumpRate = 2;
    const float SeatedSpeed = -1;

    SplinePositioner mySplinePos = null!;
    Node lvlPos = null!;
    ParticleItem prt = null!;
    bool isCome;
    bool isOnVehicle;
    bool isLeaveVehicle;
    float lerpMove;
    float lerpPos;
    Vector3 startPos;
    Quaternion startRot;

    /// <summary>The body that bobs on the waves.</summary>
    public required Node vehicleTransform { get; init; }
    public required Node VehicleInside { get; init; }
    public bool instantBegin { get; init; }
    public bool ApplyWaves { get; init; }

    /// <summary>Progress a second, by progress.</summary>
    public required Curve comeCurve { get; init; }

    /// <summary>Height above the straight line of the jump, by its progress.</summary>
    public required Curve jumpCurve { get; init; }
    public required Curve jumpMoveCurve { get; init; }

    static MainPlayer Player => MainPlayer.Instance;

    public void SetOnVehicle() => isOnVehicle = true;

    public void ComeVehicle()
    {
        if (instantBegin)
        {
            StopFollow();
            return;
        }
        prt.Play(0);
        mySplinePos.SetPercent(lerpMove = 0);
        CarryOnSeat();
        Player.revivePos = lvlPos.Position;
        Player.MoverActive(false, SeatedSpeed);
        Player.FollowTarget(true, true);
        isCome = true;
        // Takes the first step at once; isCome has to be set before it, or the vehicle would not
        // move in that step.
        OnFrame();
    }

    public void StopFollow()
    {
        if (!SessionData.data.InGame)
            return;
        Player.FollowTarget(false, true);
        Player.MoverActive(true, 0);
        // Ends the seat and jump steps of OnFrame, while the vehicle may still be finishing its
        // path.
        isOnVehicle = false;
        MenuGame.Instance.ShowMenu();
        MenuCurrency.Instance.ShowMenu(CurrencyShowType.game);
        ControlPlayer.Instance.ControlStatus(true);
    }

    protected override void OnCreate()
    {
        mySplinePos = Node.FindInChildren<SplinePositioner>()!;
        lvlPos = Node.FindInChildren<PlayerPos>()!.Node;
        prt = Node.FindInChildren<ParticleItem>()!;
    }

    protected override void OnFrame()
    {
        // The vehicle moves and bobs before the soldier is placed, so CarryOnSeat reads the seat
        // after this frame's movement.
        if (isCome)
            UpdateVehiclePos();
        if (ApplyWaves)
            Bob();
        if (!isOnVehicle)
            return;
        if (!isLeaveVehicle)
            CarryOnSeat();
        // Progress stays above 0.6 for the rest of the ride, so without the isLeaveVehicle test
        // the jump would restart each frame.
        if (isCome && !isLeaveVehicle && lerpMove > JumpOffProgress)
            LeaveVehicle();
        if (isLeaveVehicle)
            Jump();
    }

    static Vector3 OnWaves(Vector3 point) =>
        point with
        {
            Y = WaveManager.Instance.GetWaveHeight(new Vector2(point.X, point.Z)),
        };

    void CarryOnSeat() => Player.RefreshFollowTarget(VehicleInside.Position, VehicleInside.Rotation);

    void UpdateVehiclePos()
    {
        // The curve is a speed looked up by progress, so it must be above zero at 0, or the ride
        // would never start.
        lerpMove += comeCurve.At(lerpMove) * TimeManager.DeltaTime;
        mySplinePos.SetPercent(lerpMove);
        isCome = lerpMove < 1;
    }

    void Bob()
    {
        // Takes the water's height under the body and at 1.5 units ahead and behind, then faces
        // along the line between those two points. With a level heading, water 0.3 higher ahead
        // than behind gives a rise of 0.3 over 3 units.
        Vector3 middle = OnWaves(vehicleTransform.Position);
        Vector3 reach = vehicleTransform.Forward * PointOffset;
        vehicleTransform.SetPose(middle, Rotations.Along(OnWaves(middle + reach) - OnWaves(middle - reach)));
    }

    /// <summary>
    /// Freezes the take-off pose, because the seat may travel on while he is in the air.
    /// </summary>
    void LeaveVehicle()
    {
        (startPos, startRot) = (VehicleInside.Position, VehicleInside.Rotation);
        (lerpPos, isLeaveVehicle) = (0, true);
        prt.Stop(clear: false);
        Player.MoverActive(true, 0);
    }

    void Jump()
    {
        // Where jumpMoveCurve stays at 1, the rate of 2 makes the jump last half a second. This
        // curve too must be above zero at 0.
        lerpPos += JumpRate * jumpMoveCurve.At(lerpPos) * TimeManager.DeltaTime;
        Vector3 place = Maths.Lerp(startPos, lvlPos.Position, lerpPos) + Vector3.Up * jumpCurve.At(lerpPos);
        Player.RefreshFollowTarget(place, Maths.Slerp(startRot, lvlPos.Rotation, lerpPos));
        if (lerpPos < 1)
            return;
        isLeaveVehicle = false;
        StopFollow();
    }
}
