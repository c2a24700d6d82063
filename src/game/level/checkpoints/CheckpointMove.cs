namespace Halvorine.Levels;

/// <summary>The part of a barrier block that sinks into the ground.</summary>
public sealed class CheckpointMove : Component
{
    /// <summary>Closes or opens the way, for the soldier and for the enemies' paths.</summary>
    public void ColliderActivity(bool value) => Node.Get<BoxCollider>().Enabled = Node.Get<NavCut>().Enabled = value;
}
