namespace Halvorine.Economy;

/// <summary>The seven currencies, in the order of their saved balances.</summary>
public enum GameCurrencyType
{
    energy,
    coins,
    gems,
    exp,
    stones,
    ads,
    skip_tokens,
}
