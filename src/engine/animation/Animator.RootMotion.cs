namespace Halvorine.Engine.Animation;

public partial class Animator
{
    TargetMatch? match;

    /// <summary>
    /// Every frame, before posing: how far the base state would move and turn the character, in world space.
    /// The animator itself moves nothing.
    /// </summary>
    public event Action<Vector3, Quaternion>? RootMoved;

    /// <summary>Lasts until its window has passed or another state is asked for.</summary>
    public void Match(TargetMatch target) => match = target;

    void RaiseRootMotion()
    {
        if (RootMoved is null)
            return;
        var track = Base.Current;
        var before = track.Mix.Sample(track.PreviousProgress);
        var now = track.Mix.Sample(track.Progress);

        // Travel is measured in the frame that the character had when the clip began.
        var start = Node.Rotation * Rotations.FromYaw(-before.TravelYaw);
        var move = start * (now.Travel - before.Travel);
        var yaw = now.TravelYaw - before.TravelYaw;
        if (match is { } target && track.Progress > target.From)
        {
            var (miss, missedYaw) = MissOf(target, start, before);
            var share = Maths.InverseLerp(MathF.Max(track.PreviousProgress, target.From), target.To, track.Progress);
            move += miss * share;
            yaw += missedYaw * share;
            if (track.Progress >= target.To)
                match = null;
        }
        RootMoved(move, Rotations.FromYaw(yaw));
    }

    /// <summary>By how much the clip, left alone, would miss the target.</summary>
    (Vector3 Offset, float Yaw) MissOf(TargetMatch target, Quaternion start, in Pose before)
    {
        var end = Base.Current.Mix.Sample(target.To);
        var endRotation = start * Rotations.FromYaw(end.TravelYaw);
        var arrival = Node.Position + start * (end.Travel - before.Travel);
        if (target.ByRightFoot)
            arrival += endRotation * (end.RightFoot.Position + Vector3.Right * armature.Skeleton.HipSpan);
        var yaw = target.Rotation is { } wanted ? Maths.AngleBetween(endRotation.Yaw, wanted.Yaw) : 0;
        return (target.Position - arrival, yaw);
    }
}
