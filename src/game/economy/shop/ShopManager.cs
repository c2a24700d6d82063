namespace Halvorine.Economy;

/// <summary>
/// The rules of the shop: daily offers, coin packs and loot cases. A purchase is paid for as it begins, and what it showed
/// is granted when its reward window closes.
/// </summary>
public sealed partial class ShopManager(DailyOffer[] dailyOffers) : Component
{
    public const int CoinPacks = 3;

    const int FreeUsesPerDay = 1;
    const int AdvertUsesPerDay = 3;
    const int AdvertCasesPerDay = 1;

    // Each pack's size in hours of the coin unit, and its price in gems.
    static readonly int[] coinsShop = [3, 9, 24];
    static readonly double[] coinsShopPrice = [50, 100, 200];

    public static ShopManager Instance { get; private set; } = null!;

    public bool ActiveSkipTokens { get; private set; }

    static DataShop Shop => DataShop.data;
    static TaskCenterManager Tasks => TaskCenterManager.Instance;
    static double CoinUnit => PatrolRewardsManager.Instance.CoinsPerHour(-1);

    public double GetCoins(int id) => CoinUnit * coinsShop[id];

    public RewardBundle CoinPack(int id) => new RewardBundle { AnimatesHud = true }.Coins(GetCoins(id));

    public double GetCoinsPrice(int id) => coinsShopPrice[id];

    /// <summary>Buys a coin pack. The first is free, then costs an advert, and only then gems.</summary>
    public void TryBuyCoins(int id)
    {
        ControlManager.Instance.PauseInput(Menu.InputPause);
        var day = Period.Today;
        if (id == 0 && Shop.free_coins_count > 0)
            BuyCoins(id, EconomyUsed.free, 0, () => UseUp(ref Shop.free_coins_count, day));
        else if (id == 0 && Shop.ads_coins_count > 0)
            AfterAdvert(AdsRvTypes.shop_coins, () => AdsBuyCoins(id, day));
        else
            TryBuyCoinsForGems(id);
    }

    public void TryBuyCoinsForGems(int id) =>
        AfterPaying(GetCoinsPrice(id), () => BuyCoins(id, EconomyUsed.gems, GetCoinsPrice(id)));

    /// <summary>Every slot holds one of the offers.</summary>
    public bool IsStocked => Shop.daily_offers_ids.All(id => id >= 0 && id < dailyOffers.Length);

    /// <summary>Mends the guarantee counters, and stocks a shop that has never been stocked.</summary>
    public void CheckForRefresh()
    {
        RefreshSuperSEquipCount();
        if (!IsStocked)
            NewDayEvent();
    }

    protected override void OnCreate()
    {
        Instance = this;
        ShopConfig.WhenSynced(config => ActiveSkipTokens = config.activeSkipTokens);
    }

    protected override void OnEnable() => this.Listen(EventName.NewDay, NewDayEvent);

    void NewDayEvent()
    {
        Shop.free_coins_count = Shop.free_gems_count = FreeUsesPerDay;
        Shop.ads_coins_count = Shop.ads_gems_count = AdvertUsesPerDay;
        Shop.ads_simple_case_count = Shop.ads_epic_case_count = AdvertCasesPerDay;
        CalculateDailyOffers();
        DrawDailyGoods();
        MenuShop.Instance.RefreshShop();
        Shop.Save();
    }

    void AdsBuyCoins(int id, Period day) => BuyCoins(id, EconomyUsed.rv, 1, () => UseUp(ref Shop.ads_coins_count, day));

    void BuyCoins(int id, EconomyUsed paidWith, double paid, Action? useAllowance = null)
    {
        AnalyticManager.Instance.AddEconomyIncomes(EconomyItemName.coins, GetCoins(id), paidWith, paid);
        AudioManager.Instance.Play(SndInterface.click_select);
        CoinPack(id).Claim(() => ApplyCoinsSuccess(useAllowance));
    }

    static void ApplyCoinsSuccess(Action? useAllowance)
    {
        useAllowance?.Invoke();
        SaveChanges();
    }

    // What began yesterday takes nothing from today's allowance.
    static void UseUp(ref int allowance, Period day)
    {
        if (day.IsCurrent)
            allowance--;
    }

    static void AfterPaying(double gems, Action deliver) =>
        CurrencyManager.Instance.TryDeductCurrency(
            GameCurrencyType.gems,
            gems,
            _ =>
            {
                Tasks.IncreaseTaskValue(TasksDailies.purchase_any_shop_item, 1);
                Tasks.IncreaseTaskValue(TasksWeeklies.make_purchase, 1);
                Tasks.IncreaseTaskValue(TasksAchievements.make_purchase, 1);
                deliver();
            },
            withSound: true,
            saveData: false,
            SpendCurrencyType.shop
        );

    static void AfterAdvert(AdsRvTypes placement, Action deliver) =>
        AdsSystem.Instance.ShowRewardAd(
            watched =>
            {
                if (watched)
                    deliver();
            },
            placement
        );

    static void SaveChanges()
    {
        DataManager.SaveAllData();
        MenuShop.Instance.RefreshShop();
        MenuNavigation.Instance.RefreshHighlights();
    }
}
