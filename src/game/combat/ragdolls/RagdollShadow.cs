namespace Halvorine.Combat;

/// <summary>Keeps a blob shadow on the ground beneath a tumbling body, which shows how high it flies.</summary>
public sealed class RagdollShadow(BlobShadow blob, Node hips) : Component
{
    const float Reach = 6;
    const float Lift = 0.3f;

    protected override void OnLateFrame()
    {
        var above = hips.Position + Vector3.Up * Lift;
        Node.SetPose(above, Quaternion.Identity);
        blob.Drop = Probe.Ray(above, Vector3.Down, Reach, LevelManager.layerGround, out var ground)
            ? ground.Distance
            : null;
    }
}
