namespace Halvorine.Combat;

/// <summary>The tuning of one kind of enemy. Distances are in metres, times in seconds.</summary>
public sealed class EnemyInfo : Component
{
    /// <summary>How it starts out; its alarm zone says.</summary>
    public AIType InstanceAIType { get; internal set; }

    public required EnemyType Type { get; init; }

    /// <summary>Hit points before difficulty.</summary>
    public required double Health { get; init; }

    public required MinMaxPair RecognizeDist { get; init; }

    /// <summary>The range from which it attacks.</summary>
    public required MinMaxPair SeeDist { get; init; }

    /// <summary>How much a hit slows it and a push moves it.</summary>
    public required float SlowDownRate { get; init; }

    /// <summary>Whether it makes straight for a soldier within <see cref="RunStraightRange"/>.</summary>
    public bool RunStraight { get; init; }

    public float RunStraightRange { get; init; } = 10;

    public required float PatrolSpeed { get; init; }

    public required MinMaxPair SearchTargetSpeed { get; init; }

    /// <summary>Its speed while it attacks; 0 stands still.</summary>
    public required MinMaxPair SeeTargetSpeed { get; init; }

    /// <summary>Keeps the speed that it drew when the hunt began.</summary>
    public bool SameTargetSpeed { get; init; }

    /// <summary>How long an attack lasts.</summary>
    public required MinMaxPair LooseTargetDelay { get; init; }

    /// <summary>The rest between two attacks.</summary>
    public required MinMaxPair PauseSeeTargetDelay { get; init; }

    /// <summary>The warning between raising the weapon and the first shot.</summary>
    public required MinMaxPair WeaponDrawDelay { get; init; }

    /// <summary>One enemy's own copy of a table row.</summary>
    public EnemyInfo Copy() => (EnemyInfo)MemberwiseClone();
}
