namespace Quorvane.AnalyticSystem;

/// <summary>What can be gained or spent. The first seven follow the order of the currencies.</summary>
public enum EconomyItemName
{
    energy,
    coins,
    gems,
    exp,
    stones,
    ads,
    skip_tokens,
    keys_simple,
    keys_epic,
    keys_super,
    keys_fortune,
    gear,
    designs,
}
