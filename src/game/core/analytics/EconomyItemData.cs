namespace Quorvane.AnalyticSystem;

/// <summary>How an item is described in transactions.</summary>
public sealed record EconomyItemData(EconomyItemName item, EconomyItemType itemType);
