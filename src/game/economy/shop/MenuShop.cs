namespace Halvorine.Economy;

/// <summary>The shop tab: the daily offers, the three loot cases and the coin packs, in one list.</summary>
public sealed partial class MenuShop() : Menu(UiLayer.Tab)
{
    readonly HashSet<AdsRvTypes> reportedButtons = [];

    public static MenuShop Instance { get; private set; } = null!;

    static DataShop Record => DataShop.data;
    static ShopManager Shop => ShopManager.Instance;

    public void ShowMenu(NavAnimType aimType)
    {
        AmbientManager.Instance.LowPass(true);
        Shop.CheckForRefresh();
        uiAnim.Show(Side(aimType));
        MenuCurrency.Instance.RefreshCurrencyTypeVisibility(CurrencyShowType.menu);
        reportedButtons.Clear();
        RefreshShop();
        if (MostUseful() is { } focus)
            SnapContentField(focus);
        else
            scrollRect.Scroll = 0;
    }

    public void HideMenu(NavAnimType aimType) => uiAnim.Hide(Side(aimType));

    public void RefreshShop()
    {
        if (!uiAnim.IsOpen)
            return;
        uiAnim.UpdateRVItems();
        foreach (var card in cardsDailyOffers.Concat(cardsCoins))
            card.Refresh();
        DescribeCases();
        RefreshCaseButtons();
        RefreshTutorial();
    }

    /// <summary>Whether anything can be had without paying.</summary>
    public bool NeedToHighlight() =>
        Record
            is { free_coins_count: > 0 }
                or { free_gems_count: > 0 }
                or { ads_coins_count: > 0 }
                or { ads_gems_count: > 0 }
                or { keys_simple_case: > 0 }
                or { keys_epic_case: > 0 }
                or { keys_super_case: > 0 };

    /// <summary>Scrolls to a section. Gems and skip tokens have none of their own, and lead to the daily offers.</summary>
    public void SnapContentField(ShopFocusType focus_type)
    {
        Widget target = focus_type switch
        {
            ShopFocusType.super_loot_cases => lootSuperCaseRect,
            ShopFocusType.loot_cases => lootCaseRect,
            ShopFocusType.coins => coinsTransform,
            _ => dailyOffersRect,
        };
        scrollRect.ScrollTo(target, smooth: true);
    }

    protected override void OnCreate() => Instance = this;

    // The cases are described, and the cards filled, only as the tab opens. Most of the list lies out of sight here,
    // so its stalls are painted by themselves.
    protected override void Rehearse(Painter painter)
    {
        foreach (var card in cardsDailyOffers.Concat(cardsCoins))
            card.Rehearse(painter);
        DescribeCases();
        RefreshCaseButtons();
        foreach (var stall in lootCaseRect.Children.OfType<Stall>().Prepend(lootSuperCaseRect))
            stall.BakeHues(painter, [stall.Hue]);
    }

    protected override void OnFrame()
    {
        if (!uiAnim.IsOpen)
            return;
        ReportInView(AdsRvTypes.shop_gems, cardsDailyOffers[0], cardsDailyOffers[0].OffersAdvert);
        ReportInView(AdsRvTypes.simple_lootcase, butLootCaseSimpleFree, butLootCaseSimpleFree.Active);
        ReportInView(AdsRvTypes.epic_lootcase, butLootCaseEpicFree, butLootCaseEpicFree.Active);
        ReportInView(AdsRvTypes.shop_coins, cardsCoins[0], cardsCoins[0].OffersAdvert);
    }

    static NavAnimType Side(NavAnimType aimType) => aimType == NavAnimType.left ? NavAnimType.left : NavAnimType.right;

    static ShopFocusType? MostUseful() =>
        Record switch
        {
            { free_gems_count: > 0 } => ShopFocusType.daily_offers,
            { keys_super_case: > 0 } => ShopFocusType.super_loot_cases,
            { keys_simple_case: > 0 } or { keys_epic_case: > 0 } => ShopFocusType.loot_cases,
            { free_coins_count: > 0 } => ShopFocusType.coins,
            _ => null,
        };

    void ReportInView(AdsRvTypes placement, Widget button, bool isAvailable)
    {
        if (!isAvailable || reportedButtons.Contains(placement))
            return;
        var (view, rect) = (scrollRect.ScreenRect, button.ScreenRect);
        if (!view.Contains(rect.Min) || !view.Contains(rect.Max))
            return;
        reportedButtons.Add(placement);
        AdsSystem.Instance.ReportButtonShown(placement);
    }

    // At the gift's right end, leaning over the gap between the names of the cards below it.
    static readonly Vector2 GiftHandAt = new(55, -8);

    void RefreshTutorial()
    {
        if (UnlockType.nav_shop.Step != UnlockSteps.Unlocked)
            return;
        if (Record.free_gems_count <= 0)
        {
            UnlockType.nav_shop.Advance(from: UnlockSteps.Unlocked);
            return;
        }

        var card = cardsDailyOffers[ShopManager.FreeSlot];
        MenuHelp.Instance.HideHelp();
        MenuHelp.Instance.ShowHelp(HelpType.leftHand, card.Button, GiftHandAt);
        // Beside the gems, over the next cards' pictures in the shade: above or below the gift it hid their names.
        MenuHelp.Instance.ShowHelp(HelpType.leftTips, card.Button, new Vector2(115, 110), "help_shop1");
        MenuHelp.Instance.Spotlight(card);
    }
}
