namespace Halvorine.Combat;

/// <summary>Marks the hand that holds the weapon.</summary>
public sealed class WeaponPos : Component
{
    public Node WeaponTransform => Node;
}
