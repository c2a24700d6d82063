namespace Halvorine.Combat;

/// <summary>The root of a weapon model, which carries two markers: the muzzle, then the rear of the barrel.</summary>
public sealed class WeaponObject : Component
{
    const float CheckDrop = 0.25f;

    public Vector3 ShootPos => myPoses[0].Node.Position;

    /// <summary>Where line-of-fire tests start.</summary>
    public Vector3 CheckShootPos => myPoses[1].Node.Position + Vector3.Down * CheckDrop;

    public Vector3 ShotDir => myPoses[1].Node.Position.DirectionTo(ShootPos);

    List<ShootPos> myPoses => field ??= Node.FindAll<ShootPos>(includeInactive: true);
}
