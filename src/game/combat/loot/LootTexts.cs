/*
 * Builds the texts of the offer cards from terms keyed by the number of the type. Describe asks
 * HasStars whether the upgrade has a table, lets Bonus turn the table entry into a share, and
 * writes that as a percentage in place of the "%".
 */
using static Halvorine.Combat.LootCaseManager;

namespace Halvorine.Combat;

/// <summary>What an offer card promises.</summary>
public static class LootTexts
{
    const string ValueSize = "<size=44>";

    public static string Name(LootType type) => Terms.Get($"loot{(int)type}_name");

    /// <summary>The description, with its "%" filled in for the given stars where the upgrade has a table.</summary>
    public static string Describe(LootType type, int stars)
    {
        var text = Terms.Get($"loot{(int)type}_desc");
        // Without this exit the two types that have no table would reach the last arm of Bonus and
        // take the max HP figures.
        if (!HasStars(type))
            return text;
        var value = NumberFormat.FormatPrice(Bonus(type, stars) * 100, hasDecimal: false);
        return text.Replace(
            "%",
            ValueSize
                + type switch
                {
                    LootType.IncreaseProtection => $"<color=yellow>-{value}%<color=white>",
                    LootType.LessReloadTime => $"<color=yellow>-{value}%",
                    _ => $"<color=yellow>+{value}%",
                }
        );
    }

    public static bool HasStars(LootType type) => type is not (LootType.RestoreHealth or LootType.Revival);

    /// <summary>
    /// Gives a share for 0 to 5 stars, from tables that hold steps, shares or factors. Two stars of
    /// MoreAmmo give 0 + 0.15 + 0.15, shown as +30%; three of LessReloadTime give 1 - 0.65, shown
    /// as -35%.
    /// </summary>
    static double Bonus(LootType type, int stars) =>
        type switch
        {
            LootType.MoreAmmo => LootMoreAmmo.Take(stars + 1).Sum(),
            LootType.IncreaseAttack => LootIncreaseAttack[stars],
            LootType.IncreaseProtection => LootIncreaseProtection[stars],
            LootType.IncreaseFireRate => 1 - LootIncreaseFireRate[stars],
            LootType.IncreaseShootDistance => LootIncreaseShootDistance[stars] - 1,
            LootType.IncreaseBulletSpeed => LootIncreaseBulletSpeed[stars] - 1,
            LootType.LessReloadTime => 1 - LootLessReloadTime[stars],
            _ => LootIncreaseMaxHP[stars],
        };
}
