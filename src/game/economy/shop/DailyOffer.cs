namespace Halvorine.Economy;

/// <summary>One entry of the daily-offer table. The price is in gems, and coins are counted in hours of the coin unit.</summary>
public sealed record DailyOffer(DailyOfferType type, double count, double price)
{
    /// <summary>Items, and the keys that lead to them, are of no use before the inventory is unlocked.</summary>
    public bool NeedsInventory => type is >= DailyOfferType.equipment_common and <= DailyOfferType.keys_super_case;
}
