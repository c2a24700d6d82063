namespace Halvorine.Content;

/// <summary>The tables of the shop, the advert rewards and the reward packs, checked as they load.</summary>
public static class EconomyTables
{
    public static DailyOffer[] DailyOffers =>
        field ??= ContentFiles.Load<DailyOffer[]>("data/daily-offers.json", CanFillTheShop);

    public static AdsRewardTables AdsRewards =>
        field ??= ContentFiles.Load<AdsRewardTables>(
            "data/advert-rewards.json",
            tables =>
                tables.chests.Length == AdsRewardsManager.ChestCount
                && tables.milestones.Length == Enum.GetValues<WeaponPlrType>().Length
        );

    public static Prize[][] RewardPacks =>
        field ??= ContentFiles.Load<Prize[][]>(
            "data/reward-packs.json",
            types =>
                types.Length == PackRewardsManager.TypeCount
                && types.All(packs => packs.Length == PackRewardsManager.packMaxCount)
        );

    static bool CanFillTheShop(DailyOffer[] offers) =>
        offers is [{ type: DailyOfferType.gems }, ..]
        && offers.Count(offer => !offer.NeedsInventory) >= ShopManager.DailySlots
        && offers.Skip(1).All(offer => offer is { count: > 0, price: > 0 });
}
