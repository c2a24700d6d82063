namespace Halvorine.Combat;

/// <summary>One kind of boss in a boss zone's line-up.</summary>
public sealed record BossInstance
{
    public required WeaponBssType type { get; init; }

    public int max_count { get; init; } = 1;

    public AIType InstanceAIType { get; init; } = AIType.search_player;
}
