namespace Halvorine.Equipment;

/// <summary>What a merge takes: how much fodder, and which items and materials count as such.</summary>
public static class MergeRules
{
    public static int FodderNeeded(EquipState state) => NumberCalculator.GetStateUpgradeCount(state + 1);

    public static bool Accepts(EquipItem baseItem, EquipItem fodder) =>
        fodder.type == baseItem.type
        && (
            TakesAnyOfType(baseItem)
                ? fodder.card == EquipClass.gen && fodder.state == baseItem.state.FamilyBase
                : fodder.card == baseItem.card && fodder.equip_id == baseItem.equip_id && fodder.state == baseItem.state
        );

    public static bool Accepts(EquipItem baseItem, EquipMaterial material) =>
        TakesAnyOfType(baseItem) && material.type == baseItem.type && material.state == baseItem.state.FamilyBase;

    /// <summary>Merge-all spends only what is plentiful: general items up to rare.</summary>
    public static bool SuitsMergeAll(EquipItem item) => item is { card: EquipClass.gen, state: <= EquipState.rare };

    static bool TakesAnyOfType(EquipItem baseItem) =>
        InventoryManager.CalculateTemplateType(baseItem.state) == EquipTemplateType.same_type;
}
