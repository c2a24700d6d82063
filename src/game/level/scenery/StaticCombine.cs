namespace Halvorine.Levels;

/// <summary>Merges everything below its node into static batches when it is created.</summary>
public sealed class StaticCombine : Component
{
    protected override void OnCreate() => StaticBatch.Combine(Node.FindAll<MeshRenderer>(includeInactive: true));
}
