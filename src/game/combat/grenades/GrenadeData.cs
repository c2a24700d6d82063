namespace Halvorine.Combat;

/// <summary>One row of the grenade tables. Times are in seconds, distances in metres.</summary>
public sealed record GrenadeData
{
    public required double attack { get; init; }
    public required float explosion_radius { get; init; }
    public required float throw_distance { get; init; }
    public required float throw_delay { get; init; }

    /// <summary>The landing spread.</summary>
    public float throw_offset { get; init; }
    public Func<Node> obj_grenade { get; init; } = null!;

    /// <summary>Grenades per throw; 0 means one.</summary>
    public int count_amount { get; init; }

    /// <summary>How far the release point is jittered on each axis.</summary>
    public float shoot_offset { get; init; }
}
