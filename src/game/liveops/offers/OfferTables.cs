namespace Halvorine.LiveOps;

/// <summary>What every offer holds, and each offer's own item.</summary>
public sealed record OfferTables(Prize Bundle, OfferItem[] Items);
