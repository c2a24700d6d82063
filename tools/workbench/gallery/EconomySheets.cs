/*
 * Pictures the home screens that deal in currency by tapping through the real menus. Each sheet
 * calls Start for a game at home with fixed balances, sets any further data its screen is to show,
 * then taps buttons by name and takes pictures along the way. A tap relies on the screen that the
 * one before it opened, so the order of the steps matters.
 */
namespace Halvorine.Workbench;

/// <summary>The currency bar, the shop, the advert rewards, the packs and the settings.</summary>
sealed class EconomySheets : ISheets
{
    const float AtRest = 1.2f;

    public IEnumerable<Sheet> Sheets =>
        [
            new("shop", Shop),
            new("energy", Energy),
            new("advert-rewards", AdvertRewards),
            new("packs", Packs),
            new("settings", Settings),
        ];

    static void Shop(Studio studio)
    {
        var game = Start(studio);
        DataShop.data.keys_simple_case = 2;
        game.PassMidnight();
        game.Tap("nav_shop");
        game.Tap("daily5");
        studio.Snap("shop-confirm", AtRest);
        // The purchase brings up a reward, which has to be taken before the shop itself can be
        // pictured.
        game.Tap("buy");
        game.TakeReward();
        MenuShop.Instance.SnapContentField(ShopFocusType.daily_offers);
        studio.Snap("shop", AtRest);
        MenuShop.Instance.SnapContentField(ShopFocusType.coins);
        studio.Snap("shop-coins", AtRest);
        game.Tap("case_super_ten");
        game.Wait(3);
        studio.Snap("shop-super-case", AtRest);
        game.TakeReward();
        // The second purchase has to make do with what the first left of the balance, which is how
        // the shortage comes about.
        game.Tap("case_super_ten");
        studio.Snap("shop-shortage", AtRest);
    }

    static void Energy(Studio studio)
    {
        var game = Start(studio);
        game.Tap("start");
        studio.Snap("energy-refill", AtRest);
        MenuEnergyAdd.Instance.HideMenu();
        MenuCurrency.Instance.ShowMenu(CurrencyShowType.game_loots);
        MenuAdsOffer.Instance.ShowMenu();
        studio.Snap("advert-notice", AtRest);
    }

    static void AdvertRewards(Studio studio)
    {
        var game = Start(studio);
        (DataAds.data.total_ads, DataAds.data.total_ads_daily) = (37, 7);
        // The counts and states are in place before the tap, so the screen opens with them.
        DataAds.data.ads_rewards_chest_state[0] = DataAds.data.ads_rewards_state[0] = 1;
        game.Tap("ads_rewards");
        studio.Snap("advert-rewards", AtRest);
    }

    static void Packs(Studio studio)
    {
        // The one sheet here that starts with a config; the others leave it null.
        var game = Start(studio, Configs.SkipTokens);
        game.Tap("pack_rewards");
        game.Tap("pack1");
        game.TakeReward();
        studio.Snap("packs", AtRest);
    }

    static void Settings(Studio studio)
    {
        var game = Start(studio);
        game.Tap("settings");
        game.Tap("quality");
        studio.Snap("settings", AtRest);
        game.Tap("language");
        studio.Snap("settings-languages", AtRest);
    }

    static GameDriver Start(Studio studio, string? config = null)
    {
        var game = studio.StartAtHome(config: config);
        // Energy relies on this low balance: its tap on start has to end at the refill menu and
        // not in a level.
        game.SetBalance(GameCurrencyType.energy, 3);
        game.SetBalance(GameCurrencyType.coins, 48_600);
        game.SetBalance(GameCurrencyType.gems, 3250);
        game.SetBalance(GameCurrencyType.exp, 180);
        return game;
    }
}
