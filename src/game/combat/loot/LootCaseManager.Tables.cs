namespace Halvorine.Combat;

// What each upgrade is worth, by its stars.
public sealed partial class LootCaseManager
{
    public const double LootRefreshPrice = 25;
    public const int MaxLootStars = 5;

    /// <summary>Unlike the other tables, this one adds up: every star owned gives its own entry.</summary>
    public static readonly float[] LootMoreAmmo = [0, 0.15f, 0.15f, 0.15f, 0.15f, 0.15f];
    public static readonly double[] LootIncreaseAttack = [0, 0.15, 0.2, 0.25, 0.3, 0.35];
    public static readonly double[] LootIncreaseProtection = [0, 0.1, 0.15, 0.2, 0.25, 0.3];
    public static readonly double[] LootIncreaseFireRate = [1, 0.9, 0.85, 0.8, 0.75, 0.7];
    public static readonly float[] LootIncreaseShootDistance = [1, 1.15f, 1.3f, 1.45f, 1.6f, 1.75f];
    public static readonly float[] LootIncreaseBulletSpeed = [1, 1.15f, 1.25f, 1.35f, 1.45f, 1.55f];
    public static readonly float[] LootLessReloadTime = [1, 0.85f, 0.75f, 0.65f, 0.55f, 0.45f];
    public static readonly double[] LootIncreaseMaxHP = [0, 0.25, 0.5, 0.75, 1, 1.25];
}
