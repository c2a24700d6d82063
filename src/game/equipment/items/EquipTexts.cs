namespace Halvorine.Equipment;

/// <summary>What equipment is called, in the current language.</summary>
public static class EquipTexts
{
    public static string Name(EquipItem item) =>
        InventoryManager.ActiveEquipData.Defines(item)
            ? Terms.Get($"equip_{item.type}{(int)item.card}{item.equip_id}_name")
            : Name(item.type);

    public static string Name(EquipType type) => Terms.Get($"equip_type{(int)type}");

    public static string Name(EquipSpecs spec) => Terms.Get($"equip_spec_{spec}");

    public static string Name(EquipState state) =>
        Terms.Get($"equip_state{state.Family}") + (state.Step > 0 ? $" +{state.Step}" : "");

    public static string Describe(EquipSkills skill) => Terms.Get($"skill_{skill}");

    /// <summary>The first skill that an item gains on reaching its state, in green; empty if it gains none.</summary>
    public static string GainedSkill(EquipItem item) =>
        InventoryManager
            .ActiveEquipData[item]
            .skills.Where(info => info.skill_state == item.state)
            .Select(info => "<color=green>" + Describe(info.skill))
            .FirstOrDefault("");
}
