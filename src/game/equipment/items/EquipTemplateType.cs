namespace Halvorine.Equipment;

/// <summary>Which second items a merge consumes.</summary>
public enum EquipTemplateType
{
    none,
    same_type,
    same_item,
}
