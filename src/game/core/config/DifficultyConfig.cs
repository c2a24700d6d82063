using System.ComponentModel.DataAnnotations;

namespace Quorvane;

/// <summary>The targets and steps of dynamic difficulty.</summary>
public sealed class DifficultyConfig : RemoteConfig<DifficultyConfig>
{
    [Range(1, Many)]
    public int maxShotsToKillEnemyGen { get; init; } = 8;

    [Range(1, Many)]
    public int maxShotsToKillEnemyTrials { get; init; } = 8;

    [Range(1, Many)]
    public int maxDamagesToLooseGen { get; init; } = 27;

    [Range(1, Many)]
    public int maxDamagesToLooseTrials { get; init; } = 36;

    [Range(1, Many)]
    public int maxDamagesToLooseBonus { get; init; } = 45;

    /// <summary>Levels between two large steps.</summary>
    [Range(0, Many)]
    public int payWallLevelRange { get; init; } = 30;

    /// <summary>Levels between two bigger increases.</summary>
    [Range(0, Many)]
    public int biggerIncreaseRange { get; init; } = 4;

    [Range(0.0, 100.0)]
    public float basicIncrease { get; init; } = 0.125f;

    [Range(0.0, 100.0)]
    public float biggerIncrease { get; init; } = 0.75f;

    /// <summary>Selects the second way of computing difficulty.</summary>
    public bool newDifficultyType { get; init; }
}
