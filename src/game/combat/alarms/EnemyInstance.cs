namespace Halvorine.Combat;

/// <summary>One kind of enemy in a zone's line-up.</summary>
public sealed record EnemyInstance
{
    public required WeaponEnmType type { get; init; }

    /// <summary>How many are released in all.</summary>
    public required int max_count { get; init; }

    /// <summary>How many can be alive at once.</summary>
    public required int active_count { get; init; }

    /// <summary>Seconds between two releases.</summary>
    public MinMaxPair instance_delay { get; init; }

    /// <summary>How they start out in an instant zone; elsewhere they hunt.</summary>
    public AIType InstanceAIType { get; init; }

    /// <summary>The part of a defence countdown, from 0 to 1, in which they may come.</summary>
    public MinMaxPair active_period { get; init; } = new(0, 1);
}
