namespace Halvorine.LiveOps;

partial record Prize
{
    static readonly PrizeKind[] Kinds = Enum.GetValues<PrizeKind>();

    /// <summary>Rounds coins down to whole <paramref name="step"/>s, but never to nothing.</summary>
    public static double RoundDown(double coins, int step) => Math.Max(coins - coins % step, step);

    /// <summary>Only the most prized kind that this row holds.</summary>
    public Prize Best() => Only(Kinds.LastOrDefault(kind => Only(kind) != new Prize()));

    public Prize Only(PrizeKind kind) =>
        kind switch
        {
            PrizeKind.Coins => new(CoinHours: CoinHours),
            PrizeKind.Gems => new(Gems: Gems),
            PrizeKind.Stones => new(Stones: Stones),
            PrizeKind.Designs => new(Designs: Designs),
            PrizeKind.Equipment => new(Equipment: Equipment),
            PrizeKind.SimpleKeys => new(SimpleKeys: SimpleKeys),
            PrizeKind.EpicKeys => new(EpicKeys: EpicKeys),
            PrizeKind.SuperKeys => new(SuperKeys: SuperKeys),
            PrizeKind.FortuneKeys => new(FortuneKeys: FortuneKeys),
            _ => new(Energy: Energy),
        };

    /// <summary>Adds this row to a bundle; each feature has its own way of turning hours into coins.</summary>
    public RewardBundle AddTo(RewardBundle bundle, int seed, Func<double, double> coinsForHours) =>
        bundle
            .Coins(CoinHours > 0 ? coinsForHours(CoinHours) : 0)
            .Gems(Gems)
            .Currency(GameCurrencyType.stones, Stones)
            .Designs(Designs, seed)
            .Equipment(Equipment, seed, EquipmentRarity)
            .Keys(KeyType.simple, SimpleKeys)
            .Keys(KeyType.epic, EpicKeys)
            .Keys(KeyType.super, SuperKeys)
            .Keys(KeyType.fortune, FortuneKeys)
            .Currency(GameCurrencyType.energy, Energy)
            .SkipTokens(SkipTokens);
}
