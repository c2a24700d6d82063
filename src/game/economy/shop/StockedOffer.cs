namespace Halvorine.Economy;

/// <summary>A daily offer as it stood in its slot on one day. It holds for whoever saw it, even after midnight.</summary>
public sealed record StockedOffer(int Slot, DailyOffer Offer, RewardBundle Goods, Period Day);
