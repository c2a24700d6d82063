namespace Halvorine.Player;

public partial class MainPlayer
{
    // From boarding to alighting, including the time he hangs by his hands alone.
    bool isAboard;

    const float FollowRate = 32;

    /// <summary>What a ride moves; he is pulled after it while he follows.</summary>
    public Node GetFollowTarget { get; } = new("Follow target");
    public bool isFollowTarget { get; private set; }

    public void RefreshFollowTarget(Vector3 pos, Quaternion rot) => GetFollowTarget.SetPose(pos, rot);

    public void FollowTarget(bool value, bool changeGravity)
    {
        isFollowTarget = value;
        if (!changeGravity)
            return;
        isAboard = value;
        control.MoveStopped();
        if (value)
            mover.DisableGravity();
        else
            mover.EnableGravity();
    }

    void Ride()
    {
        var gap = MathF.Min(Node.Position.DistanceTo(GetFollowTarget.Position), 1);
        var position = Maths.Lerp(
            Node.Position,
            GetFollowTarget.Position,
            (gap + 1) * FollowRate * TimeManager.DeltaTime
        );
        Node.SetPose(position, GetFollowTarget.Rotation);
    }
}
