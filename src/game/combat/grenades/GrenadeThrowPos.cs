namespace Halvorine.Combat;

/// <summary>Marks the soldier's throwing hand.</summary>
public sealed class GrenadeThrowPos : Component
{
    public Node ThrowTransform => Node;
    public Vector3 ThrowPos => Node.Position;
}
