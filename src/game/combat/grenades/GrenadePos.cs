namespace Halvorine.Combat;

/// <summary>Marks where the grenade hangs on the soldier's body.</summary>
public sealed class GrenadePos : Component
{
    public Node GrenadeTransform => Node;
}
