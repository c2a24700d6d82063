/*
 * Flies the camera's goal along the level's markers before play. BeginCinematicZoom puts the
 * camera on the first marker and raises beginTargetZoom; from then on OnFrame calls FlyAlongPath,
 * which moves tarMove and tarMoveRot while the anchor eases after them. The markers must be added
 * beforehand in flight order, at least two of them, as each leg joins one to the next.
 */
namespace Halvorine.Levels;

// The flight along a level's zoom markers, which ends by announcing that the level plays.
public sealed partial class CameraFollow
{
    const float ZoomFollowRate = 2;
    const float ZoomTurnRate = 2.5f;
    const float ZoomAcceleration = 16;

    readonly List<ViewTargetZoom> viewTargetZoom = new(16);
    bool beginTargetZoom;
    float lerpTargetZoom;
    float speedTargetZoomMove;
    int targetZoomID;

    /// <summary>The acceleration by the share of the path flown; above 0 at the start.</summary>
    public required Curve curve { get; init; }

    public bool CinematicZoomActive { get; private set; }

    public void AddViewTargetZoom(ViewTargetZoom marker) => viewTargetZoom.Add(marker);

    public void BeginCinematicZoom()
    {
        speedTargetZoomMove = lerpTargetZoom = targetZoomID = 0;
        SnapTo(viewTargetZoom[0].Position, viewTargetZoom[0].Rotation);
        beginTargetZoom = true;
    }

    void FlyAlongPath(float delta)
    {
        var end = viewTargetZoom[^1].Position;
        // Measured by straight distance to the last marker: 40 units at the start and 10 now give
        // 0.75.
        var progress = Maths.InverseLerp(viewTargetZoom[0].Position.DistanceTo(end), 0, tarMove.DistanceTo(end));
        speedTargetZoomMove += curve.At(progress) * ZoomAcceleration * delta;

        var (from, to) = (viewTargetZoom[targetZoomID], viewTargetZoom[targetZoomID + 1]);
        var length = from.Position.DistanceTo(to.Position);
        // A leg without length counts as flown at once, which also avoids a division by zero.
        lerpTargetZoom += length > 0 ? delta * speedTargetZoomMove / length : 1;
        tarMove = Maths.Lerp(from.Position, to.Position, lerpTargetZoom);
        // With four markers, legs 0 and 1 turn from marker to marker, while leg 2 already turns to
        // the heading used in play.
        if (targetZoomID < viewTargetZoom.Count - 2)
            tarMoveRot = Maths.Slerp(from.Rotation, to.Rotation, lerpTargetZoom);
        else
            TurnTowardsMarkers(delta);

        if (lerpTargetZoom < 1)
            return;
        lerpTargetZoom = 0;
        if (++targetZoomID < viewTargetZoom.Count - 1)
            return;
        beginTargetZoom = false;
        EventsManager.Instance.TriggerEvent(EventName.LevelPlay);
    }
}
