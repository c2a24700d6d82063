using Jitter2.Dynamics;

namespace Halvorine.Engine.Physics;

/// <summary>Limbs that tumble together and pose their bones. List each limb after the one it hangs from.</summary>
public sealed class JointedBody : Component
{
    LimbBody[] parts = [];

    public required IReadOnlyList<JointedLimb> Limbs { get; init; }

    public required LayerSet LandsOn { get; init; }

    public bool IsTumbling { get; private set; }

    public bool IsResting => IsTumbling && !parts[0].Body.IsActive;

    /// <summary>Starts from the bones' present pose and gives every limb the impulse.</summary>
    public void Throw(Vector3 impulse)
    {
        foreach (var part in parts)
            part.Throw(impulse);
        if (!IsTumbling)
            PhysicsWorld.Instance.Tumbling.Add(this);
        IsTumbling = true;
    }

    /// <summary>Leaves the bones where they lie.</summary>
    public void Freeze()
    {
        if (!IsTumbling)
            return;
        IsTumbling = false;
        PhysicsWorld.Instance.Tumbling.Remove(this);
        foreach (var part in parts)
            part.Body.MotionType = MotionType.Static;
    }

    protected override void OnCreate()
    {
        parts = [.. Limbs.Select(limb => new LimbBody(limb, PhysicsWorld.Instance.Solver))];
        foreach (var part in parts.Skip(1))
            part.JoinTo(parts.Single(other => other.Limb.Bone == part.Limb.HangsFrom));
        PhysicsWorld.Instance.MakeRoomForContacts([.. parts.Select(part => part.Body)]);
    }

    protected override void OnDisable() => Freeze();

    protected override void OnDestroy()
    {
        foreach (var part in parts)
            part.Body.World.Remove(part.Body);
    }

    /// <summary>One query for the whole body, which each limb then narrows to its own reach.</summary>
    internal void PrepareStep(float seconds)
    {
        var (min, max) = (new Vector3(float.MaxValue), new Vector3(float.MinValue));
        foreach (var part in parts)
            part.Reach(seconds, ref min, ref max);
        if (min.X > max.X)
            return;

        var near = PhysicsWorld.Instance.Colliders.Near(min, max, LandsOn, triggers: false);
        foreach (var part in parts)
            part.PrepareStep(near, seconds);
    }

    internal void PoseBones(float blend)
    {
        foreach (var part in parts)
            part.PoseBone(blend);
    }
}
