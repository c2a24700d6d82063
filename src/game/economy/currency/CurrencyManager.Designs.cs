/*
 * Counts of equipment designs and materials live in two saved lists, which these methods search
 * from the start. A grant adds to a matching entry or appends a new one; a deduction that leaves
 * nothing removes the entry, so a missing entry means zero. Positions in the lists therefore
 * shift, and an index has to be used before the list changes again.
 */
namespace Halvorine.Economy;

public sealed partial class CurrencyManager
{
    static List<EquipDesign> Designs => DataInventory.data.equip_designs;
    static List<EquipMaterial> Materials => DataInventory.data.equip_materials;

    public double GetDesign(EquipType designType) =>
        IndexOf(designType) is >= 0 and var index ? Designs[index].count : 0;

    public void AddDesign(EquipType designType, double count, bool playSnd, bool refreshEquips)
    {
        // With refreshEquips false, redrawing the inventory is left to the caller.
        if (playSnd)
            AudioManager.Instance.Play(SndCurrency.generic_collect);
        if (IndexOf(designType) is >= 0 and var index)
            Designs[index] = Designs[index] with { count = Designs[index].count + count };
        else
            Designs.Add(new() { type = designType, count = count });
        if (refreshEquips)
            MenuInventory.Instance.RefreshEquipment();
    }

    /// <summary>
    /// The callback answers both ways: false from ShowNoCurrency on a shortage, true once the
    /// designs are gone from the list.
    /// </summary>
    public void TryDeductDesign(EquipType designType, double value, CurrencyCallBack? success)
    {
        var index = IndexOf(designType);
        if (index < 0 || Designs[index].count < value)
        {
            ShowNoCurrency("not_enough_designs", success);
            return;
        }

        DeductDesign(index, value);
        success?.Invoke(true);
    }

    /// <param name="designID">An index into the list of designs, not a type.</param>
    public void DeductDesign(int designID, double count)
    {
        var left = Designs[designID].count - count;
        // Taking 5 or 7 from a count of 5 removes the entry, so no zero or negative count stays
        // behind. Later entries then move down by one.
        if (left > 0)
            Designs[designID] = Designs[designID] with { count = left };
        else
            Designs.RemoveAt(designID);
    }

    public void AddMaterial(EquipType materialType, EquipState materialState, double count, bool playSnd)
    {
        if (playSnd)
            AudioManager.Instance.Play(SndCurrency.generic_collect);
        // The same type in another state is a separate entry with its own count.
        var index = Materials.FindIndex(material => material.type == materialType && material.state == materialState);
        if (index >= 0)
            Materials[index] = Materials[index] with { count = Materials[index].count + count };
        else
            Materials.Add(
                new()
                {
                    type = materialType,
                    state = materialState,
                    count = count,
                }
            );
        MenuInventory.Instance.RefreshEquipment();
    }

    static int IndexOf(EquipType designType) => Designs.FindIndex(design => design.type == designType);
}
