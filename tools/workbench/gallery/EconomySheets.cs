namespace Halvorine.Workbench;

/// <summary>The currency bar, the shop, the advert rewards, the packs and the settings.</summary>
sealed class EconomySheets : ISheets
{
    const string WithSkipTokens = """{ "ShopConfig": { "activeSkipTokens": true } }""";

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
        Snap(studio, game, "shop-confirm");
        game.Tap("buy");
        game.TakeReward();
        MenuShop.Instance.SnapContentField(ShopFocusType.daily_offers);
        Snap(studio, game, "shop");
        MenuShop.Instance.SnapContentField(ShopFocusType.coins);
        Snap(studio, game, "shop-coins");
        game.Tap("case_super_ten");
        game.Wait(3);
        Snap(studio, game, "shop-super-case");
        game.TakeReward();
        game.Tap("case_super_ten");
        Snap(studio, game, "shop-shortage");
    }

    static void Energy(Studio studio)
    {
        var game = Start(studio);
        game.Tap("start");
        Snap(studio, game, "energy-refill");
        MenuEnergyAdd.Instance.HideMenu();
        MenuCurrency.Instance.ShowMenu(CurrencyShowType.game_loots);
        MenuAdsOffer.Instance.ShowMenu();
        Snap(studio, game, "advert-notice");
    }

    static void AdvertRewards(Studio studio)
    {
        var game = Start(studio);
        (DataAds.data.total_ads, DataAds.data.total_ads_daily) = (37, 7);
        DataAds.data.ads_rewards_chest_state[0] = DataAds.data.ads_rewards_state[0] = 1;
        game.Tap("ads_rewards");
        Snap(studio, game, "advert-rewards");
    }

    static void Packs(Studio studio)
    {
        var game = Start(studio, WithSkipTokens);
        game.Tap("pack_rewards");
        game.Tap("pack1");
        game.TakeReward();
        Snap(studio, game, "packs");
    }

    static void Settings(Studio studio)
    {
        var game = Start(studio);
        game.Tap("settings");
        game.Tap("quality");
        Snap(studio, game, "settings");
        game.Tap("language");
        Snap(studio, game, "settings-languages");
    }

    static GameDriver Start(Studio studio, string? config = null)
    {
        var game = studio.StartAtHome(Saves.Settled, config);
        game.SetBalance(GameCurrencyType.energy, 3);
        game.SetBalance(GameCurrencyType.coins, 48_600);
        game.SetBalance(GameCurrencyType.gems, 3250);
        game.SetBalance(GameCurrencyType.exp, 180);
        return game;
    }

    static void Snap(Studio studio, GameDriver game, string name)
    {
        game.Wait(1.2f);
        studio.Snap(name);
    }
}
