namespace Halvorine.Combat;

/// <summary>The read-only tables of every gun, melee weapon and grenade.</summary>
public sealed class WeaponManager : Component
{
    public static WeaponManager Instance { get; private set; } = null!;

    /// <summary>By <see cref="WeaponType"/>.</summary>
    public required WeaponTypes[] Weapons { get; init; }

    /// <summary>General grenades, then special ones.</summary>
    public required GrenadeTypes[] Grenades { get; init; }

    public required Func<Node> obj_aim_laser { get; init; }

    public WeaponData Row(WeaponType type, int id) => Weapons[(int)type].data[id];

    protected override void OnCreate() => Instance = this;
}
