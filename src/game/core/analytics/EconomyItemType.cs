namespace Quorvane.AnalyticSystem;

/// <summary>The publisher's classes of things that are gained and spent.</summary>
public enum EconomyItemType
{
    SoftCurrency,
    HardCurrency,
    Consumable,
    Persistent,
    Other,
}
