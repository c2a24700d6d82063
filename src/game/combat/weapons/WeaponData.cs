namespace Halvorine.Combat;

/// <summary>One row of the weapon tables. Times are in seconds, distances in metres.</summary>
public sealed record WeaponData
{
    public required double attack { get; init; }

    /// <summary>The time between two shots, or two bursts.</summary>
    public required float fire_rate { get; init; }
    public required float fire_distance { get; init; }

    /// <summary>The spread; 0 shoots straight.</summary>
    public float accuracy { get; init; }
    public int ammo_count { get; init; }
    public float reload_delay { get; init; }
    public Func<Node> obj_weapon { get; init; } = null!;
    public WeaponAnim anim_type { get; init; }
    public bool burst_shooting { get; init; }
    public float burst_rate { get; init; }
    public int burst_count { get; init; }

    /// <summary>Pellets per shot; 0 is a single projectile that pellet skills leave alone.</summary>
    public int count_amount { get; init; }

    /// <summary>The damage factor of every pellet after the first.</summary>
    public float count_dmg_decrease { get; init; }

    /// <summary>How far the muzzle is jittered on each axis.</summary>
    public float shoot_offset { get; init; }
    public bool show_aim_laser { get; init; }
}
