namespace Halvorine.Combat;

/// <summary>The root of a grenade model, which carries one marker.</summary>
public sealed class GrenadeObject : Component
{
    public Vector3 MyPos => myPos.Node.Position;

    ShootPos myPos => field ??= Node.FindInChildren<ShootPos>(includeInactive: true)!;
}
