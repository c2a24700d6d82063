namespace Halvorine.Combat;

/// <summary>Questions about the equipped items' skills. A skill that several items carry is listed once for each.</summary>
public static class ActiveSkills
{
    public static List<EquipSkills> All => InventoryManager.activeSkills;

    public static bool Has(EquipSkills skill) => All.Contains(skill);

    public static int Count(EquipSkills skill)
    {
        var count = 0;
        foreach (var active in All)
            if (active == skill)
                count++;
        return count;
    }

    /// <summary>For skills that stack: every entry adds its share.</summary>
    public static float Sum(params ReadOnlySpan<(EquipSkills Skill, float Share)> shares)
    {
        var sum = 0f;
        foreach (var (skill, share) in shares)
            sum += Count(skill) * share;
        return sum;
    }

    /// <summary>For skills that do not stack: the largest value among those equipped, or 0.</summary>
    public static T Best<T>(params ReadOnlySpan<(EquipSkills Skill, T Value)> values)
        where T : INumber<T>
    {
        var best = T.Zero;
        foreach (var (skill, value) in values)
            if (Has(skill))
                best = T.Max(best, value);
        return best;
    }
}
