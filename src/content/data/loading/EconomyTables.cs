namespace Halvorine.Content;

/// <summary>The tables of the shop, the advert rewards and the reward packs, checked as they load.</summary>
public static class EconomyTables
{
    public static DailyOffer[] DailyOffers => field ??= Tables.DailyOffers.Load();

    public static AdsRewardTables AdsRewards => field ??= Tables.AdsRewards.Load();

    public static Prize[][] RewardPacks => field ??= Tables.RewardPacks.Load();
}
