/*
 * Names the kinds of daily offer; DailyOffer.NeedsInventory compares them by order, from
 * equipment_common to keys_super_case.
 */
namespace Halvorine.Economy;

/// <summary>What a daily offer gives.</summary>
public enum DailyOfferType
{
    coins,
    gems,
    designs,
    designs_big,
    equipment_common,
    equipment_good,
    equipment_rare,
    keys_simple_case,
    keys_epic_case,
    keys_super_case,
    energy,
    stone,
}
