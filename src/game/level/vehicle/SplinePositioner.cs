namespace Halvorine.Levels;

/// <summary>Places its node on a path given in its parent's space, facing along it.</summary>
public sealed class SplinePositioner(Spline spline) : Component
{
    /// <param name="percent">From 0 at the path's start to 1 at its end.</param>
    public void SetPercent(float percent) =>
        Node.SetLocalPose(spline.PointAt(percent), Rotations.Along(spline.DirectionAt(percent)));

    protected override void OnCreate() => SetPercent(0);
}
