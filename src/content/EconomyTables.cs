/*
 * Loads each table from JSON when its property is first read and keeps it for later reads. Load
 * checks the table against the constants and enums of the code that uses it, so changing one of
 * those means changing the data too. A table that fails throws InvalidDataException and is not
 * kept.
 */
namespace Halvorine.Content;

/// <summary>The tables of the shop, the advert rewards and the reward packs, checked as they load.</summary>
public static class EconomyTables
{
    public static DailyOffer[] DailyOffers => field ??= Load<DailyOffer[]>("daily-offers", CanFillTheShop);

    public static AdsRewardTables AdsRewards =>
        field ??= Load<AdsRewardTables>(
            "advert-rewards",
            tables =>
                tables.chests.Length == AdsRewardsManager.ChestCount
                && tables.milestones.Length == Enum.GetValues<WeaponPlrType>().Length
        );

    public static Prize[][] RewardPacks =>
        field ??= Load<Prize[][]>(
            "reward-packs",
            types =>
                types.Length == PackRewardsManager.TypeCount
                && types.All(packs => packs.Length == PackRewardsManager.packMaxCount)
        );

    /// <summary>
    /// The gems offer must come first and is exempt from the count and price check, yet it still
    /// counts towards the offers that need no inventory.
    /// </summary>
    static bool CanFillTheShop(DailyOffer[] offers) =>
        offers is [{ type: DailyOfferType.gems }, ..]
        && offers.Count(offer => !offer.NeedsInventory) >= ShopManager.DailySlots
        && offers.Skip(1).All(offer => offer is { count: > 0, price: > 0 });

    static T Load<T>(string name, Func<T, bool> isSound)
    {
        var table = ContentFiles.Load<T>($"data/{name}.json");
        return isSound(table) ? table : throw new InvalidDataException($"data/{name}.json does not fit its screen.");
    }
}
