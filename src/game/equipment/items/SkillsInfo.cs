namespace Halvorine.Equipment;

/// <summary>A skill of an item, and the state from which it is active.</summary>
public readonly record struct SkillsInfo(EquipSkills skill, EquipState skill_state);
