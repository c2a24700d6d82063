namespace Halvorine.Equipment;

/// <summary>
/// The two columns of permanent bonuses. Each is bought in a fixed order that cycles through the four stats, so a
/// count says all that the player owns.
/// </summary>
public static class Talents
{
    /// <summary>What the owned general talents add to a stat.</summary>
    public static double GetTalentValue(TalentTypeGen type) => Sum(TalentColumn.General, (int)type);

    /// <summary>What the owned epic talents add to a stat that stands at <paramref name="initValue"/>.</summary>
    public static double GetTalentValue(TalentTypeEpic type, double initValue) =>
        Sum(TalentColumn.Epic, (int)type) / 100 * initValue;

    public static int Count(TalentColumn column) => column == TalentColumn.General ? 300 : 50;

    public static int Owned(TalentColumn column) => DataUser.data.talents_status[(int)column];

    /// <summary>The first talent that is not owned; the last one once all are.</summary>
    public static Talent Next(TalentColumn column) => new(column, Math.Min(Owned(column), Count(column) - 1));

    public static bool CanUpgradeTalent(TalentColumn column) =>
        Next(column) is { IsForSale: true } next && next.Price <= CurrencyManager.Instance.GetCurrency(next.Currency);

    static double Sum(TalentColumn column, int stat)
    {
        double sum = 0;
        for (var number = stat; number < Owned(column); number += Talent.Stats)
            sum += new Talent(column, number).Value;
        return sum;
    }
}
