namespace Halvorine.Economy;

/// <summary>What a card of the shop sells.</summary>
public enum ShopCardType
{
    daily,
    coins,
}
