/*
 * Works through the shop in a fixed order: free and advert items, then cases opened with keys,
 * then purchases with gems, and energy last. Each step repeats through TapWhile until its own
 * condition fails.
 */
namespace Halvorine.Workbench;

/// <summary>Takes the shop's gifts, uses its keys, spends spare gems, and refills energy that is running low.</summary>
sealed class ShopErrand() : Errand(UnlockType.nav_shop)
{
    const double GemsKept = 400;
    const double LowEnergy = 15;

    public override bool IsDue => MenuShop.Instance.NeedToHighlight() || CanRefill;

    static DataShop Shop => DataShop.data;
    /// <summary>
    /// Goes below zero when fewer than 400 gems are held. With 500 held, 100 are spare, so an offer
    /// at 100 is bought and one at 101 is not.
    /// </summary>
    static double SpareGems => CurrencyManager.Instance.GetCurrency(GameCurrencyType.gems) - GemsKept;
    static bool CanRefill =>
        CurrencyManager.Instance.GetCurrency(GameCurrencyType.energy) < LowEnergy
        && DataCurrency.data.energy_free_remain > 0;

    public override void Run(Bot bot)
    {
        TapWhile(() => !ShopManager.Instance.IsSoldOut(ShopManager.FreeSlot), "daily0");
        TapWhile(() => Shop.free_coins_count + Shop.ads_coins_count > 0, "coins0");
        TapWhile(() => Shop.ads_simple_case_count > 0, "case_simple_advert");
        TapWhile(() => Shop.ads_epic_case_count > 0, "case_epic_advert");
        TapWhile(() => Shop.keys_simple_case > 0, "case_simple");
        TapWhile(() => Shop.keys_epic_case > 0, "case_epic");
        TapWhile(() => Shop.keys_super_case > 0, "case_super");
        TapWhile(
            () => !ShopManager.Instance.IsSoldOut(1) && ShopManager.Instance.OfferIn(1).Offer.price <= SpareGems,
            "daily1",
            "buy"
        );
        TapWhile(() => SpareGems >= ShopManager.LootCaseSuperPrice[1], "case_super_ten");
        TapWhile(() => CanRefill, "add_energy", "energy_advert");

        // The condition is the only way out, so the controls must change what it reads. They are
        // tapped in the order given, and all of them again on each round.
        void TapWhile(Func<bool> isWanted, params string[] controls)
        {
            while (isWanted())
            {
                Array.ForEach(controls, bot.Game.Tap);
                bot.Game.TakeReward();
                bot.Settle();
            }
        }
    }
}
