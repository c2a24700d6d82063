/*
 * Keeps a static list that a target joins in OnCreate and leaves in OnDestroy, so enemies can read
 * Targets without a search. A target left in the list would still count as visible after its node
 * was gone.
 */
namespace Halvorine.Combat;

/// <summary>Something that enemies can see.</summary>
public sealed class VisionTarget : Component
{
    static readonly List<VisionTarget> target_list = [];

    Node seeTransform = null!;

    public static ListView<VisionTarget> Targets => new(target_list);

    public Vector3 VisPosition => seeTransform.Position;

    public ITarget Target { get; private set; } = null!;

    protected override void OnCreate()
    {
        seeTransform = Node.FindInChildren<HitPos>(includeInactive: true)!.Node;
        Target = Node.FindInChildren<ITarget>()!;
        target_list.Add(this);
    }

    protected override void OnDestroy() => target_list.Remove(this);
}
