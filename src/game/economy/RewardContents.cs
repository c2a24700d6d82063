namespace Halvorine.Economy;

/// <summary>What an advert chest, a milestone or a reward pack holds. Whatever is left out is 0.</summary>
public sealed record RewardContents
{
    /// <summary>Coins, in hours of the coin unit.</summary>
    public double coinHours { get; init; }
    public double gems { get; init; }
    public double stones { get; init; }
    public int designs { get; init; }
    public int equipment { get; init; }
    public int simpleKeys { get; init; }
    public int epicKeys { get; init; }
    public int superKeys { get; init; }
    public int fortuneKeys { get; init; }
    public int skipTokens { get; init; }

    /// <summary>Everything as one reward, its designs and items drawn from the seed.</summary>
    public RewardBundle ToBundle(int seed, EquipState rarity, double coins = 0) =>
        new RewardBundle()
            .Coins(coins)
            .Gems(gems)
            .Currency(GameCurrencyType.stones, stones)
            .Designs(designs, seed)
            .Equipment(equipment, seed, rarity)
            .Keys(KeyType.simple, simpleKeys)
            .Keys(KeyType.epic, epicKeys)
            .Keys(KeyType.super, superKeys)
            .Keys(KeyType.fortune, fortuneKeys)
            .SkipTokens(skipTokens);
}
