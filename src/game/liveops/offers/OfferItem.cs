namespace Halvorine.LiveOps;

/// <summary>The special item that belongs to an offer.</summary>
public sealed record OfferItem(LimitedOfferType Offer, EquipType Type, int Id);
