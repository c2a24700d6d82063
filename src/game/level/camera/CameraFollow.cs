/*
 * Eases an anchor node after a goal in each frame. The goal position, tarMove, comes from the
 * soldier or from the zoom flight, and the goal heading, tarMoveRot, from nearby view markers, the
 * flight or a boss; curMove and curMoveRot trail behind them. PrepareCameraFollow has to run
 * before a level adds its markers and focuses or begins its flight, since it clears them all.
 */
namespace Halvorine.Levels;

/// <summary>Moves the game camera's anchor with the soldier and turns it the way that the level's markers look.</summary>
public sealed partial class CameraFollow : Component
{
    const float FollowRate = 5;
    const float ViewTurnRate = 0.45f;

    // A marker counts fully within 5 units and not at all beyond 20.
    const float MarkerNearSqr = 25;
    const float MarkerFarSqr = 400;

    readonly List<ViewRotTarget> viewRotTargets = new(16);
    Vector3 curMove;
    Vector3 tarMove;
    Vector3 tarMoveRotVEC;
    Quaternion curMoveRot = Quaternion.Identity;
    Quaternion tarMoveRot = Quaternion.Identity;
    bool hasTargets;
    bool forceRotation;

    public static CameraFollow Instance { get; private set; } = null!;

    /// <summary>The anchor that the camera rig follows.</summary>
    public required Node CameraBody { get; init; }
    public required TargetGroup targetGroup { get; init; }

    Vector3 playerPos => curMove + Vector3.Up;

    public void PrepareCameraFollow()
    {
        ResetCameraFollow();
        // The soldier's entry must be the first, because the focus methods take index 0 for his.
        // UpdatePlayerWeight then replaces its zero weights, and would do nothing on an empty
        // list.
        AddCameraFocus(CameraBody, 0, 0, PlayerRadius, null);
        UpdatePlayerWeight();
        hasTargets = true;
    }

    public void AddViewRotTarget(ViewRotTarget marker) => viewRotTargets.Add(marker);

    public void BeginFollowPlayer() =>
        SnapTo(MainPlayer.Instance.PlayerPos, MainPlayer.Instance.PlayerTransform.Rotation);

    /// <summary>
    /// The anchor and the focus weights stay as they are until the next PrepareCameraFollow.
    /// </summary>
    public void FinishCamera() => hasTargets = false;

    protected override void OnCreate()
    {
        Instance = this;
        CinematicZoomConfig.WhenSynced(config => CinematicZoomActive = config.cinematicZoomActive);
    }

    protected override void OnFrame()
    {
        var delta = TimeManager.DeltaTime;
        if (beginTargetZoom)
            FlyAlongPath(delta);
        else
            tarMove = MainPlayer.Instance.PlayerPos;
        if (!hasTargets)
            return;

        curMove = Maths.Lerp(curMove, tarMove, (beginTargetZoom ? ZoomFollowRate : FollowRate) * delta);
        CameraBody.Position = playerPos;
        BlendViewMarkers();
        // Out of reach of all markers the sum is zero and gives no direction, so the last goal
        // stands.
        if (!beginTargetZoom && tarMoveRotVEC.Normalised != Vector3.Zero)
            TurnTowardsMarkers(delta);
        if (forceRotation)
            SnapToNewLevel();
        EaseFocusWeights(delta);
        // Comes after the marker turn and the snap, so that the boss's direction replaces theirs
        // as the goal.
        if (FramesBoss)
            tarMoveRot = Rotations.Along(targetGroup[1].Position - playerPos);
        // Smooths a second time: at 60 frames a second the goal covers 0.0075 of its turn per
        // frame, and the anchor 0.083 of what parts it from the goal.
        curMoveRot = Maths.Slerp(curMoveRot, tarMoveRot, (beginTargetZoom ? ZoomTurnRate : FollowRate) * delta);
        CameraBody.Rotation = curMoveRot;
    }

    bool FramesBoss =>
        CreativeTopMenu.Effects.FocusOnBoss && targetGroup.Count > 1 && LevelManager.CurrentType == LvlType.boss;

    void ResetCameraFollow()
    {
        targetGroup.Clear();
        // Saved before the list is cleared, so that AddCameraFocus can use them again.
        foreach (var focus in focuses)
            spareFocuses.Push(focus);
        focuses.Clear();
        viewRotTargets.Clear();
        viewTargetZoom.Clear();
        hasTargets = beginTargetZoom = keepsClearOfStick = false;
        forceRotation = true;
    }

    void SnapTo(Vector3 position, Quaternion rotation)
    {
        tarMove = curMove = position;
        tarMoveRot = curMoveRot = rotation;
    }

    // The goal is set too, or the camera would swing back to the last level's heading.
    void SnapToNewLevel()
    {
        forceRotation = false;
        // SnapTo has already placed the camera for a flight. The flag is spent all the same, so
        // that the flight's end eases over to the soldier instead of jumping.
        if (beginTargetZoom)
            return;
        curMove = tarMove;
        CameraBody.Position = playerPos;
        // The weights depend on playerPos, which has just jumped.
        BlendViewMarkers();
        tarMoveRot = curMoveRot = Rotations.Along(tarMoveRotVEC);
    }

    void TurnTowardsMarkers(float delta) =>
        tarMoveRot = Maths.Slerp(tarMoveRot, Rotations.Along(tarMoveRotVEC), ViewTurnRate * delta);

    void BlendViewMarkers()
    {
        if (viewRotTargets.Count == 0)
            return;
        // A marker 10 units away has a squared distance of 100 and so weighs (400 - 100) / (400 -
        // 25) = 0.8.
        tarMoveRotVEC = Vector3.Zero;
        foreach (var marker in viewRotTargets)
            tarMoveRotVEC +=
                marker.Direction
                * Maths.InverseLerp(MarkerFarSqr, MarkerNearSqr, Vector3.DistanceSquared(playerPos, marker.Position));
    }
}
