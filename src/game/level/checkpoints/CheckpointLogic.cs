namespace Halvorine.Levels;

/// <summary>Holds the blocks that barriers are built of, by style.</summary>
public sealed class CheckpointLogic : Component
{
    public const int OrdinaryStyle = 0;
    public const int LastStyle = 1;

    public static CheckpointLogic Instance { get; private set; } = null!;

    public required IReadOnlyList<Func<Node>> obj_move_blocks { get; init; }

    protected override void OnCreate() => Instance = this;
}
